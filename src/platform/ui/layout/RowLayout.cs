namespace Rotwick.Platform;

/// <summary>Lines its children up from left to right, or from top to bottom, each at its own size.</summary>
public sealed class RowLayout : Layout
{
    public bool IsVertical { get; init; }

    public float Spacing { get; init; }

    private protected override void Arrange(List<Box> children)
    {
        var along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var length = along * Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += child.Rect.Size * along;

        Fit(length, along);

        var travelled = Vector2.Zero;
        foreach (var child in children)
        {
            PutTopLeft(child, Start(length + child.Rect.Size * across) + new Vector2(travelled.X, -travelled.Y));
            travelled += (child.Rect.Size + new Vector2(Spacing)) * along;
        }
    }
}
