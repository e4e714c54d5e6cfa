namespace Rotwick.Platform;

/// <summary>A component that lives in a <see cref="Platform.Box"/>, and adds one if its object has none.</summary>
public abstract class Widget : Component
{
    public Box Box { get; private set; } = null!;

    private protected bool IsAttached => Box is not null;

    internal override void Attached() => Box = SceneObject.Box ?? SceneObject.Add(new Box());
}
