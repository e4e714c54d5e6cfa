/*
 * Models boats that point along +X, some afloat and some ashore. The floating ones go through
 * Afloat, which moves the drawing to sea level, lays a pale patch on the water and then runs the
 * boat's own callback; they get no Solid, while the two ashore state theirs. In those callbacks y
 * = 0 is the waterline. Hull shapes each boat but the buoy and puts the deck 0.4 below the height
 * it is given, so whatever stands on deck must use that same level.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>All that floats, or should. Each points along +X.</summary>
public static class Boats
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this is set before the pieces below are
    /// built.
    /// </summary>
    static readonly Paint deck = ((Paint)0xB8966C).With(Pattern.Planks);

    public static Piece BeachedDinghy { get; } = new(m =>
    {
        m.Skirt(3.6, 1.4, 0.8);
        // The hull reaches 0.15 below its own origin, and this lift brings its bottom back to the
        // ground before the tilt.
        using (m.At((0, 0.15, 0), pitch: -8))
            Dinghy(m);
    }, Solid.Box(Cover.Low, 4.6, 2));

    /// <summary>Half painted, and likely to stay so.</summary>
    public static Piece OnTheStocks { get; } = new(m =>
    {
        m.Skirt(7, 2.6, 1);
        // Two blocks, at x = -1.75 and 1.75. They are 0.8 high while the raised hull starts at
        // 0.55, so it sinks into them and shows no gap.
        foreach (var (x, _) in Parts(7, 3.5))
            m.Block(Palette.Bark, (x, 0, 0), (0.5, 0.8, 3.8), bevel: 0);
        m.Cylinder(0x6C9CB8, (1, 0, -2.3), 0.3, 0.5);
        m.Blob(0x5C88B0, (1.7, 0.05, -2.6), 0.7, 0.4, sides: 9, ragged: 0.3);
        // Stays in force to the end of the callback, so things on the ground must be drawn before
        // it. The deck is then at 1.7 - 0.4 = 1.3 in the raised space, where the cabin and rope
        // stand.
        using var raised = m.At((0, 0.7, 0));
        Hull(m, 0x5C88B0, Palette.Cream, 8.5, 3.5, 1.7);
        Cabin(m, (-1.4, 1.3, 0), (2.2, 1.7, 2), 0xD8A850);
        Harbourside.RopeCoil.Draw(m, (1.4, 1.3, 0.3), scale: 0.8);
    }, Solid.Box(Cover.Wall, 8.2, 3.6));

    public static Piece RowingBoat { get; } = Afloat(4.8, 2.2, Dinghy);

    public static Piece Yacht { get; } = Afloat(7.5, 2.8, m =>
    {
        var accent = m.Pick<Paint>(Accents);
        Hull(m, Palette.Cream, accent, 7.5, 2.8, 1.2);
        m.Box(Palette.White, (0, 1.2, 0), (2.6, 0.7, 1.5), bevel: 0.15);
        m.Bar(Palette.Timber, (0.8, 1, 0), (0.8, 7, 0), 0.16);
        m.Sheet(Palette.White, (0.7, 2, 0), (0.7, 6.8, 0), (-2.8, 2, -0.9));
        m.Sheet(accent * 1.1, (1, 1.8, -0.5), (0.9, 6, 0), (3.5, 1.4, 0));
    });

    public static Piece Trawler { get; } = Afloat(11, 4.2, m =>
    {
        var accent = m.Pick<Paint>(Accents);
        Hull(m, accent * 0.9, Palette.Cream, 11, 4.2, 2);
        Cabin(m, (-2.2, 1.6, 0), (2.8, 2.3, 2.5), accent);
        m.Cylinder(Palette.Iron, (-3, 3.9, 0.5), 0.25, 1);
        m.Bar(Palette.Timber, (1.2, 1.6, 0), (1.2, 6, 0), 0.2);
        m.Bar(Palette.Timber, (1.2, 3, 0), (4, 4.6, 0), 0.14);
        m.Bar(Palette.Iron, (1.2, 6, 0), (4, 4.6, 0), 0.05);
        m.Rock(0x487870, 0x6CA094, (2.8, 1.8, 0), (1.1, 0.55, 0.9));
        Cargo.Box(m, (0.2, 1.6, -0.8), 0.9, yaw: 10);
        Harbourside.LifeBelt.Draw(m, (-2.2, 0.9, -1.3));
        // The gull stands on the cabin roof: foot 1.6, walls 2.3 and roof 0.2 make 4.1.
        Harbourside.Gull.Draw(m, (-1.6, 4.1, -0.3), yaw: 150);
    });

    public static Piece Freighter { get; } = Afloat(40, 9.5, m =>
    {
        Hull(m, 0x44587C, 0xB86454, 40, 9.5, 2.6);
        Cabin(m, (-14.5, 2.2, 0), (5.5, 2.4, 6.8), Palette.Cream);
        // The upper cabin starts on the lower one's roof, at 2.2 + 2.4 + 0.2 = 4.8, and so does
        // the funnel.
        Cabin(m, (-14, 4.8, 0), (3.6, 1.8, 5), 0xB86454);
        Funnel(m, (-17, 4.8, 0), 0xD0A04C);
        foreach (var (x, z) in new[] { (-6, -1.7), (-6, 1.7), (2.6, -1.7), (2.6, 1.7), (11, 0) })
        {
            using (m.At((x, 2.2, z), scale: 0.92))
                Cargo.Container(m, default);
        }
    });

    public static Piece Ferry { get; } = Afloat(28, 9, m =>
    {
        Hull(m, 0x3C6C88, Palette.Cream, 28, 9, 2.1);
        Cabin(m, (-2, 1.7, -0.6), (13, 2.3, 4.6), 0x78A8B8);
        Cabin(m, (1.6, 4.2, -0.6), (3.6, 1.7, 3.6), 0xC86C60);
        Funnel(m, (-4, 4.2, -0.6), 0xC86C60);
        // Lies 0.04 above the lower cabin's roof, which ends at 1.7 + 2.3 + 0.2 = 4.2.
        m.WriteFlat(Palette.White, (-6.6, 4.24, -0.6), "SOS", 0.9);
        StreetFurniture.Bench.Draw(m, (7.5, 1.7, 0), yaw: -90);
        Cargo.Crates.Draw(m, (-11, 1.7, 0), yaw: 80);
        // The bunting's 22 is twice the 11 at which the poles below stand, and both use z = 1.5;
        // move them together.
        using (m.At((0, 1.6, 1.5)))
            StreetFurniture.Bunting(22).Look(m);
        foreach (var _ in m.BothSides())
            m.Bar(Palette.Cream, (11, 1.7, 1.5), (11, 5.8, 1.5), 0.14);
    });

    public static Piece Buoy { get; } = Afloat(1.5, 1.5, m =>
    {
        using var bobbing = m.At(default, roll: m.Vary(12));
        // A band lies between two neighbouring points of the profile and counts from 0, so band 2
        // is the stretch from height 0.5 to 1.1.
        m.Lathe(
            (band, _) => band == 2 ? Palette.Cream : 0xD86850,
            default,
            [(0.7, -0.2), (0.7, 0.3), (0.36, 0.5), (0.25, 1.1), (0.14, 1.7)],
            8);
        m.Bud(((Paint)0xFFE0A0).LitAtNight(), (0, 1.85, 0), 0.2);
    });

    /// <summary>
    /// The length and beam size only the patch on the water; the callback draws its hull with its
    /// own numbers.
    /// </summary>
    static Piece Afloat(double length, double beam, Action<MeshKit> boat) => new(m =>
    {
        // Below the quay every wall would count as standing in the ground's shade.
        m.IsGrounded = false;
        using var afloat = m.At((0, Terrain.SeaLevel, 0));
        // Stretches a round disc into an ellipse, 21.2 by 5.85 from the centre for the freighter.
        // The scaling ends before the boat is drawn, which would otherwise be stretched too.
        using (m.Scaled(length / 2 + 1.2, 1, beam / 2 + 1.1))
            m.Disc(((Paint)0xE0F8F8).Faded(0.6), ((Paint)0xE0F8F8).Faded(0), (0, 0.05, 0), 0.6, 1, sides: 16);
        boat(m);
    });

    static void Dinghy(MeshKit m)
    {
        Hull(m, m.Pick<Paint>(Accents), Palette.Cream, 4.8, 2.1, 0.85);
        // The seats sit between the deck at 0.45 and the rail at 0.85.
        m.Plank(0xD0AC78, (-1.1, 0.68, 0), (0.5, 0.1, 1.75));
        m.Plank(0xD0AC78, (0.5, 0.68, 0), (0.5, 0.1, 1.7));
        m.Bar(Palette.Bark, (-1.6, 0.85, -0.4), (0.8, 0.85, 0.25), 0.1);
        m.Plank(0xD86050, (1.1, 0.85, 0.33), (0.9, 0.06, 0.36), turn: (0, -15, 0));
    }

    /// <summary>A pointed hull with a band of trim under its rail, and a deck a little way down.</summary>
    static void Hull(MeshKit m, Paint hull, Paint trim, double length, double beam, double height)
    {
        (double X, double Z)[] plan = [(-0.5, 0), (-0.49, 0.36), (-0.3, 0.5), (0.15, 0.5), (0.36, 0.32), (0.5, 0)];
        (Paint Paint, double Inset, double Y)[] strakes =
        [
            (hull, 0.5, -0.15), (hull, 0.08, height * 0.72), (trim, 0, height), (trim, 0.24, height),
            (Palette.Timber * 0.8, 0.26, height - 0.4),
        ];
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            // The plan holds only the half with Z at or above 0. Its first and last ribs have Z =
            // 0, so the mirrored halves meet on the centre line.
            using var half = m.Scaled(1, 1, side);
            // Each strip joins one ring to the ring before it and takes the later ring's paint,
            // hence the start at 1. In order they are the side, the flared trim, the flat top of
            // the rail and the inner wall down to the deck.
            for (var strake = 1; strake < strakes.Length; strake++)
            {
                for (var i = 1; i < plan.Length; i++)
                {
                    m.Polygon(
                        strakes[strake].Paint,
                        At(i - 1, strake - 1),
                        At(i, strake - 1),
                        At(i, strake),
                        At(i - 1, strake));
                }
            }

            m.Polygon(deck, [.. plan.Select((_, i) => At(i, strakes.Length - 1))]);
        }

        // An inset narrows the beam by as much on each side but shortens each end by 1.5 times
        // that, which makes the bow and stern rake. The dinghy's lowest ring, inset by 0.5, is 3.3
        // long and 1.1 wide. A length under 1.5 or a beam under 1 would turn that ring inside out.
        Xyz At(int rib, int strake) => (
            plan[rib].X * (length - 3 * strakes[strake].Inset),
            strakes[strake].Y,
            plan[rib].Z * (beam - 2 * strakes[strake].Inset));
    }

    /// <summary>
    /// The roof adds 0.2 above the walls, so anything on top belongs at foot.Y + size.Y + 0.2.
    /// </summary>
    static void Cabin(MeshKit m, Xyz foot, Xyz size, Paint roof)
    {
        using var placed = m.At(foot);
        m.Block(Palette.Cream, default, size);
        m.Plank(roof, (0, size.Y + 0.1, 0), (size.X + 0.5, 0.2, size.Z + 0.5));
        foreach (var side in m.Around(4))
        {
            // Quarter turns swap the sides: for the trawler, even sides are 2.8 long and 1.25 from
            // the centre, odd ones 2.5 long and 1.4 away.
            var (length, distance) = side % 2 == 0 ? (size.X, size.Z / 2) : (size.Z, size.X / 2);
            foreach (var (x, each) in Parts(length - 0.4, 1.1))
                m.Pane(Glass, (x, size.Y - 0.8, -distance - 0.02), each - 0.25, 0.7);
        }
    }

    /// <summary>
    /// The last points turn inwards and go back down from 2.3 to 2, which gives the funnel a rim
    /// with an open mouth.
    /// </summary>
    static void Funnel(MeshKit m, Xyz foot, Paint paint) => m.Lathe(
        (band, _) => band switch { 0 => paint, 1 => Palette.Cream, _ => Palette.Iron },
        foot,
        [(1, 0), (0.95, 1.3), (0.92, 1.8), (0.9, 2.3), (0.7, 2.3), (0.7, 2)]);
}
