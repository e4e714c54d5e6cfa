namespace Rotwick.Platform;

/// <summary>
/// A developers' aid that describes itself anew in every frame through <see cref="Gui"/>, over all canvases.
/// </summary>
public abstract class Overlay : Component
{
    internal void Run() => DrawOverlay();

    internal override void Attached() => Gui.Add(this);

    protected abstract void DrawOverlay();
}
