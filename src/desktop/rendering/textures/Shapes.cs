/*
 * Paints one square layer for each ParticleShape, with a shade and an alpha in every texel, and
 * hands the bytes to a layered texture. Paint runs once, behind a Lazy, whether Prepare or Upload
 * asks first; for each texel InkAt picks the formula. Most shapes are worked out as a distance
 * that is negative inside, which Inside turns into a soft-edged alpha, while Core heats the shade
 * towards a middle. Shades run up to 2 and are halved for storage, so a reader has to double them.
 */
using static Rotwick.Desktop.Noise;

namespace Rotwick.Desktop;

/// <summary>Paints each <see cref="ParticleShape"/>; places run from -1 to 1, with Y up.</summary>
static class Shapes
{
    const int Size = 128;

    /// <summary>The width of a clean edge.</summary>
    const float Feather = 3f / Size;

    static readonly Lazy<byte[]> Painted = new(Paint);

    /// <summary>
    /// Paints ahead of time, so that a later Upload finds the bytes ready.
    /// </summary>
    public static void Prepare() => _ = Painted.Value;

    public static Texture Upload() => Texture.Layered(Size, channels: 2, Painted.Value);

    static byte[] Paint()
    {
        // Two bytes a texel. As the layer's index is cast to a ParticleShape, the enum has to run
        // from 0 without gaps.
        var bytes = new byte[Enum.GetValues<ParticleShape>().Length * Size * Size * 2];
        // Rows count through all layers, and each call writes only its own row, so their order
        // doesn't matter.
        Background.For(bytes.Length / (Size * 2), row =>
        {
            for (var x = 0; x < Size; x++)
            {
                var place = new Vector2(x + 0.5f, row % Size + 0.5f) / Size * 2 - Vector2.One;
                var ink = InkAt((ParticleShape)(row / Size), place);
                // Shade goes into the first channel, halved, and alpha into the second, as it is.
                bytes[(row * Size + x) * 2] = Packed.FromFraction(ink.Shade / 2);
                bytes[(row * Size + x) * 2 + 1] = Packed.FromFraction(ink.Alpha);
            }
        });
        return bytes;
    }

    static Ink InkAt(ParticleShape shape, Vector2 p)
    {
        var radius = p.Length();
        // Folding both axes lets a shape that is the same in all four quarters be described by one
        // of them.
        var (x, y) = (Math.Abs(p.X), Math.Abs(p.Y));
        return shape switch
        {
            ParticleShape.Glow => new(MathF.Pow(Ramp(1, 0, radius), 1.4f)),
            ParticleShape.Dot => new(Inside(radius - 0.9f), Core(0.7f, radius, 0.5f)),
            ParticleShape.Puff => Puff(p),
            ParticleShape.Mist =>
                new(Ramp(1, 0.1f, radius) * (0.45f + 0.55f * Hills(p / 2, 5, 5)), 0.92f + 0.08f * p.Y),
            ParticleShape.Ring => Ring(radius),
            ParticleShape.Shockwave =>
                new(Inside(radius - 0.95f) * MathF.Pow(Ramp(0.3f, 1, radius), 3), Core(0.2f, 0.95f - radius, 0.5f)),
            ParticleShape.Sparkle => new(Inside((MathF.Sqrt(x) + MathF.Sqrt(y) - 0.97f) * 0.5f), Core(0.5f, radius)),
            ParticleShape.Star => new(Inside(radius - Spikes(p, 5, 0.48f, 0.95f, 0)), Core(0.6f, radius, 0.5f)),
            ParticleShape.Bang => Bang(p),
            ParticleShape.Streak => Streak(p),
            ParticleShape.Flame => Flame(p),
            ParticleShape.Crescent => Crescent(p),
            ParticleShape.Plus =>
                new(Inside(Math.Max(Math.Min(x, y) - 0.3f, Math.Max(x, y) - 0.88f)), Core(0.9f, radius, 0.45f)),
            ParticleShape.Bubble => Bubble(p),
            ParticleShape.Splat => Splat(p),
            ParticleShape.Chevron => new(Inside(Math.Max(Math.Abs(p.Y + x * 0.8f - 0.35f) - 0.32f, x - 0.85f)), 1.2f),
            ParticleShape.Bolt => Bolt(p),
            ParticleShape.Shaft =>
                new(Ramp(1, 0, x) * Ramp(1, -0.8f, p.Y) * Ramp(-1, -0.85f, p.Y), Core(0.4f, x, 0.4f)),
            ParticleShape.Band => new(Ramp(1, 0.25f, x), Core(0.45f, x, 0.8f)),
            _ => new(Inside(Math.Max(x, y) - 0.9f)),
        };
    }

    /// <summary>Fills a shape, given how far outside it a place is.</summary>
    static float Inside(float distance) => Ramp(Feather, -Feather, distance);

    /// <summary>A shade that turns white-hot towards a middle.</summary>
    static float Core(float reach, float distance, float heat = 1) => 1 + heat * Ramp(reach, reach * 0.25f, distance);

    /// <summary>The distance to the outline of a star, in the direction of a place.</summary>
    static float Spikes(Vector2 p, int count, float inner, float outer, float unevenness)
    {
        // Measures the turn from straight up. Adding 1 keeps it positive, so that the cast and the
        // remainder work, and the half puts the middle of a spike at the top: there, with 5
        // spikes, it is 5.5.
        var turn = (MathF.Atan2(p.X, p.Y) / MathF.Tau + 1) * count + 0.5f;
        // One hash for the whole spike shortens its tip; the remainder gives the spike that
        // straddles the bottom the same number on both sides.
        var tip = outer * (1 - unevenness * Hash((int)turn % count, count));
        var half = MathF.PI / count;
        // Runs from 0 at the tip to half a spike's angle in the notch.
        var angle = Math.Abs(turn % 1 - 0.5f) * 2 * half;
        // The straight line from tip to notch in polar form: an angle of 0 gives tip, and an angle
        // of half gives inner.
        return tip * inner * MathF.Sin(half) / (tip * MathF.Sin(angle) + inner * MathF.Sin(half - angle));
    }

    static Ink Puff(Vector2 p)
    {
        const int Lobes = 6;

        var distance = p.Length() - 0.6f;
        for (var i = 0; i < Lobes; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Lobes + Hash(i, 1) * 0.5f);
            // The smaller distance joins the lobes to the disc. A lobe reaches 0.92 from the
            // middle at most, and the fade adds 0.06, so the puff isn't cut by the layer's edge.
            distance = Math.Min(distance, (p - new Vector2(sin, cos) * 0.46f).Length() - 0.36f - 0.1f * Hash(i, 2));
        }

        var lit = Ramp(1.15f, 0.45f, (p - new Vector2(0.15f, 0.3f)).Length());
        var heart = Ramp(0.6f, 0, (p - new Vector2(0.1f, 0.15f)).Length());
        // Runs from 0.78 on the far side to 1.22 at the heart.
        return new Ink(Ramp(0.06f, -0.14f, distance), 0.78f + 0.22f * (lit + heart));
    }

    static Ink Ring(float radius)
    {
        var off = Math.Abs(radius - 0.86f);
        // A crisp band within a faint halo, which ends 0.13 from the band's middle, at a radius of
        // 0.99.
        return new Ink(Math.Max(Inside(off - 0.045f), 0.3f * Ramp(0.13f, 0, off)), Core(0.05f, off, 0.3f));
    }

    static Ink Bang(Vector2 p)
    {
        var outline = Spikes(p, 9, 0.36f, 0.98f, 0.4f);
        // The heat depends on the share of the way to the outline, so the white core is a small
        // copy of the jagged shape.
        return new Ink(Inside(p.Length() - outline), 1 + 0.9f * Ramp(0.7f, 0.4f, p.Length() / outline));
    }

    static Ink Streak(Vector2 p)
    {
        const float Neck = 0.7f;

        var head = Math.Max(p.Y - Neck, 0) / (0.98f - Neck);
        // A round cap above the neck and a straight taper to 0 at the bottom; both give 0.9 at the
        // neck, so the sides meet there.
        var width = 0.9f * (p.Y > Neck ? MathF.Sqrt(Math.Max(1 - head * head, 0)) : (p.Y + 1) / (1 + Neck));
        // The floor prevents a division by zero at the two ends, where the width is 0.
        var across = Math.Abs(p.X) / Math.Max(width, 1e-3f);
        var heat = 0.9f * Ramp(-0.5f, 0.7f, p.Y);
        return new Ink(Ramp(1, 0.7f, across) * Ramp(-1, -0.1f, p.Y), Core(0.7f, across, heat));
    }

    static Ink Flame(Vector2 p)
    {
        // The clamp matters: above the flame 1 - up would turn negative, and its power would not
        // be a number.
        var up = Math.Clamp((p.Y + 0.95f) / 1.9f, 0, 1);
        // Zero at both ends and widest a little under a third of the way up.
        var width = 2.1f * MathF.Sqrt(up) * MathF.Pow(1 - up, 1.1f);
        var distance = Math.Abs(p.X - 0.12f * up * MathF.Sin(up * 7)) - width;
        return new Ink(Ramp(0, -0.1f, distance), 1 + 0.35f * Ramp(-0.25f, -0.65f, distance));
    }

    static Ink Crescent(Vector2 p)
    {
        // The arc spans 3.4 radians, centred on the top; all beyond it is clamped to an end.
        var along = Math.Clamp(MathF.Atan2(p.X, p.Y) / 3.4f + 0.5f, 0, 1);
        // The power moves the thickest part from the middle of the arc to about 0.69 of the way
        // along.
        var thickness = 0.45f * MathF.Sin(MathF.Pow(along, 1.9f) * MathF.PI);
        var depth = (0.95f - p.Length()) / Math.Max(thickness, 1e-3f);
        var alpha = Inside(p.Length() - 0.95f) * Ramp(1, 0.35f, depth) * Ramp(0, 0.55f, along);
        // Where the arc has almost no thickness, as at the clamped ends, this ramp hides the thin
        // line that the outer edge would leave.
        return new Ink(alpha * Ramp(0, 0.03f, thickness), 1 + 0.9f * Ramp(0.4f, 0.1f, depth));
    }

    static Ink Bubble(Vector2 p)
    {
        var gleam = Inside((p - new Vector2(-0.32f, 0.36f)).Length() - 0.18f);
        // The film is thin in the middle, at 0.35, and full near the rim.
        var skin = Inside(p.Length() - 0.9f) * (0.35f + 0.65f * Ramp(0.6f, 0.8f, p.Length()));
        return new Ink(Math.Max(skin, gleam), 1 + gleam * 0.9f);
    }

    static Ink Splat(Vector2 p)
    {
        const int Drops = 7;

        var turn = MathF.Atan2(p.X, p.Y);
        var arms = MathF.Pow(0.5f + 0.5f * MathF.Cos(turn * Drops + MathF.Sin(turn * 2)), 1.5f);
        // Turns of -0.5 and 0.5 are a whole repeat of Hills apart, so the arms' lengths match
        // where the angle jumps at the bottom.
        var distance = p.Length() - 0.42f - arms * (0.1f + 0.28f * Hills(new Vector2(turn / MathF.Tau, 0), 9, 1));
        for (var i = 0; i < Drops; i++)
        {
            var (sin, cos) = MathF.SinCos((i + Hash(i, 3) * 0.7f) * MathF.Tau / Drops);
            // Loose drops lie 0.76 to 0.88 from the middle and, at up to 0.08 across the radius,
            // stay inside the layer.
            var drop = new Vector2(sin, cos) * (0.76f + 0.12f * Hash(i, 4));
            distance = Math.Min(distance, (p - drop).Length() - 0.03f - 0.05f * Hash(i, 5));
        }

        return new Ink(Inside(distance), 0.88f + 0.12f * Ramp(-0.03f, -0.14f, distance));
    }

    static Ink Bolt(Vector2 p)
    {
        const int Bends = 5;

        var along = (p.Y + 1) / 2 * Bends;
        // Goes in straight lines between bends: 2.25 along is a quarter of the way from bend 2 to
        // bend 3.
        var middle = float.Lerp(Bend((int)along), Bend((int)along + 1), along % 1);
        // The bolt narrows towards both ends; the small addend keeps the divisor above 0 there.
        var across = Math.Abs(p.X - middle) / (0.32f * Ramp(1, 0.4f, Math.Abs(p.Y)) + 1e-3f);
        return new Ink(Ramp(1, 0.6f, across), Core(0.7f, across));

        // Even bends lie to the left and odd ones to the right, 0.2 to 0.6 from the middle.
        static float Bend(int i) => (i % 2 * 2 - 1) * (0.2f + 0.4f * Hash(i, 6));
    }

    /// <param name="Shade">Below 1 it darkens the colour; from 1 to 2 it turns a shining colour white.</param>
    readonly record struct Ink(float Alpha, float Shade = 1);
}
