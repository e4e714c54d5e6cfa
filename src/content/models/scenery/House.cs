/*
 * Draws a closed house whose front lies at z 0 and whose body runs back to Depth. Numbered picks
 * colours and form from a house number; Piece then wraps Draw and one solid. Draw moves to the
 * middle of the plan, dresses the four walls in turn and ends with Cap, which works from the eaves
 * up. IsTall, IsGabled and Shop are read all along this path, so a change to one touches height,
 * windows, sign and roof together.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>A closed house or shop, with the middle of its front at the origin.</summary>
public sealed record House(double Width, Paint Wall, Paint Roof, Paint Trim, Paint Awning)
{
    public const double Depth = 6.4;
    const double Rise = 2.3;

    /// <summary>
    /// Nine walls, five roofs and four trims share no common factor, so their combination repeats
    /// after 180 numbers. Lists whose lengths share a factor would repeat sooner.
    /// </summary>
    static readonly Paint[] walls =
    [
        0xE0CCA4, 0x8CB0B0, 0xD8A090, ((Paint)0xE8E0D0).With(Pattern.Planks), 0xE4C488, 0x94ACC4, Facade.Brick,
        0xA8B894, 0xDCB4B8,
    ];

    static readonly Paint[] roofs = [0xB07460, 0x6A7490, 0x9C6A5E, 0x5E8488, 0xBC8460];
    static readonly Paint[] trims = [0x4C8490, 0x9A5448, 0x58806C, 0x48607C];

    public bool IsTall { get; init; }

    /// <summary>Whether its gable, rather than its eaves, faces the street.</summary>
    public bool IsGabled { get; init; }

    /// <summary>The word over the awning; a home has none.</summary>
    public string Shop { get; init; } = "";

    public Piece Piece => new(Draw, Solid.Box(IsTall ? Cover.Tall : Cover.Wall, Width, Depth, z: Depth / 2));

    /// <summary>
    /// IsTall outweighs Shop. A low shop gets 0.5 more than a home, which makes room for the sign.
    /// </summary>
    double Height => IsTall ? 6 : Shop == "" ? 3.9 : 4.4;

    /// <summary>Houses with neighbouring numbers differ in every way.</summary>
    public static House Numbered(int number, double width, string shop = "") =>
        new(width, Nth(walls, number), Nth(roofs, number), Nth(trims, number), Nth(Accents, number))
        {
            IsTall = number % 3 == 1,
            IsGabled = number % 2 == 0,
            Shop = shop,
        };

    /// <summary>
    /// Wraps round the list: number 7 gives wall 7, roof 2 and trim 3. A negative number leaves a
    /// negative remainder and throws.
    /// </summary>
    static Paint Nth(Paint[] paints, int number) => paints[number % paints.Length];

    void Draw(MeshKit m)
    {
        using var middle = m.At((0, 0, Depth / 2));
        m.Skirt(Width, Depth, 1.5, 0.42);
        // The body is 0.14 narrower than the plinth, so the flanks lie 0.07 further in; the loop
        // below subtracts the same 0.07 to put their fittings on the surface.
        m.Block(Wall, default, (Width - 0.14, Height, Depth), bevel: 0);
        m.Block(Facade.Plinth.With(Pattern.Bricks), default, (Width, 0.7, Depth + 0.2), bevel: 0);
        if (IsTall)
            m.Plank(Palette.Cream, (0, 3.75, 0), (Width, 0.2, Depth + 0.16));

        foreach (var side in m.Around(4))
        {
            var (length, distance) = side % 2 == 0 ? (Width - 0.14, Depth / 2) : (Depth, Width / 2 - 0.07);
            using var wall = m.At((0, 0, -distance));
            DressWall(m, side, length);
        }

        using var eaves = m.At((0, Height, 0));
        Cap(m);
    }

    void DressWall(MeshKit m, int side, double length)
    {
        if (m.IsSeen)
        {
            // The pattern is taken off before mixing, so corner stones on a planked or brick house
            // stay plain.
            using (m.At((length / 2, 0, 0)))
                Facade.Quoins(m, Wall.With(Pattern.None).Mix(Palette.Cream, 0.65), 0.7, Height);
        }

        if (side == 0)
            Front(m);
        else
            Flank(m, isBack: side == 2);

        // Upper windows exist just on tall houses. A shop's front goes without, because its sign
        // hangs there.
        foreach (var (x, _) in IsTall ? Parts(length - 0.6, side % 2 == 0 ? 3 : 6) : [])
        {
            if (side != 0 || Shop == "")
                Facade.HomeWindow(m, x, 4.9, Trim);
        }

        // Reads as (side is even) == IsGabled. A gabled house gets its round windows at front and
        // back, any other on the two flanks, which is where the gable ends are.
        if (side % 2 == 0 == IsGabled)
        {
            m.Dot(Palette.Cream, (0, Height + 0.85, -0.1), 0.55);
            m.Dot(Glass, (0, Height + 0.85, -0.12), 0.38);
        }
    }

    void Front(MeshKit m)
    {
        // The door stays 1.6 in from the left end whatever the width: at Width 8 it is at -2.4.
        Facade.Door(m, 1.6 - Width / 2, Trim);
        if (Shop == "")
        {
            Facade.HomeWindow(m, 1.1, 2.1, Trim);
            m.Plank(Roof, (1.6 - Width / 2, 3.2, -0.4), (2.2, 0.14, 1), turn: (-22, 0, 0));
            m.Pick(Greenery.Bush, Greenery.FloweringBush, StreetFurniture.Pots).Draw(m, (1.6, 0, -0.6), scale: 0.7);
            return;
        }

        // The shop window takes what the door leaves, 3.8 at Width 8, so a shop must be wider than
        // 4.2. The sign comes further forward, to -0.8, when low eaves overhang it.
        Facade.Window(m, 1.1, 1.8, Width - 4.2, 1.6);
        Facade.Awning(m, Awning, (1.1, 3.4, 0), Width - 3.2, 1.5, 0.7);
        m.Signboard(Awning * 0.7, (0, IsTall ? 4.5 : 4.15, IsGabled || IsTall ? -0.4 : -0.8), Shop, Width - 2, 1.15);
        m.Pick(StreetFurniture.Chalkboard, StreetFurniture.Pots).Draw(m, (Width / 2 - 0.7, 0, -0.7), m.Vary(20));
    }

    void Flank(MeshKit m, bool isBack)
    {
        // On the back the window moves aside to -1.3 to leave room for the door at 1.6.
        Facade.HomeWindow(m, isBack ? -1.3 : 0, 2.1, Trim);
        m.Bar(0x747C88, (-2.85, 0, -0.14), (-2.85, Height, -0.14), 0.16);
        if (isBack)
            Facade.Door(m, 1.6, Trim);
    }

    void Cap(MeshKit m)
    {
        var tiles = Roof.With(Pattern.RoofTiles);
        // Turning the roof by 90 swaps its two measurements: a gabled house has its ridge along
        // Depth and spans Width. Dormers are left off it, since its slopes do not face the street.
        using (m.At(default, yaw: IsGabled ? 90 : 0))
            Facade.Roof(m, tiles, Wall, IsGabled ? Depth : Width - 0.3, IsGabled ? Width - 0.9 : Depth, Rise);
        Facade.Chimney(m, (Width * m.Pick(-0.27, 0.27), 0.4, 1), 2.5);
        if (IsGabled)
            return;

        foreach (var _ in m.Around(2))
        {
            // Tested inside the loop because the answer can depend on the way the kit is turned at
            // that step.
            if (m.IsSeen)
                Dormer(m, tiles);
        }
    }

    void Dormer(MeshKit m, Paint tiles)
    {
        using var placed = m.At((m.Vary(0.7), 0.6, -2.3));
        m.Plank(Wall, (0, 0.5, 0.8), (1.5, 1.3, 1.6));
        using (m.At(default, scale: 0.62))
            Facade.Window(m, 0, 1);
        using (m.At((0, 1.15, 0.8), yaw: 90, scale: 0.7))
            Facade.Roof(m, tiles, Wall, 2.2, 2.1, 0.8);
    }
}
