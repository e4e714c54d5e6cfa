namespace Rotwick.Game;

/// <summary>Destroys its object when its time has run out.</summary>
public sealed class AutoDestroy : Component
{
    public float DelayTime { get; set; } = 8;

    protected override void Frame()
    {
        DelayTime -= Time.Delta;
        if (DelayTime <= 0)
            SceneObject.Destroy();
    }
}
