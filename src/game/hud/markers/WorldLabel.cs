namespace Rotwick.Game;

/// <summary>
/// A widget that is made as a child of something in the world, and then follows it across the screen.
/// </summary>
public abstract class WorldLabel : Component
{
    protected SceneObject go { get; private set; } = null!;

    /// <summary>How far above its object the widget floats.</summary>
    public float Ypos { get; set; }

    protected override void Started()
    {
        go = Transform.Parent!.SceneObject;
        Transform.SetParent(UseBelletFont.Instance.parentPos, keepWorld: false);
    }

    protected override void LateFrame()
    {
        if (go.Exists())
            Transform.PinTo(go.Transform.Position + Vector3.UnitY * Ypos);
    }
}
