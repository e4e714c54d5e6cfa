/*
 * Scatters small decorations over a rectangular tile of ground. Strew tries random spots, passes
 * over water and blocked places, and hands the footing there, a random roll and a has-room flag to
 * Choose, which returns a drawing action or null. The action runs inside a placement at the spot,
 * so the helpers draw round a local origin and need no position of their own. Tuft, Leaves and
 * Pebbles can also be called from elsewhere, as Markings.Track does with Tuft and Pebbles.
 */
namespace Rotwick.Content;

/// <summary>The small things that keep the ground from looking bare, chosen by what they lie on.</summary>
static class Litter
{
    /// <summary>
    /// Tries per unit of area, not things drawn: a tile of 10 by 10 gets 20 tries, and a fraction
    /// rounds up, so 3 by 3 gets 2.
    /// </summary>
    const double ThingsToAUnit = 0.2;

    /// <summary>Above paths and markings.</summary>
    const double Y = 0.062;

    public static void Strew(MeshKit m, Site site, Plot tile)
    {
        for (var i = 0; i < tile.Width * tile.Depth * ThingsToAUnit; i++)
        {
            var (x, z) = (m.Range(tile.West, tile.East), m.Range(tile.South, tile.North));
            var surface = site.Ground.At(x, z);
            // A rejected spot still uses up its try, so tiles crowded with water or obstacles end
            // up with less litter.
            if (surface.IsWater || !site.IsClear(x, z, 0.2))
                continue;

            // Nothing grows on paths and markings, as nothing does on planks.
            var footing = site.IsClear(x, z, 0, fromPaths: 0.3) ? surface.Footing : Footing.Deck;
            // Wide things would spill over an edge, so they need the same surface at sampled
            // points of the 7 by 7 square around the spot, and a wider clearance than the 0.2
            // asked above. The true surface is compared, not the Deck footing that may have
            // replaced it.
            var hasRoom = Plot.Around(x, z, 7, 7).Grid(3.5).All(at => site.Ground.At(at.X, at.Z) == surface)
                && site.IsClear(x, z, 1.8, fromPaths: 1.8);
            using (m.At((x, 0, z)))
                Choose(footing, m.Range(0, 1), hasRoom)?.Invoke(m, surface.PaintAt(x, z));
        }
    }

    /// <summary>
    /// Draws three blades that fan out sideways: before variation the left one runs from x -0.13 to
    /// a tip at -0.33. The pattern is stripped from the paint, so a patterned ground paint can be
    /// passed in.
    /// </summary>
    public static void Tuft(MeshKit m, Paint grass, Xyz foot, double size = 1)
    {
        using var placed = m.At(foot, scale: size);
        for (var blade = -1; blade <= 1; blade++)
        {
            // Seen from the south only, and leaning back so that the sun lights it like the ground.
            var (x, z) = (blade * 0.13 + m.Vary(0.05), m.Vary(0.12));
            Xyz tip = (x + blade * 0.2 + m.Vary(0.1), m.Range(0.3, 0.55), z + 0.3);
            m.Polygon(m.Vary(grass, 0.08).With(Pattern.None) * 1.2, (x - 0.1, 0, z), tip, (x + 0.1, 0, z));
        }
    }

    /// <summary>
    /// Each coordinate adds two random draws, which bunches the leaves towards the middle while a
    /// few stray up to twice the spread.
    /// </summary>
    public static void Leaves(MeshKit m, double spread, int count)
    {
        for (var i = 0; i < count; i++)
        {
            using (m.At((m.Vary(spread) + m.Vary(spread), Y, m.Vary(spread) + m.Vary(spread)), yaw: m.Vary(180)))
                m.Polygon(m.Pick(0xC89850, 0xB87848, 0x90A458), (-0.2, 0, 0), (0, 0, 0.1), (0.2, 0, 0), (0, 0, -0.1));
        }
    }

    public static void Pebbles(MeshKit m, Xyz place)
    {
        for (var i = 0; i < 2; i++)
        {
            Xyz foot = (place.X + m.Vary(0.4), place.Y, place.Z + m.Vary(0.4));
            m.Lathe(m.Vary(0xB4ACA4, 0.12), foot, [(m.Range(0.12, 0.24), 0), (0, 0.14)], sides: 4);
        }
    }

    /// <summary>
    /// Arms are tried from the top, so each limit is cumulative and the order sets the odds. On
    /// Paved, Leaves get the rolls from 0.07 to 0.13, and 0.32 or more gives nothing. An arm that
    /// lacks room falls through: on Green a roll of 0.05 gives Patch with room, otherwise Flowers.
    /// </summary>
    static Action<MeshKit, Paint>? Choose(Footing footing, float roll, bool hasRoom) => (footing, roll) switch
    {
        (Footing.Paved or Footing.Road or Footing.Yard or Footing.Loose, < 0.014f) when hasRoom => Puddle,
        (Footing.Paved or Footing.Road or Footing.Yard or Footing.Loose, < 0.07f) => Paper,
        (Footing.Paved or Footing.Road or Footing.Loose, < 0.13f) => (m, _) => Leaves(m, 0.7, 6),
        (Footing.Paved or Footing.Yard, < 0.25f) => (m, _) => Tuft(m, 0x6E9454, default, 0.8),
        (Footing.Paved, < 0.275f) when hasRoom => Moss,
        (Footing.Paved or Footing.Road or Footing.Yard, < 0.32f) => Crack,
        (Footing.Road or Footing.Yard, < 0.332f) when hasRoom => Manhole,
        (Footing.Road or Footing.Yard or Footing.Loose, < 0.42f) when hasRoom => Patch,
        (Footing.Loose, < 0.7f) => (m, _) => Pebbles(m, default),
        (Footing.Loose, < 0.78f) => (m, _) => Tuft(m, 0x7C9458, default),
        (Footing.Sand, < 0.04f) => Starfish,
        (Footing.Sand, < 0.2f) => (m, _) => Pebbles(m, default),
        (Footing.Green, < 0.07f) when hasRoom => Patch,
        (Footing.Green, < 0.19f) => Flowers,
        (Footing.Green, < 0.22f) => (m, _) => Pebbles(m, default),
        (Footing.Green or Footing.Wild, _) => Tussock,
        (Footing.Deck, < 0.06f) => (m, _) => Leaves(m, 0.7, 4),
        (Footing.Deck, < 0.1f) => Paper,
        _ => null,
    };

    static void Puddle(MeshKit m, Paint ground)
    {
        // Three shrinking layers rise by 0.01 each, so that the wet rim, the water and the glint
        // never share a plane.
        var size = m.Range(0.7, 1.1);
        m.Blob(ground * 0.8, (0, Y - 0.01, 0), size * 1.55, size * 0.98, ragged: 0.1);
        m.Blob(0x7890A4, (0, Y, 0), size * 1.3, size * 0.76, ragged: 0.1);
        m.Blob(0xCCE0E8, (-0.2, Y + 0.01, 0.15), size * 0.6, 0.07, sides: 6);
    }

    static void Paper(MeshKit m, Paint ground) =>
        m.Slab(m.Pick(0xD4D0C4, 0xC4B898, 0xC8A8A0), (0, Y, 0), 0.46, 0.34, yaw: m.Vary(90));

    static void Moss(MeshKit m, Paint ground)
    {
        m.Blob(ground.Mix(0x74884C, 0.6), (0, Y - 0.02, 0), 0.9, 0.55, sides: 8, ragged: 0.3);
        Tuft(m, 0x6E9454, (-0.3, 0, 0));
        Tuft(m, 0x6E9454, (0.35, 0, 0.1));
    }

    static void Crack(MeshKit m, Paint ground)
    {
        using var turned = m.At((0, Y - 0.02, 0), yaw: m.Vary(180));
        // The yaw alternates between -32 and 32 degrees for a zigzag, while the width tapers from
        // 0.08 to 0.05.
        for (var i = 0; i < 3; i++)
            m.Slab(ground * 0.8, (i * 0.45, 0, 0), 0.56, 0.08 - i * 0.015, yaw: i % 2 * 64 - 32);
    }

    static void Manhole(MeshKit m, Paint ground)
    {
        m.Circle(0x545864, (0, Y - 0.01, 0), 0.72, sides: 12);
        m.Circle(((Paint)0x747882).With(Pattern.Corrugated), (0, Y, 0), 0.56, sides: 12);
    }

    /// <summary>
    /// The random height stays below Y, so other litter shows on top, and overlapping patches
    /// rarely lie in the same plane.
    /// </summary>
    static void Patch(MeshKit m, Paint ground) => m.Blob(
        ground * m.Pick(0.95, 1.04), (0, m.Range(0.004, 0.016), 0), m.Range(0.9, 1.9), m.Range(0.7, 1.5), sides: 9);

    static void Starfish(MeshKit m, Paint ground)
    {
        // Five arms repeat every 72 degrees, so 36 either way covers every distinct turn.
        using (m.At(default, yaw: m.Vary(36)))
            m.Slab(0xE88868, Y, Outlines.Star(5, 0.4, 0.16));
    }

    static void Flowers(MeshKit m, Paint ground)
    {
        Paint petals = m.Pick(0xF4ECD8, 0xF4ECD8, 0xF0C858, 0xE89098, 0xA8B0F0);
        Tuft(m, ground, default);
        for (var i = 0; i < 4; i++)
            m.Circle(petals, (m.Vary(0.7), m.Range(0.2, 0.35), m.Vary(0.6)), 0.13, sides: 5);
    }

    static void Tussock(MeshKit m, Paint ground)
    {
        Tuft(m, ground, default, m.Range(0.9, 1.3));
        Tuft(m, ground, (m.Vary(0.8), 0, m.Vary(0.8)), 0.8);
    }
}
