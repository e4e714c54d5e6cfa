namespace Rotwick.Game;

/// <summary>Hides its object again some time after it was shown.</summary>
public sealed class ReclyEffect : Component
{
    public float ReclyTime { get; init; }

    protected override void Enabled() => StartRoutine(CloseEffect());

    IEnumerator<Wait> CloseEffect()
    {
        yield return Wait.Seconds(ReclyTime);
        SceneObject.SetActive(false);
    }
}
