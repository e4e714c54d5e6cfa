/*
 * Draws flat markings, floors and tracks a little above the ground, where small differences in
 * height decide what shows on top. Fixed designs are properties, while those that depend on a
 * length, a text or radii are built by methods returning a new Piece. Track is different: it draws
 * straight into the caller's mesh along a curve, and borrows tufts and pebbles from Litter for its
 * edges.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What is painted on the ground or laid flush with it.</summary>
public static class Markings
{
    /// <summary>
    /// Base height, above Litter's patches and below the rest of its flat things. Whatever lies on
    /// another marking adds a small step, since faces in one plane would flicker.
    /// </summary>
    const double Y = 0.025;

    /// <summary>
    /// Static initialisers run in textual order, so keep these paints above the pieces that use
    /// them.
    /// </summary>
    static readonly Paint roadPaint = 0xD0CCBC;
    static readonly Paint warningPaint = 0xD8B858;

    public static Piece Dash { get; } = new(m => m.Slab(0xD8D0B4, (0, Y, 0), 1.7, 0.25));

    /// <summary>Crosses a road that runs along Z.</summary>
    public static Piece Zebra { get; } = new(m =>
    {
        foreach (var (x, _) in Parts(6.2, 1.03))
            m.Slab(m.Vary(0xBCBCBC, 0.04), (x, Y, 0), 0.6, 2.6);
    }, Solid.Box(Cover.None, 6, 2.6));

    public static Piece Helipad { get; } = new(m =>
    {
        m.Circle(Surface.Road.PaintAt(0, 0), (0, Y, 0), 6, sides: 28);
        m.Hoop(_ => warningPaint, Y + 0.01, 4.9, 5.3, 28);
        m.WriteFlat(roadPaint, (0, Y + 0.01, 0), "H", 4);
        foreach (var _ in m.Around(8))
            m.Bud(((Paint)0xE86850).LitAtNight(), (0, 0.1, 5.7), 0.2);
    }, Solid.Round(Cover.None, 6));

    /// <summary>Rings of stones round a compass rose.</summary>
    public static Piece Rosette { get; } = new(m =>
    {
        // Six bounds make five rings; ring 0 runs from 2.7 to 3.15, less 0.03 at each side, so the
        // dark disc below shows as a joint.
        double[] radii = [2.7, 3.15, 4.05, 4.95, 5.85, 6.5];
        m.Circle(0x78726E, (0, 0.015, 0), 6.55, sides: 36);
        for (var ring = 0; ring < 5; ring++)
        {
            Paint stone = ring is 0 or 4 ? 0x828C98 : 0xA69484;
            // The count grows with the radius to keep stones alike in width: 17 in the innermost
            // ring, 35 in the outermost.
            m.Hoop(
                _ => m.Vary(stone), Y, radii[ring] + 0.03, radii[ring + 1] - 0.03, (int)(radii[ring + 1] * 5.4), 0.06);
        }

        m.Circle(0x76828E, (0, Y, 0), 2.68);
        foreach (var point in m.Around(8))
        {
            // Even points are longer and lie 0.01 higher, so they cover the short ones where they
            // meet at the centre.
            var (y, reach) = point % 2 == 0 ? (Y + 0.02, 2.6) : (Y + 0.01, 1.8);
            foreach (var side in m.BothSides())
                m.Polygon(side < 0 ? 0x8A949E : 0xB0ACA4, (0, y, 0), (0, y, reach), (0.45, y, 0.6));
        }
    }, Solid.Round(Cover.None, 6));

    public static Piece Hopscotch { get; } = new(m =>
    {
        for (var row = 0; row < 5; row++)
        {
            // Rows hold 1, 2, 1, 2 and 1 squares, centred on z 0.
            foreach (var (x, _) in Parts(row % 2 + 1, 1))
                m.Slab(m.Pick<Paint>(Accents).Mix(roadPaint, 0.5), (x, Y, row - 2), 0.9, 0.9);
        }
    });

    /// <summary>A round floor of painted boards, laid over the paths that meet there.</summary>
    public static Piece Boardwalk(double inner, double outer) => new(m =>
    {
        // At 0.045 this clears tracks on layers 0 to 3, whose worn spots reach 0.043 on level
        // ground.
        const double y = Y + 0.02;
        // Doubling after the cut to a whole number keeps the count even; with an odd one, two rim
        // boards of the same colour would meet.
        var boards = (int)(outer * 3) * 2;
        m.Circle(0x6C584C, (0, y, 0), outer + 0.1, boards);
        foreach (var (ring, (middle, width)) in Parts(outer - inner - 0.7, 2.2).Index())
        {
            // Parts are centred on zero, so shift them to the middle of the span and step back
            // half a width to the ring's inner edge. With inner 2 and outer 7.1 the span is 4.4,
            // and two rings start at 2 and 4.2.
            var from = (inner + outer - 0.7) / 2 + middle - width / 2;
            // Each ring turns half a board further than the last, which staggers the joints.
            using (m.At(default, yaw: ring * 180.0 / boards))
                m.Hoop(_ => m.Vary(0xB09070, 0.06), y + 0.005, from + 0.03, from + width - 0.03, boards, joint: 0.07);
        }

        m.Hoop(i => i % 2 == 0 ? 0xB86C64 : 0xD8CCB4, y + 0.005, outer - 0.68, outer, boards);
        m.Circle(0x688098, (0, y + 0.005, 0), inner);
        m.Slab(0xC8AC6C, y + 0.012, Outlines.Star(8, inner - 0.2, inner * 0.45));
    }, Solid.Round(Cover.None, outer));

    /// <summary>
    /// The box takes each letter to be as wide as the text is high, which is close: four letters at
    /// 1.5 measure 5.65 against 6.
    /// </summary>
    public static Piece Words(string text, double height = 1.5) => new(
        m => m.WriteFlat(roadPaint, (0, Y + 0.01, 0), text, height),
        Solid.Box(Cover.None, text.Length * height, height));

    public static Piece YellowLine(double length) => new(m =>
    {
        foreach (var (x, each) in Parts(length, 4))
            m.Slab(warningPaint, (x, Y, 0), each, 0.22);
    });

    public static Piece Hatching(double length) => new(m =>
    {
        foreach (var (x, _) in Parts(length, 1.3))
            m.Polygon(warningPaint, (x - 0.6, Y, -0.5), (x, Y, 0.5), (x + 0.6, Y, 0.5), (x, Y, -0.5));
    });

    public static Piece Ruts(double length) => new(m =>
    {
        foreach (var (x, _) in Parts(length, 0.5))
        {
            // Both ruts share this sway, so they stay 2.4 apart while they wander up to 0.7 either
            // way, about once in 25 units.
            var drift = Math.Sin(x * 0.25) * 0.7;
            m.Slab(0x8C7864, (x, Y, drift - 1.2), 0.3, 0.6, yaw: 18);
            m.Slab(0x8C7864, (x, Y, drift + 1.2), 0.3, 0.6, yaw: -18);
        }
    });

    public static Piece Rails(double length) => new(m =>
    {
        foreach (var (x, _) in Parts(length, 1.3))
            m.Slab(m.Vary(0x7C6C60, 0.04), (x, Y, 0), 0.45, 2.8);
        foreach (var (x, each) in Parts(length, 6))
        {
            // Centred at half its height, the rail stands on the ground and rises above the
            // sleepers.
            m.Plank(0x70788A, (x, 0.04, -0.9), (each, 0.08, 0.18));
            m.Plank(0x70788A, (x, 0.04, 0.9), (each, 0.08, 0.18));
        }
    });

    /// <summary>A trodden track along a curve. Tracks that cross should lie on different layers.</summary>
    public static void Track(
        MeshKit m, Surface surface, Vector3[] curve, double width, int layer, Func<Vector3, bool> isGrass)
    {
        // Worn spots add 0.002, so a layer step of 0.003 keeps them under the next track.
        var lift = Vector3.UnitY * (0.032f + layer * 0.003f);
        var paint = surface.Tone.Mix(surface.OtherTone, 0.3).With(surface.Pattern);
        var sides = curve.Select((point, i) =>
        {
            // The direction runs from the previous point to the next, with the ends standing in
            // for their missing neighbour. Those two points must differ, as normalising a zero
            // length gives NaN.
            var ahead = Vector3.Normalize(curve[Math.Min(i + 1, curve.Length - 1)] - curve[Math.Max(i - 1, 0)]);
            var right = Vector3.Cross(Vector3.UnitY, ahead) * (float)width / 2;
            // Each edge wobbles by a tenth. ToArray fixes the random draws; without it the two
            // passes in Zip would draw afresh and neighbouring pieces would not join.
            return (Left: point + lift - right * m.Range(0.9, 1.1), Right: point + lift + right * m.Range(0.9, 1.1));
        }).ToArray();
        foreach (var (from, to) in sides.Zip(sides.Skip(1)))
        {
            m.Polygon(paint, from.Left, to.Left, to.Right, from.Right);
            var stride = Vector3.Distance(from.Left, to.Left);
            // A random start below 1 breaks up the rhythm between pieces, and i / stride stays
            // under 1, so tufts keep within this one.
            for (var i = m.Range(0, 1); i < stride; i++)
            {
                var spot = Vector3.Lerp(from.Left, to.Right, m.Range(0, 1));
                if (m.Chance(0.6))
                    Litter.Pebbles(m, spot);
                Fringe(Vector3.Lerp(from.Left, to.Left, i / stride));
                Fringe(Vector3.Lerp(from.Right, to.Right, i / stride));
            }

            if (m.Chance(0.3))
            {
                var worn = Vector3.Lerp(to.Left, to.Right, m.Range(0.35, 0.65)) + Vector3.UnitY * 0.002f;
                m.Blob(paint * 0.96, worn, width * 0.25, width * 0.2, sides: 9);
            }
        }

        void Fringe(Vector3 edge)
        {
            if (isGrass(edge))
                Litter.Tuft(m, Palette.Grass * 0.9, edge, m.Range(0.6, 1.2));
        }
    }
}
