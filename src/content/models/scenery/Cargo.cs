/*
 * Models crates, barrels, sacks and shipping containers, singly and in stacks. Container and Box
 * are drawing routines that take a kit and a foot position, so other models can place them as
 * parts; the remaining members are whole pieces with their own footprints, except the pallet,
 * which has none. Huddle makes a group of three out of one finished piece. The container's length
 * and width set both the spacing of a stack and its footprint.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>Things that were on their way somewhere. None is red, the colour of the barrels that blow up.</summary>
public static class Cargo
{
    public const double ContainerLength = 8;
    public const double ContainerWidth = 3.2;
    const double ContainerHeight = 3;

    static readonly Paint[] liveries = [0xB86454, 0x4C8C9C, 0xD0A04C, 0x5878A8, 0x64946C, 0xC8C0B0];
    static readonly string[] shippingLines = ["KELP", "GULL", "BRINE", "COD CO", "TIDE"];

    public static Piece Crate { get; } = new(m =>
    {
        m.Skirt(1.5, 1.5, 0.6);
        Box(m, default, 1.5);
    }, Solid.Box(Cover.Wall, 1.5, 1.5));

    public static Piece Crates { get; } = new(m =>
    {
        m.Skirt(3, 1.6, 0.7);
        Box(m, (-0.75, 0, 0), 1.5, yaw: m.Vary(6));
        Box(m, (0.85, 0, -0.1), 1.25, yaw: m.Vary(14));
        // The third crate is left to chance, but the footprint is the same with or without it.
        if (m.Chance(0.6))
            Box(m, (-0.5, 1.5, 0.05), 1, yaw: m.Vary(30));
    }, Solid.Box(Cover.Wall, 3.1, 1.6));

    public static Piece Cask { get; } = new(m =>
    {
        m.Shade(0.85);
        // Bands 1 and 3 are the hoops. The staves alternate between 0.88 and 0.95 of the timber
        // colour from side to side, and the bands above 4 are the rim and its inner wall.
        m.Lathe(
            (band, side) => band is 1 or 3 ? 0x505464 : Palette.Timber * (band > 4 ? 0.85 : 0.88 + side % 2 * 0.07),
            default,
            [(0.52, 0), (0.64, 0.35), (0.67, 0.47), (0.67, 1.1), (0.64, 1.22), (0.54, 1.6), (0.46, 1.6), (0.46, 1.5)]);
    }, Solid.Round(Cover.Wall, 0.65));

    /// <summary>
    /// Cask must stay declared above this: static initialisers run in written order, and Huddle
    /// would otherwise be handed null. The same goes for Drum and Drums.
    /// </summary>
    public static Piece Casks { get; } = Huddle(Cask, Cover.Wall);

    public static Piece Drum { get; } = new(m =>
    {
        Paint paint = m.Pick(0x5C7C78, 0x58749C, 0x84888C);
        m.Shade(0.85);
        m.Lathe(
            (band, _) => band is 1 or 3 or 5 ? paint * 0.78 : paint,
            default,
            [(0.62, 0), (0.62, 0.45), (0.67, 0.55), (0.62, 1.1), (0.67, 1.2), (0.64, 1.7), (0.55, 1.7), (0.55, 1.62)]);
    }, Solid.Round(Cover.Metal, 0.65));

    public static Piece Drums { get; } = Huddle(Drum, Cover.Metal);

    public static Piece Tyres { get; } = new(m =>
    {
        m.Shade(1);
        for (var i = 0; i < 3; i++)
            m.Ring(m.Vary(0x48485A, 0.08), (m.Vary(0.1), 0.24 + i * 0.45, m.Vary(0.1)), 0.55, 0.27, sides: 9);
    }, Solid.Round(Cover.Wall, 0.8));

    public static Piece Pallet { get; } = new(m =>
    {
        m.Plank(Palette.Bark * 0.7, (0, 0.05, 0), (2, 0.1, 1.9));
        foreach (var (z, _) in Parts(2.1, 0.42))
            m.Plank(m.Vary(0xC0A078, 0.04), (0, 0.14, z), (2.2, 0.08, 0.3));
    });

    public static Piece Sacks { get; } = new(m =>
    {
        m.Skirt(2.2, 2, 0.5);
        Pallet.Look(m);
        for (var layer = 0; layer < 3; layer++)
        {
            // The first two layers hold two sacks each, the second turned by 90 degrees to lie
            // across the first; the top layer has a single sack, off centre. Layers rise by 0.44
            // while a sack is 0.5 thick, so they press into each other.
            foreach (var _ in m.Around(layer < 2 ? 2 : 1, layer * 90))
            {
                m.Box(
                    m.Vary(0xD4C4A0, 0.04),
                    (0.46, 0.42 + layer * 0.44, 0),
                    (0.95, 0.5, 1.8),
                    0.2,
                    turn: (0, m.Vary(6), 0));
            }
        }
    }, Solid.Box(Cover.Wall, 2.2, 2));

    public static Piece CableReel { get; } = new(m =>
    {
        m.Shade(1.3);
        m.Lathe(
            (band, _) => band == 2 ? 0x48506C : Palette.Timber.With(Pattern.Planks),
            default,
            [(1.2, 0), (1.2, 0.2), (0.8, 0.2), (0.8, 1.3), (1.2, 1.3), (1.2, 1.5)]);
        m.Circle(Palette.Iron, (0, 1.52, 0), 0.25, sides: 8);
    }, Solid.Round(Cover.Wall, 1.15));

    public static Piece HayBales { get; } = new(m =>
    {
        m.Skirt(3.6, 1.3, 0.7);
        // The top bale is 0.88 above the others, just under its height of 0.9, so it rests on both
        // without a gap.
        foreach (var (x, y) in (ReadOnlySpan<(double, double)>)[(-0.92, 0.45), (0.92, 0.45), (0.1, 1.33)])
        {
            using var bale = m.At((x, y, 0), yaw: m.Vary(8));
            m.Box(m.Vary(0xD8B860, 0.04).With(Pattern.Grass), default, (1.8, 0.9, 1.2), bevel: 0.14);
            foreach (var _ in m.BothSides())
                m.Plank(0x9C7840, (0.45, 0, 0), (0.07, 0.92, 1.22));
        }
    }, Solid.Box(Cover.Wall, 3.7, 1.3));

    /// <summary>Containers side by side; each number is the height of one stack, from the south.</summary>
    public static Piece Containers(params int[] stacks) => new(m =>
    {
        m.Skirt(ContainerLength, ContainerWidth * stacks.Length, 1.2, 0.42);
        // Each stack is paired with a slot one container wide: two stacks get z = -1.6 and 1.6. A
        // height of 0 leaves its slot empty, but at least one number is needed, as the cover is
        // chosen from the last.
        foreach (var (height, (z, _)) in stacks.Zip(Parts(ContainerWidth * stacks.Length, ContainerWidth)))
        {
            for (var level = 0; level < height; level++)
                Container(m, (m.Vary(0.15 + level * 0.3), level * ContainerHeight, z));
        }
    }, Solid.Box(stacks[^1] > 1 ? Cover.Tall : Cover.Metal, ContainerLength, ContainerWidth * stacks.Length));

    public static void Container(MeshKit m, Xyz foot)
    {
        // Half sizes, drawn in from the nominal ones to make room for the corner posts. Across,
        // 1.43 plus half a post is 1.57 of the 1.6 allowed, so neighbours in a row stay 0.06
        // apart.
        const double x = ContainerLength / 2 - 0.12, z = ContainerWidth / 2 - 0.17, y = ContainerHeight;
        var paint = m.Vary(m.Pick<Paint>(liveries));
        using var placed = m.At(foot);
        m.Block(paint.With(Pattern.Corrugated), default, (2 * x, y - 0.06, 2 * z), bevel: 0);
        m.Blob(paint.Mix(0x8C5C40, 0.4).With(Pattern.Corrugated), (m.Vary(2.5), y - 0.04, m.Vary(0.6)), 1, 0.5, 8, 0.3);
        // Each pass draws one long side, one end and two corners, and the half turn supplies the
        // rest.
        foreach (var _ in m.Around(2))
        {
            m.Plank(paint * 0.82, (0, y - 0.1, -z), (2 * x, 0.2, 0.2));
            m.Plank(paint * 0.82, (x, y - 0.1, 0), (0.2, 0.2, 2 * z));
            m.Post(paint * 0.75, x, -z, y + 0.02, 0.28);
            m.Post(paint * 0.75, -x, -z, y + 0.02, 0.28);
            foreach (var (bar, _) in Parts(2.4, 0.6))
                m.Bar(Chrome * 0.9, (x + 0.04, 0.2, bar), (x + 0.04, y - 0.3, bar), 0.07);
            // Picked inside the loop, so the two sides may carry different names.
            if (m.IsSeen)
                m.Write(Palette.White, (0, 1.7, -z - 0.03), m.Pick<string>(shippingLines), 1);
        }
    }

    /// <summary>
    /// Modelled one unit wide and scaled as a whole, so the boards thicken with the crate. The foot
    /// is the middle of its underside.
    /// </summary>
    public static void Box(MeshKit m, Xyz foot, double size, double yaw = 0)
    {
        var wood = m.Vary(0xB88C5C, 0.06);
        using var placed = m.At(foot, yaw, scale: size);
        m.Block((wood * 0.86).With(Pattern.Planks), default, (0.92, 0.96, 0.92), bevel: 0);
        foreach (var _ in m.Around(4))
        {
            m.Post(wood, 0.43, 0.43, 1.01, 0.15);
            m.Plank(wood, (0, 0.93, -0.43), (0.72, 0.14, 0.14));
            m.Pane(wood, (0, 0.07, -0.48), 0.72, 0.14);
            // Lies 0.005 behind the face of the bottom board, so the two do not share a plane
            // where they cross.
            m.Pane(wood, (0, 0.5, -0.475), 1.05, 0.13, roll: 45);
        }
    }

    /// <summary>
    /// Only the look of the single piece is used; one round footprint stands for all three. At 0.78
    /// from the middle their centres are about 1.35 apart, close to the 1.34 width of a cask or
    /// drum, so they roughly touch. A wider piece needs a larger distance and footprint.
    /// </summary>
    static Piece Huddle(Piece one, Cover cover) => new(m =>
    {
        foreach (var _ in m.Around(3))
            one.Draw(m, (0, 0, 0.78), scale: m.Range(0.9, 1.02));
    }, Solid.Round(cover, 1.35));
}
