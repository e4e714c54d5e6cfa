/*
 * Add lays a heading, three equal lines and a video button on a new panel. It returns the number
 * texts and the button as the record, so that the caller can fill and wire them.
 */
namespace Rotwick.Content;

/// <summary>What a battle has earned, and the offer to double it. Both result screens show it.</summary>
sealed record Takings(Text Honour, Text Gold, Text Gems, Button Double)
{
    public static readonly Vector2 Size = new(460, 520);

    const float LineHeight = 102;

    public static Takings Add(SceneObject parent, Place place)
    {
        var panel = parent.Panel("Takings", place, radius: 30);
        panel.Heading("Title", Place.AlongTop(20, 56), Kit.Words("HudTakings"), 40);
        return new Takings(
            Line(0, "HonorNum", Icons.Medal).Tinted(Theme.Gold),
            Line(1, "GoldNum", Icons.Coin),
            Line(2, "DiamondNum", Icons.Gem),
            panel.VideoButton("DoubleBtn", Place.Bottom(0, 30, Size.X - 56, 84), Kit.Words("HudDouble")));

        Text Line(int index, string name, Sprite icon)
        {
            var line =
                panel.Plate("Line", Place.AlongTop(88 + index * LineHeight, LineHeight - 12, sides: 26)).SceneObject;
            line.Icon("Icon", Place.Left(16, 0, 72, 72), icon);
            return line.Label(name, Place.Whole(new(104, 0, 18, 0)), size: 42).Slanted().Left();
        }
    }
}
