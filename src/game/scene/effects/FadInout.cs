namespace Rotwick.Game;

/// <summary>Fades its object's mesh away, and then destroys the object.</summary>
public sealed class FadInout : Component
{
    Material mat = null!;
    double startTime;

    public float lifeCycle { get; init; } = 2;

    /// <summary>The percentage of what is left that fades in each frame.</summary>
    public float lifeSpeed { get; init; } = 1;

    protected override void Started()
    {
        startTime = Time.Now;
        if (Get<MeshRenderer>() is { } renderer)
            mat = renderer.Material;
        else
            IsEnabled = false;
    }

    protected override void Frame()
    {
        if (Time.Now - startTime > lifeCycle)
        {
            SceneObject.DestroyNow();
            return;
        }

        var tint = mat.GetColor(Material.TintProperty);
        mat.SetColor(Material.TintProperty, tint.WithAlpha(Maths.Lerp(tint.A, 0, lifeSpeed / 100)));
    }
}
