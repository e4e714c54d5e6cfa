namespace Rotwick.Platform;

/// <summary>A widget that is seen. An object has at most one, drawn under its children.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here although this is no control, as on a window's panel.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(DrawList list);

    internal virtual void Resized()
    {
    }

    internal override void Attached()
    {
        base.Attached();
        Box.Graphic = this;
    }

    protected override void Destroyed() => Box.Graphic = null;
}
