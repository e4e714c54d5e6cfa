/*
 * Builds the strip of scenery that runs along the line between two surfaces. Between matches the
 * pair's footings and hands back a function that still needs the length, or null where nothing
 * stands. The builders share one frame: the line is z = 0, the own surface lies towards +Z and the
 * other towards -Z, with ground at y = 0 and water at Sea. Each cuts its length with Parts into
 * pieces given by centre and size. Quay and Cliff draw a SeaWall into the same kit first, then add
 * stones or rocks and finish with Foam.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What stands where two surfaces meet. Each runs along X, with its own surface behind it.</summary>
static class Edgings
{
    const double Sea = Terrain.SeaLevel;

    static readonly Paint kerbStone = 0xC4BCB0;
    static readonly Paint foam = ((Paint)0xD8F0EC).Faded(0.6);

    /// <summary>
    /// The arms are tried from the top, so the special shores must stay above the catch-all for
    /// water, or each would become a Quay. The order of arguments matters too: green beside road
    /// gives a Kerb, while road beside green falls through to null.
    /// </summary>
    public static Func<double, Piece>? Between(Surface own, Surface other) => (own.Footing, other.Footing) switch
    {
        (Footing.Deck, Footing.Water) => PierSide,
        (Footing.Sand, Footing.Water) => Beach,
        (Footing.Wild or Footing.Green, Footing.Water) => Cliff,
        (_, Footing.Water) => Quay,
        (Footing.Paved or Footing.Yard, Footing.Deck) => SeaWall,
        (Footing.Paved or Footing.Green or Footing.Wild, Footing.Road) => length => Kerb(length, 0.45, 0.16),
        (Footing.Green, Footing.Paved or Footing.Yard) => length => Kerb(length, 0.3, 0.12),
        (Footing.Paved, Footing.Paved or Footing.Yard or Footing.Loose or Footing.Sand) => Course,
        (Footing.Green, Footing.Loose or Footing.Sand or Footing.Wild or Footing.Green)
            or (Footing.Wild, Footing.Loose or Footing.Sand) => length => Verge(length, own),
        _ => null,
    };

    static Piece Kerb(double length, double width, double height) => new(m =>
    {
        foreach (var (x, each) in Parts(length, 1.6))
        {
            // One varied paint serves the top and both sloping sides, so a stone reads as one
            // block. Trimming 0.03 from each end leaves a 0.06 joint, the same amount the slab
            // takes off its length.
            var (stone, left, right) = (m.Vary(kerbStone), x - each / 2 + 0.03, x + each / 2 - 0.03);
            m.Slab(stone, (x, height, width / 2), each - 0.06, width);
            m.Polygon(stone, (left, 0, -0.05), (left, height, 0), (right, height, 0), (right, 0, -0.05));
            m.Polygon(
                stone,
                (right, 0, width + 0.05),
                (right, height, width),
                (left, height, width),
                (left, 0, width + 0.05));
        }
    });

    static Piece Course(double length) => new(m =>
    {
        foreach (var (x, each) in Parts(length, 1.2))
            m.Slab(m.Vary(0x848A92, 0.04), (x, 0.02, 0.2), each - 0.05, 0.4);
    });

    /// <summary>Grass that creeps over the line, so that it looks grown rather than ruled.</summary>
    static Piece Verge(double length, Surface grass) => new(m =>
    {
        // Blobs are centred on z = 0 and so spill over both surfaces. The random height keeps
        // neighbours that overlap from lying in one plane.
        foreach (var (x, each) in Parts(length, 1.7))
        {
            var paint = grass.Tone.Mix(grass.OtherTone, m.Range(0.35, 0.65)).With(grass.Pattern);
            m.Blob(paint, (x, m.Range(0.012, 0.03), 0), each * m.Range(0.7, 1), m.Range(0.35, 1.1), sides: 7);
        }
    });

    static Piece SeaWall(double length) => new(m =>
    {
        foreach (var (x, each) in Parts(length, 6))
        {
            // The upper pane spans y 0 to -1.2 and the lower -1.2 to -1.7, so a change to either
            // height or centre must be matched in the other.
            m.Pane(((Paint)0xA8A4A0).With(Pattern.Paving), (x, -0.6, 0), each, 1.2);
            m.Pane(0x648070, (x, -1.45, 0), each, 0.5);
        }
    });

    static Piece Quay(double length) => new(m =>
    {
        SeaWall(length).Look(m);
        foreach (var (x, each) in Parts(length, 2))
        {
            // Stones centred at -0.1 and 0.5 high reach y = 0.15, which is where the bollards
            // below are stood.
            m.Box(m.Vary(0xC0B6A6, 0.04), (x, -0.1, 0.4), (each - 0.04, 0.5, 1.1));
            if (m.Chance(0.14))
                m.Ring(Palette.Rubber, (x, -0.85, -0.2), 0.4, 0.17, sides: 8, turn: (90, 0, 0));
        }

        foreach (var (x, _) in Parts(length, 7))
            Harbourside.Bollard.Draw(m, (x, 0.15, 0.4));
        Foam(m, length, 0);
    });

    static Piece PierSide(double length) => new(m =>
    {
        m.Plank(0x7E6248, (0, -0.12, 0.15), (length, 0.5, 0.4));
        foreach (var (x, _) in Parts(length, 3))
        {
            m.Lathe(
                (band, _) => band switch { 0 => 0x4C6050, 2 => 0xD8C8A0, _ => Palette.Bark },
                (x, 0, -0.1),
                [(0.28, Sea), (0.28, -0.9), (0.28, 0.45), (0.28, 0.7), (0.26, 0.95)],
                sides: 6);
            m.Disc(foam, foam.Faded(0), (x, Sea + 0.04, -0.1), 0, 0.9, sides: 7);
        }
    });

    static Piece Beach(double length) => new(m =>
    {
        m.IsGrounded = false;
        var wet = ((Paint)0xD0B88C).With(Pattern.Dirt);
        foreach (var (x, each) in Parts(length, 6))
        {
            var (left, right) = (x - each / 2, x + each / 2);
            // The slope ends 0.2 under the sea, so its outer edge stays below the water.
            m.Polygon(wet, (left, Sea - 0.2, -4), (left, 0, 0), (right, 0, 0), (right, Sea - 0.2, -4));
        }

        Foam(m, length, -3.2, sway: 0.3);
        Foam(m, length, -5.6, sway: 0.6);
    });

    static Piece Cliff(double length) => new(m =>
    {
        SeaWall(length).Look(m);
        foreach (var (x, each) in Parts(length, 2.6))
            m.Rock(0x5C6870, 0xA09C98, (x, -1, m.Vary(0.4)), (each * 0.75, m.Range(1.2, 1.9), 1.6), roughness: 0.16);
        Foam(m, length, -1);
    });

    static void Foam(MeshKit m, double length, double z, double sway = 0)
    {
        const double y = Sea + 0.04;
        var reach = 1.0;
        foreach (var (x, each) in Parts(length, 1.3))
        {
            var (left, right, next) = (x - each / 2, x + each / 2, m.Range(0.7, 1.7));
            // Both ends take the sine of their own x, and one part's right is the next one's left,
            // so the swaying strip has no breaks. A sway of 0 gives a straight line.
            var (from, to) = (z + sway * Math.Sin(left * 0.8), z + sway * Math.Sin(right * 0.8));
            m.Veil(
                (foam, (left, y, from)),
                (foam, (right, y, to)),
                (foam.Faded(0.1), (right, y, to - next)),
                (foam.Faded(0.1), (left, y, from - reach)));
            // Carrying the width over joins the outer edges: if the first part widens from 1.0 to
            // 1.4, the second starts at 1.4.
            reach = next;
        }
    }
}
