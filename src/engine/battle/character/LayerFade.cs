namespace Rotwick.Engine;

/// <summary>Fades a layer of an animator in or out, in ten steps.</summary>
public static class LayerFade
{
    const int Steps = 10;
    const float StepSeconds = 0.02f;

    /// <summary>The routine that brings the layer's weight to <paramref name="weight"/>, 0 or 1.</summary>
    public static IEnumerator<Wait> FadingLayer(this Animator animator, int layer, int weight, Action? done = null)
    {
        for (var step = 0; step < Steps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            var progress = (float)step / Steps;
            animator.SetLayerWeight(layer, weight == 0 ? 1 - progress : progress);
        }

        animator.SetLayerWeight(layer, weight);
        done?.Invoke();
    }
}
