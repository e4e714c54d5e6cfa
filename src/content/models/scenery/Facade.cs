/*
 * Draws walls' fittings and roofs straight into a caller's MeshKit instead of returning pieces, so
 * other models can place, scale and combine them. The outside of a wall faces -Z, and flat details
 * are layered by small steps in that direction to keep them in front of one another. Most methods
 * open a scope with m.At, which moves the origin until it is disposed. Roof expects the origin at
 * the top of the walls and hands its slopes to Tiles when the paint has the RoofTiles pattern.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>The parts of buildings. Each sits on a wall whose face is at z = 0.</summary>
public static class Facade
{
    public static readonly Paint Plinth = 0x968C88;
    public static readonly Paint Brick = ((Paint)0xB87C64).With(Pattern.Bricks);

    public static void Window(MeshKit m, double x, double y, double width = 1.1, double height = 1.35)
    {
        using var placed = m.At((x, y, 0));
        m.Plank(Palette.Cream, default, (width + 0.28, height + 0.28, 0.2));
        // Rolled once and used twice, so the glass and the glint on it agree on whether anyone is
        // home.
        var isLit = m.Chance(0.7);
        // The frame is 0.2 deep around z = 0 and ends at -0.1; the pane, the glint and the bars
        // then step forward by 0.01 each.
        m.Pane(isLit ? Glass : DarkGlass, (0, 0, -0.11), width, height);
        var (w, h) = (width * 0.4, height * 0.46);
        var glint = ((Paint)0x86AEC4).LitAtNight(isLit ? 0.7 : 0);
        m.Polygon(glint, (-w, -h, -0.12), (w * 0.4, h, -0.12), (w, h, -0.12), (-w * 0.4, -h, -0.12));
        m.Pane(Palette.Cream, (0, 0, -0.13), 0.09, height);
        m.Pane(Palette.Cream, (0, 0.1, -0.13), width, 0.09);
        m.Plank(Palette.Cream, (0, -height / 2 - 0.16, -0.14), (width + 0.5, 0.14, 0.4));
    }

    /// <summary>A window with shutters, and either flowers under it or boards across it.</summary>
    public static void HomeWindow(MeshKit m, double x, double y, Paint shutters)
    {
        // Window opens and closes its own scope, so it must be called before the one below, or x
        // and y would be added twice.
        Window(m, x, y);
        using var placed = m.At((x, y, 0));
        foreach (var _ in m.BothSides())
            m.Plank(shutters, (0.92, 0, -0.04), (0.42, 1.5, 0.12));

        if (m.Chance(0.3))
        {
            m.Plank(m.Vary(Palette.Timber), (0, -0.28, -0.22), (1.8, 0.3, 0.08), turn: (0, 0, -14));
            m.Plank(m.Vary(Palette.Timber), (0, 0.27, -0.24), (1.8, 0.3, 0.08), turn: (0, 0, 12));
        }
        else if (m.Chance(0.7))
        {
            Paint petals = m.Pick(0xE88890, 0xF0C858, 0xE06858);
            m.Plank(0x8A6044, (0, -0.8, -0.38), (1.3, 0.3, 0.36));
            for (var i = 0; i < 5; i++)
                m.Bud(i % 2 == 0 ? 0x5E9058 : petals, ((i - 2) * 0.25, -0.55, -0.4), 0.18);
        }
    }

    public static void Door(MeshKit m, double x, Paint paint)
    {
        m.Plank(Palette.Cream, (x, 1.5, 0), (1.75, 3, 0.26));
        m.Pane(paint, (x, 1.45, -0.14), 1.35, 2.7);
        m.Pane(((Paint)0x86AEC4).LitAtNight(0.6), (x, 2.15, -0.15), 0.8, 0.7);
        m.Pane(paint * 0.85, (x, 0.8, -0.15), 0.9, 0.8);
        m.Bud(0xE8C060, (x + 0.45, 1.4, -0.2), 0.09);
        m.Plank(Palette.Stone, (x, 0.08, -0.4), (2, 0.16, 0.8));
    }

    /// <summary>Striped cloth with a scalloped hem, hung from the given line and sloping towards -Z.</summary>
    public static void Awning(MeshKit m, Paint stripe, Xyz top, double width, double reach, double drop)
    {
        using var placed = m.At(top);
        // Setting the lowest bit makes the count odd, so both outer stripes get the same colour. A
        // width of 4 gives 6, then 7 stripes; a width below 0.62 still gives one.
        var stripes = (int)(width / 0.62) | 1;
        foreach (var (i, (x, each)) in Parts(width, width / stripes).Index())
        {
            var (cloth, left, right) = (i % 2 == 0 ? stripe : Palette.Cream, x - each / 2, x + each / 2);
            // The upper sheet falls 38% of the drop over 55% of the reach, so the lower one is
            // steeper and the cloth seems to sag over a bar.
            var (y, z) = (-drop * 0.38, -reach * 0.55);
            m.Sheet(cloth, (left, y, z), (left, 0, 0), (right, 0, 0), (right, y, z));
            m.Sheet(cloth, (left, -drop, -reach), (left, y, z), (right, y, z), (right, -drop, -reach));
            Scallop(m, cloth, (x, -drop, -reach), each);
        }
    }

    public static void Scallop(MeshKit m, Paint cloth, Xyz top, double width, double hang = 0.38)
    {
        var half = width / 2;
        m.Emblem(
            cloth,
            top,
            [(-half, 0), (half, 0), (half, -hang * 0.6), (half / 2, -hang), (-half / 2, -hang), (-half, -hang * 0.6)]);
    }

    /// <summary>A pitched roof on walls that end at y = 0, with its ridge along X.</summary>
    public static void Roof(MeshKit m, Paint roof, Paint gables, double width, double depth, double rise)
    {
        const double overhang = 0.5;
        var pitch = Math.Atan2(rise, depth / 2);
        // The length is measured down the slope, from ridge to eaves, plus the overhang. For depth
        // 3 and rise 0.8 it is 1.7 + 0.5 = 2.2.
        var slope = depth / 2 / Math.Cos(pitch) + overhang;
        var span = width + 0.6;
        m.ExtrudeSide(gables, default, width, [(-depth / 2, 0), (depth / 2, 0), (0, rise)]);
        foreach (var _ in m.Around(2))
        {
            // Here +Z runs down the slope from the ridge. The scope ends with each pass, so the
            // second side does not inherit the first one's tilt.
            using var side = m.At((0, rise + 0.1, 0), pitch: double.RadiansToDegrees(pitch));
            // A dark board under the covering, which shows through the gaps between tiles.
            m.Plank(roof.With(Pattern.None) * 0.62, (0, -0.06, slope / 2), (span - 0.1, 0.16, slope - 0.1));
            if (roof.Pattern == Pattern.RoofTiles)
                Tiles(m, roof.With(Pattern.None), span, slope);
            else
                m.Plank(roof, (0, 0.08, slope / 2), (span, 0.12, slope));
        }

        m.Box(roof.With(Pattern.None) * 1.12, (0, rise + 0.24, 0), (span + 0.15, 0.3, 0.46), bevel: 0.1);
    }

    public static void Chimney(MeshKit m, Xyz foot, double height)
    {
        using var placed = m.At(foot);
        m.Block(Brick, default, (0.95, height, 0.95), bevel: 0);
        m.Plank(Palette.Stone, (0, height, 0), (1.15, 0.22, 1.15));
        // The profile turns back in at the end, from 0.5 down to 0.45, so band 1 is the dark,
        // sunken mouth of the pot.
        m.Lathe((band, _) => band == 0 ? 0xA86048 : 0x382C30, (0, height, 0), [(0.26, 0), (0.22, 0.5), (0, 0.45)], 6);
    }

    /// <summary>
    /// Corner stones, long and short in turn, up one corner at the origin; the building lies to -X and +Z.
    /// </summary>
    public static void Quoins(MeshKit m, Paint stone, double from, double to)
    {
        foreach (var (i, (y, each)) in Parts(to - from, 0.6).Index())
        {
            var (wide, deep) = i % 2 == 0 ? (0.8, 0.5) : (0.5, 0.8);
            // Parts counts from the middle of the run, so the midpoint of from and to is added
            // back. Each stone stands 0.06 proud of both walls.
            m.Plank(m.Vary(stone), (0.06 - wide / 2, (from + to) / 2 + y, deep / 2 - 0.06), (wide, each - 0.08, deep));
        }
    }

    /// <summary>Roofs fill much of the picture, so their tiles are real ones, in rows that step down.</summary>
    static void Tiles(MeshKit m, Paint paint, double width, double slope)
    {
        const double gap = 0.025;
        // Rounds to a whole number of tiles across the roof: a width of 4.4 gives 5 tiles of 0.88.
        var each = width / Math.Round(width / 0.95);
        foreach (var (row, (middle, length)) in Parts(slope, 0.85).Index())
        {
            var (upper, lower) = (slope / 2 + middle - length / 2, slope / 2 + middle + length / 2);
            var half = width / 2;
            // The dark riser closes the step under the row's raised lower edge.
            m.Polygon(paint * 0.72, (half, 0.2, lower), (-half, 0.2, lower), (-half, 0, lower), (half, 0, lower));
            // Odd rows start half a tile further out, so joints do not line up. At width 4.4 they
            // hold six tiles, the outer two clipped to halves below. Stopping 0.1 short avoids a
            // sliver at the far edge.
            for (var x = -half - row % 2 * each / 2; x < half - 0.1; x += each)
            {
                var (left, right) = (Math.Max(x, -half) + gap, Math.Min(x + each, half) - gap);
                var tile = m.Vary(paint, m.Chance(0.1) ? 0.13 : 0.045);
                m.Polygon(tile, (left, 0.08, upper), (left, 0.2, lower), (right, 0.2, lower), (right, 0.08, upper));
            }
        }
    }
}
