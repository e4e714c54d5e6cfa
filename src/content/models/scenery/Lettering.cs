namespace Rotwick.Content;

/// <summary>Sign-writer's capitals, drawn in straight strokes.</summary>
public static class Lettering
{
    const float GridHeight = 6;
    const float GridWidth = 4;
    const float Advance = 6.2f;
    const float HalfStroke = 0.62f;

    /// <summary>Strokes, parted by blanks; each is a run of corners, as two digits for X and Y.</summary>
    static readonly Dictionary<char, string> strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414333",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461303 1340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
    };

    /// <summary>
    /// Writes a centred line on an upright surface, smaller than asked if it would be wider than its room.
    /// </summary>
    public static void Write(this MeshKit m, Paint paint, Xyz centre, string text, double height, double room = 100)
    {
        var width = (text.Length - 1) * Advance + GridWidth;
        using var placed = m.At(centre, scale: Math.Min(height / GridHeight, room / width));
        for (var i = 0; i < text.Length; i++)
        {
            var corner = new Vector3(i * Advance - width / 2, -GridHeight / 2, 0);
            foreach (var stroke in strokes.GetValueOrDefault(text[i], "").Split(' '))
            {
                for (var at = 2; at < stroke.Length; at += 2)
                    Stroke(m, paint, corner + Corner(stroke, at - 2), corner + Corner(stroke, at));
            }
        }
    }

    /// <summary>Writes on the ground, to be read from the south.</summary>
    public static void WriteFlat(this MeshKit m, Paint paint, Xyz centre, string text, double height)
    {
        using (m.At(centre, pitch: 90))
            m.Write(paint, default, text, height);
    }

    /// <summary>A framed board that leans back, so that the high camera can read it.</summary>
    public static void Signboard(this MeshKit m, Paint board, Xyz centre, string text, double width, double height = 1)
    {
        using var placed = m.At(centre, pitch: 22);
        m.Plank(Palette.Cream, default, (width + 0.2, height + 0.2, 0.16));
        m.Pane(board, (0, 0, -0.1), width, height);
        m.Write(Palette.White.LitAtNight(0.55), (0, 0, -0.12), text, height * 0.56, width - 0.6);
    }

    static Vector3 Corner(string stroke, int at) => new(stroke[at] - '0', stroke[at + 1] - '0', 0);

    static void Stroke(MeshKit m, Paint paint, Vector3 from, Vector3 to)
    {
        var along = Vector3.Normalize(to - from) * HalfStroke;
        var left = new Vector3(-along.Y, along.X, 0);
        (from, to) = (from - along * 0.6f, to + along * 0.6f);
        m.Polygon(paint, from - left, from + left, to + left, to - left);
    }
}
