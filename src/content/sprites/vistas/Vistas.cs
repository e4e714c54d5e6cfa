/*
 * Holds the frame size, the entry point and the cut-outs that the views share. A view gives its
 * painting to Vista, which runs it with an easel and dice, and the painting calls the helpers from
 * the farthest thing to the nearest. One set of dice serves the whole view, so the number and
 * order of draws are part of the picture.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>Painted views of Rotwick that fill the screen, and the cut-outs of which they are made.</summary>
public static partial class Vistas
{
    const float Width = 1920;
    const float Height = 1080;

    static readonly Color Lamplight = 0xFFD070;

    /// <summary>
    /// The seed is the length of the name, so a view gets the same dice each time; a name of
    /// another length gives other stars and houses.
    /// </summary>
    static Sprite Vista(string name, Action<Easel, Rng> paint) =>
        Easel.Sprite($"Vista {name}", Width, Height, p => paint(p, new Rng(name.Length)), density: 1);

    static void Band(Easel p, float top, float bottom, params Color[] colors) =>
        p.Fill(Block(0, top, Width, bottom - top), Pigment.Down(colors));

    /// <summary>
    /// Alpha falls from the colour's own to 0.3 of it and to nothing at the rim, so the circle
    /// shows no edge: 0.5, 0.15, 0.
    /// </summary>
    static void Halo(Easel p, float x, float y, float radius, Color color) => p.Fill(
        Circle(x, y, radius),
        Pigment.Around(x, y, radius, color, color.WithAlpha(color.A * 0.3f), color.WithAlpha(0)));

    static void Stars(Easel p, Rng dice, int count, float lowest)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (dice.Range(0, Width), dice.Range(0, lowest));
            p.Fill(Circle(x, y, dice.Range(1, 2.8f)), Theme.White.WithAlpha(0.9f * (1 - y / lowest)));
        }
    }

    static void Cloud(Easel p, float x, float y, float scale, Color color)
    {
        using var cloud = p.At(x, y, scale);
        p.Fill(Svg("M-150 0a22 22 0 0 1 0 -44h26a44 44 0 0 1 74 -30a58 58 0 0 1 108 14a38 38 0 0 1 52 16h40"
            + "a22 22 0 0 1 0 44z"), color);
    }

    /// <summary>A street of gabled houses that stand on a line.</summary>
    static void Houses(Easel p, Rng dice, float from, float to, float ground, float scale, Color wall, Color window)
    {
        for (var x = from; x < to;)
        {
            var (width, height) = (dice.Range(110f, 170f), dice.Range(110f, 200f));
            // Half the width makes both ends of the ridge meet in a point; a fifth leaves a flat
            // top, from 30 to 120 for a width of 150.
            var (roof, hip) = (dice.Range(50f, 85f), dice.Range(0, 2) == 0 ? width / 2 : width / 5);
            using var house = p.At(x, ground, scale);
            // One unit more in width and height closes the seams to the neighbour and the roof,
            // and the wall goes on 59 below ground for the sea to cover.
            p.Fill(Block(0, -height - 1, width + 1, height + 60), wall);
            p.Fill(Block(width * 0.68f, -height - roof - 6, 20, roof), wall * 0.88f);
            p.Fill(Polygon(-10, -height, hip, -height - roof, width - hip, -height - roof, width + 10, -height),
                wall * 0.88f);
            // A height of 150 gives rows at -126 and -68; the next, at -10, would reach into the
            // ground.
            for (var y = 24 - height; y < -40; y += 58)
            {
                foreach (var across in (float[])[0.27f, 0.73f])
                    p.Fill(Block(width * across - 10, y, 20, 30, 3), dice.Range(0, 3) == 0 ? window : wall * 0.8f);
            }
            // Widths are drawn scaled, so the step is too. The last house may run past the end.
            x += width * scale;
        }
    }

    static void ClockTower(Easel p, float x, float ground, float scale, Color wall)
    {
        using var tower = p.At(x, ground, scale);
        p.Fill(Block(-46, -330, 92, 380), wall);
        p.Fill(Block(-58, -430, 116, 112, 6), wall);
        p.Fill(Polygon(-72, -428, 0, -545, 72, -428), wall * 0.88f);
        p.Line(Svg("M0 -540V-585M-16 -570H20"), wall * 0.88f, 5);
        Halo(p, 0, -374, 90, Lamplight.WithAlpha(0.5f));
        p.Fill(Circle(0, -374, 36), 0xFFF0B8);
        p.Line(Svg("M0 -399V-374L17 -364"), wall * 0.7f, 6);
    }

    /// <summary>A zombie that shuffles to the left with its arms out.</summary>
    static void Shambler(Easel p, Rng dice, float x, float ground, float scale, Color color)
    {
        using var zombie = p.At(x, ground, scale, turn: dice.Range(-9f, 3f));
        var (stride, reach) = (dice.Range(10f, 26f), dice.Range(-16f, 10f));
        // A single stroke makes both legs, from the front toe over the hips to the back foot.
        p.Line(Polyline(-stride - 12, -6, -stride, -8, -10, -60, 12, -60, stride, -8), color, 26);
        p.Fill(Block(-32, -128, 64, 80, 16), color);
        p.Line(Polyline(0, -112, -78, -112 + reach, -88, -98 + reach), color, 19);
        p.Line(Polyline(0, -92, -64, -82 - reach / 2, -72, -68 - reach / 2), color, 19);

        // The head's frame lies within the body's, so it leans with the body before its own turn
        // is added.
        using var head = p.At(-8, -124, turn: dice.Range(-14f, 14f));
        p.Fill(Block(-44, -84, 88, 86, 24), color);
        p.Fill(dice.Range(0, 3) switch
        {
            0 => Svg("M-58 -66h116v-11h-24v-44h-68v44h-24z"),
            1 => Polygon(-30, -78, -28, -102, -12, -86, 0, -108, 10, -86, 28, -100, 28, -78),
            _ => Svg("M-70 -58q20 -44 70 -40q46 2 46 40z"),
        }, color);
        Halo(p, -10, -42, 54, Color.Hex(0xE8FF60, 0.4f));
        p.Fill(Circle(-24, -42, 11), 0xF4FF90);
        p.Fill(Circle(8, -41, 7.5f), 0xF4FF90);
    }

    /// <summary>A cable that sags between two points, hung with lamps.</summary>
    static void Festoon(Easel p, Vector2 from, Vector2 to, float sag, int lamps)
    {
        Color[] colors = [0xFFE890, 0xFF9AB8, 0x9CF0FF];
        // A quadratic curve passes halfway to its control point, hence twice the sag. In Fair the
        // ends average y 10, the control lies at 170 and the cable's middle at 90.
        var middle = (from + to) / 2 + new Vector2(0, 2 * sag);
        p.Line(Svg($"M{from.X} {from.Y}Q{middle.X} {middle.Y} {to.X} {to.Y}"), Theme.Ink, 4);
        for (var i = 0; i < lamps; i++)
        {
            var along = (i + 0.5f) / lamps;
            // Finds the point on that same curve by repeated interpolation, which keeps each lamp
            // on the cable.
            var at = Vector2.Lerp(Vector2.Lerp(from, middle, along), Vector2.Lerp(middle, to, along), along);
            Halo(p, at.X, at.Y + 12, 42, colors[i % 3].WithAlpha(0.6f));
            p.Fill(Circle(at.X, at.Y + 12, 9), colors[i % 3].Lighter(0.4f));
        }
    }
}
