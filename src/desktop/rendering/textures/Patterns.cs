/*
 * Paints one square layer of shades for each Pattern, on the processor, and hands the bytes to a
 * layered texture. Paint runs once, behind a Lazy, whether Prepare or Upload asks first; it goes
 * through the rows of all layers and lets Shade pick the painter. Painters multiply factors near
 * 1, made from the cells, hills and ramps of Noise and from the rectangles of Block. Shades are
 * halved to fit a byte, so a reader has to double them. Counts of cells, rows and waves are whole,
 * so that the layers join up where they repeat.
 */
using static Rotwick.Desktop.Noise;

namespace Rotwick.Desktop;

/// <summary>Paints each <see cref="Pattern"/> as a shade that multiplies a colour; places run from 0 to 1.</summary>
static class Patterns
{
    /// <summary>After how many units of the world a pattern repeats.</summary>
    public const int Period = 8;

    /// <summary>
    /// With a Period of 8, this gives 48 texels to a unit of the world.
    /// </summary>
    const int Size = 384;

    /// <summary>
    /// Lazy lets only one thread paint; others that ask meanwhile wait for the same bytes.
    /// </summary>
    static readonly Lazy<byte[]> Painted = new(Paint);

    public static void Prepare() => _ = Painted.Value;

    public static Texture Upload() => Texture.Layered(Size, channels: 1, Painted.Value);

    static byte[] Paint()
    {
        // One byte a texel, layer after layer. The enum's values have to run from 0 without gaps,
        // since a layer's index is cast straight to a Pattern.
        var bytes = new byte[Enum.GetValues<Pattern>().Length * Size * Size];
        Background.For(bytes.Length / Size, row =>
        {
            for (var x = 0; x < Size; x++)
            {
                // The half takes the middle of the texel, which also keeps places strictly between
                // 0 and 1, as Block.At needs for its rows.
                var place = new Vector2(x + 0.5f, row % Size + 0.5f) / Size;
                // A shade of 1 is stored as about half of the byte's range, which leaves room for
                // shades up to 2.
                bytes[row * Size + x] = Packed.FromFraction(Shade((Pattern)(row / Size), place) / 2);
            }
        });
        return bytes;
    }

    static float Shade(Pattern pattern, Vector2 place) => pattern switch
    {
        Pattern.Paving => Paving(place),
        Pattern.Cobbles => Cobbles(place),
        Pattern.Bricks => Bricks(place),
        Pattern.RoofTiles => RoofTiles(place),
        Pattern.Planks => Planks(place),
        Pattern.Grass => Grass(place),
        Pattern.Asphalt => Asphalt(place),
        Pattern.Dirt => Dirt(place),
        Pattern.Chequer => Chequer(place),
        Pattern.Corrugated => Corrugated(place),
        Pattern.Water => Water(place),
        _ => 1,
    };

    static float Paving(Vector2 place)
    {
        var slab = Block.At(place, columns: 5, rows: 8, stagger: 0.5f);
        // About one slab in twelve is evenly worn to 0.93; the others are mottled instead.
        var worn = slab.Chance > 0.92f ? 0.93f : Mottle(place, 12, 0.012f);
        return Vary(slab.Chance, 0.04f) * worn * slab.Joint(0.035f, 0.8f) * slab.Bevel(0.04f);
    }

    static float Cobbles(Vector2 place)
    {
        var stone = Cells(place, 12, 0.6f);
        // Lighter towards the top and darker away from the middle, so that a flat cell looks
        // round.
        var dome = 1.03f + 0.07f * stone.Offset.Y - 0.16f * stone.Offset.LengthSquared();
        return float.Lerp(0.78f, Vary(stone.Chance, 0.06f) * dome, Ramp(0.04f, 0.16f, stone.Inset));
    }

    static float Bricks(Vector2 place)
    {
        var brick = Block.At(place, columns: 10, rows: 20, stagger: 0.5f);
        return Vary(brick.Chance, 0.07f) * brick.Joint(0.025f, 0.82f) * brick.Bevel(0.04f);
    }

    static float RoofTiles(Vector2 place)
    {
        var tile = Block.At(place, columns: 12, rows: 12, stagger: 0.5f);
        var up = tile.Within.Y / tile.Size.Y;
        var underNextRow = 1 - 0.27f * Ramp(0.72f, 0.95f, up);
        // Ramps whose first mark is the higher fall as the value rises: the lip is brightest at
        // the tile's lower edge and gone at a fifth of its height.
        var lip = 1 + 0.09f * Ramp(0.2f, 0.05f, up);
        var gap = 1 - 0.13f * Ramp(0.04f, 0.01f, Math.Min(tile.Within.X, tile.Size.X - tile.Within.X));
        return 1.03f * Vary(tile.Chance, 0.055f) * underNextRow * lip * gap;
    }

    static float Planks(Vector2 place)
    {
        var board = Block.At(place, columns: 2, rows: 16, stagger: 0.375f);
        // The board's chance shifts the grain, so that neighbours differ; Hills wraps, so going
        // past 1 does no harm. 112 hills over 16 rows put 7 streaks in each board.
        var grain = Vary(Hills(place + new Vector2(board.Chance, 0), 5, 112), 0.04f);
        return Vary(board.Chance, 0.06f) * grain * board.Joint(0.025f, 0.72f);
    }

    static float Grass(Vector2 place)
    {
        var tuft = Cells(place, 11);
        var blades = 0f;
        for (var lean = -1; lean <= 1; lean++)
        {
            var across = tuft.Offset.X - lean * (0.1f + 0.45f * tuft.Offset.Y);
            // The width shrinks to 0 towards the tip and is cut off below the root; at 0 the ramp
            // gives no blade at all.
            var width = 0.045f * Ramp(0.22f, -0.05f, tuft.Offset.Y) * Ramp(-0.12f, -0.08f, tuft.Offset.Y);
            blades = Math.Max(blades, Ramp(width, width - 0.03f, Math.Abs(across)));
        }

        // Three tufts in ten are darker and three lighter; the rest get a tone of 0, which hides
        // their blades.
        var tone = tuft.Chance < 0.3f ? -0.15f : tuft.Chance > 0.7f ? 0.15f : 0;
        var patches = Vary(Ramp(0.42f, 0.58f, Hills(place, 4, 4) * 0.7f + Hills(place, 11, 11) * 0.3f), 0.022f);
        return patches * Mottle(place, 40, 0.02f) * (1 + tone * blades);
    }

    static float Asphalt(Vector2 place)
    {
        var warp = new Vector2(Hills(place, 24, 24), Hills(place, 23, 23)) * 0.025f;
        // Cracks follow the cell borders, bent by the warp, but show only where the broad hills
        // rise above 0.62, so they break off instead of closing into a net.
        var crack = Ramp(0.018f, 0.004f, Cells(place + warp, 3).Inset) * Ramp(0.62f, 0.8f, Hills(place, 3, 3));
        return Mottle(place, 5, 0.018f) * Mottle(place, 128, 0.035f) * (1 - 0.15f * crack);
    }

    static float Dirt(Vector2 place)
    {
        var pebble = Cells(place, 14);
        // A chance of 0.55 or less gives no radius and so no pebble; the largest come close to
        // 0.18 of a cell.
        var radius = (pebble.Chance - 0.55f) * 0.4f;
        var stone = Ramp(radius, radius - 0.04f, pebble.Offset.Length());
        // Measured from a shifted place, so the shadow peeps out at the lower left of the pebble.
        var shadow = Ramp(radius, radius - 0.04f, (pebble.Offset + new Vector2(0.03f, 0.05f)).Length());
        return Mottle(place, 5, 0.03f) * Mottle(place, 48, 0.02f) * float.Lerp(1 - 0.12f * shadow, 1.1f, stone);
    }

    static float Chequer(Vector2 place)
    {
        var tile = Block.At(place, columns: Period, rows: Period, stagger: 0);
        // Period is even, so light and dark still take turns across the seam.
        var isLight = ((int)(place.X * Period) + (int)(place.Y * Period)) % 2 == 0;
        return (isLight ? 1.08f : 0.84f) * Vary(tile.Chance, 0.015f) * tile.Joint(0.02f, 0.88f);
    }

    static float Corrugated(Vector2 place)
    {
        var phase = place.X * 16 * MathF.Tau;
        // Doubling and clamping the sine flattens the ribs' tops and hollows; the cosine lights
        // one flank more than the other.
        var rib = 0.08f * Math.Clamp(2 * MathF.Sin(phase), -1, 1) + 0.04f * MathF.Cos(phase);
        return (0.98f + rib) * Vary(Hills(place, 32, 3), 0.025f);
    }

    /// <summary>The shader turns whatever is lighter than 1.2 towards white.</summary>
    static float Water(Vector2 place)
    {
        var swell = Hills(place, 4, 9) * 0.65f + Hills(place, 9, 22) * 0.35f;
        // The bands step from 0.95 to 1 to 1.07, below the shader's mark of 1.2, so only the
        // glints added below can turn white.
        var bands = 0.95f + 0.05f * Ramp(0.4f, 0.44f, swell) + 0.07f * Ramp(0.6f, 0.63f, swell);
        var glint = Cells(place, 7);
        var lens = Math.Abs(glint.Offset.Y) + glint.Offset.X * glint.Offset.X * 0.4f;
        return bands + 0.55f * Ramp(0.045f * glint.Chance, 0.045f * glint.Chance - 0.02f, lens);
    }

    /// <summary>
    /// Spreads a chance evenly round 1: 0.75 with an amount of 0.04 gives 1.02.
    /// </summary>
    static float Vary(float chance, float amount) => 1 + (chance * 2 - 1) * amount;

    static float Mottle(Vector2 place, int count, float amount) => Vary(Hills(place, count, count), amount);

    /// <summary>One of the rectangles of a wall or a floor; lengths are in units of the world.</summary>
    readonly record struct Block(Vector2 Within, Vector2 Size, float Chance)
    {
        float Inset => Math.Min(Math.Min(Within.X, Size.X - Within.X), Math.Min(Within.Y, Size.Y - Within.Y));

        /// <summary>
        /// Rows times stagger has to be a whole number, or the joints won't meet where the pattern
        /// repeats: 16 rows of 0.375 shift by 6 columns.
        /// </summary>
        public static Block At(Vector2 place, int columns, int rows, float stagger)
        {
            var row = (int)(place.Y * rows);
            var along = place.X * columns + row * stagger;
            var size = new Vector2(Period) / new Vector2(columns, rows);
            var within = new Vector2(along % 1, place.Y * rows - row) * size;
            // The remainder gives both halves of a block cut by the seam one chance. With 10
            // columns in row 1, X of 0.97 comes to 10.2 and X of 0.02 to 0.7, both column 0.
            return new Block(within, size, Hash((int)along % columns + columns * 17, row));
        }

        public float Joint(float halfWidth, float shade) =>
            float.Lerp(shade, 1, Ramp(halfWidth * 0.5f, halfWidth * 1.6f, Inset));

        /// <summary>Light along the top and shade along the bottom.</summary>
        public float Bevel(float amount) =>
            1 + amount * (Ramp(0.13f, 0.06f, Size.Y - Within.Y) - Ramp(0.13f, 0.06f, Within.Y));
    }
}
