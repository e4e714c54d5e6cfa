/*
 * Gives children the cell size and places them by index, after fitting the box's height, since the
 * start corner is measured from the fitted box.
 */
namespace Rotwick.Platform;

/// <summary>Gives its children equal cells, row after row.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; init; }

    public required int Columns { get; init; }

    public Vector2 Spacing { get; init; }

    private protected override void Arrange(List<Box> children)
    {
        var pitch = CellSize + Spacing;
        // Rounds up: 7 children in 3 columns take 3 rows.
        var rows = (children.Count + Columns - 1) / Columns;
        var content = Vector2.Max(new Vector2(Columns, rows) * pitch - Spacing, Vector2.Zero);
        Fit(content, Vector2.UnitY);

        var start = Start(content);
        for (var i = 0; i < children.Count; i++)
        {
            // Adds the difference because a stretched child's Size leaves out the span between its
            // anchors.
            children[i].Size += CellSize - children[i].Rect.Size;
            PutTopLeft(children[i], start + new Vector2(i % Columns, -(i / Columns)) * pitch);
        }
    }
}
