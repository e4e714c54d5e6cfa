/*
 * Makes an enterable building from two drawings: Room, the fixed interior with low near walls, and
 * Shell, the outside that Fittings.LiftingRoof handles as a separate mesh. Walls is the shared
 * plan: Solids turns it into collision shapes and Room draws it, so the two agree. Shell is laid
 * out independently from Width, Depth and the doorway constants, and has to keep its openings
 * where Walls leaves gaps. South is -z and east is +x throughout.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>
/// A building to walk into, centred on the origin, with doorways to the south and the east. Its outside is a shell that
/// lifts off like the lid of a doll's house and leaves the room, with its two near walls cut low.
/// </summary>
public sealed record Hall(string Name, double Width, double Depth, Paint Wall, Paint Roof, Paint Trim, Surface Floor)
{
    const double Height = 4.5;
    const double Doorway = 4.2;
    const double DoorHeight = 3.4;
    const double Thickness = 0.5;

    public Paint Wallpaper { get; init; } = 0xDCCBA8;

    /// <summary>What stands in the room, and where from its middle.</summary>
    public (Piece Piece, double X, double Z, double Yaw)[] Furniture { get; init; } = [];

    /// <summary>
    /// Each read models the shell again and collects the solids afresh, so keep the result rather
    /// than reading this repeatedly.
    /// </summary>
    public Piece Piece
    {
        get
        {
            var shell = MeshKit.Model(Shell, Detail.Far);
            return new Piece(Room, [.. Solids()]) { Life = hall => Fittings.LiftingRoof(hall, shell, Width, Depth) };
        }
    }

    /// <summary>The stretches of wall. The last four flank the doorways.</summary>
    Plot[] Walls
    {
        get
        {
            // Corners are shared out so that stretches touch without overlapping. With Width 20
            // and Depth 14, the south wall runs from -9.5 to -2.1 and from 2.1 to 10, leaving the
            // 4.2 doorway. Width and Depth must exceed 5.2, or a stretch beside a door turns
            // inside out.
            var (x, z, door) = (Width / 2, Depth / 2, Doorway / 2);
            return
            [
                (-x, z - Thickness, x, z),
                (-x, -z, -x + Thickness, z - Thickness),
                (-x + Thickness, -z, -door, -z + Thickness),
                (door, -z, x, -z + Thickness),
                (x - Thickness, -z + Thickness, x, -door),
                (x - Thickness, door, x, z - Thickness),
            ];
        }
    }

    /// <summary>
    /// The near walls count as Cover.Wall like the others, although Room draws them low. Furniture
    /// solids are moved and turned just as Room places the pieces. The last two boxes mark the 3
    /// units outside each doorway as Cover.None.
    /// </summary>
    IEnumerable<Solid> Solids() =>
    [
        .. Walls.Select(wall => wall.AsSolid(Cover.Wall)),
        .. Furniture.SelectMany(item =>
            item.Piece.Solids.Select(solid => solid.Moved((Xyz)(item.X, 0, item.Z), (float)item.Yaw))),
        Solid.Box(Cover.None, Doorway, 3, z: -Depth / 2 - 1.5),
        Solid.Box(Cover.None, 3, Doorway, x: Width / 2 + 1.5),
    ];

    void Room(MeshKit m)
    {
        foreach (var (i, wall) in Walls.Index())
        {
            // Relies on the order of Walls: the first two, north and west, stand at door height,
            // and the four beside the doorways are cut to 1.5.
            var height = i < 2 ? DoorHeight : 1.5;
            m.Block(Wallpaper, (wall.X, 0, wall.Z), (wall.Width, height, wall.Depth), bevel: 0);
            // The trim is 0.08 larger than the wall, so it stands 0.04 proud on each face instead
            // of lying in the same plane. The cap sits 0.01 above the wall for the same reason.
            m.Block(Trim, (wall.X, 0, wall.Z), (wall.Width + 0.08, 0.9, wall.Depth + 0.08), bevel: 0);
            m.Slab(0x585068, (wall.X, height + 0.01, wall.Z), wall.Width, wall.Depth);
        }

        Doormat(m, (0, 0, -Depth / 2 - 1), yaw: 0);
        Doormat(m, (Width / 2 + 1, 0, 0), yaw: -90);
        foreach (var (piece, x, z, yaw) in Furniture)
            piece.Draw(m, (x, 0, z), yaw);
    }

    /// <summary>Its arrow tells this door from those of the houses, which stay shut.</summary>
    void Doormat(MeshKit m, Xyz place, double yaw)
    {
        using var placed = m.At(place, yaw);
        // The three layers rise by 0.006 so that the upper ones show. The arrow's point is at +z,
        // which at yaw 0 leads into the hall through the south door.
        m.Slab(0xC8B488, (0, 0.05, 0), Doorway - 0.6, 1.8);
        m.Slab(Trim, (0, 0.056, 0), Doorway - 1, 1.4);
        m.Slab(Palette.Cream, 0.062, [(-0.7, -0.45), (0, -0.1), (0.7, -0.45), (0.7, 0), (0, 0.45), (-0.7, 0)]);
    }

    void Shell(MeshKit m)
    {
        m.IsGrounded = true;
        m.Skirt(Width, Depth, 1.5, 0.42);
        foreach (var side in m.Around(4))
        {
            // Even sides are as long as Width and lie Depth / 2 out; odd sides swap the two. Sides
            // 0 and 3 are south and east. The shell stands 0.12 outside the plan, so each side
            // grows by 0.24 to close the corners.
            var (length, distance) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            using (m.At((0, 0, -distance - 0.12)))
                Outside(m, length + 0.24, hasDoorway: side is 0 or 3);
        }

        using var eaves = m.At((0, Height, 0));
        Facade.Roof(m, Roof, Wall, Width + 0.24, Depth + 0.24, Depth * 0.26);
        m.Signboard(Trim * 0.8, (0, 0.75, -Depth / 2 - 0.5), Name, Math.Min(Width - 4, Name.Length + 1), 1.5);
        if (Roof.Pattern == Pattern.RoofTiles)
            Facade.Chimney(m, (-Width * 0.32, 1, 1), Depth * 0.26);

        // 0.52 is the roof's slope: a rise of 0.26 of Depth over half of Depth, about 27.5
        // degrees. At 0.23 of Depth from the ridge the roof is still about 0.14 of Depth high,
        // where the windows sit. Change the rise and these three numbers must follow.
        var pitch = double.RadiansToDegrees(Math.Atan(0.52));
        foreach (var (x, _) in Parts(Width - 1, 4.5))
        {
            using (m.At((x, Depth * 0.14 + 0.4, -Depth * 0.23), pitch: 90 - pitch))
                Facade.Window(m, 0, 0, 1.5, 1.5);
        }
    }

    void Outside(MeshKit m, double length, bool hasDoorway)
    {
        // Without a doorway the gap is zero and the two halves meet in the middle. With one, a
        // length of 20.24 leaves halves of 8.02, each centred 6.11 out, so they start at 2.1, the
        // edge of the opening.
        var gap = hasDoorway ? Doorway : 0;
        var stretch = (length - gap) / 2;
        foreach (var _ in m.BothSides())
        {
            using var half = m.At((gap / 2 + stretch / 2, 0, 0));
            m.Block(Wall, (0, 0, 0.03), (stretch, Height, 0.06), bevel: 0);
            m.Block(Facade.Plinth.With(Pattern.Bricks), default, (stretch, 0.7, 0.2), bevel: 0);
            m.Post(Trim, stretch / 2 - 0.15, 0.15, Height, 0.55);
            foreach (var (x, _) in Parts(stretch - 0.8, 3.2))
                Facade.Window(m, x, 2.3, 1.4, 1.4);
            if (hasDoorway)
                m.Post(Palette.Cream, -stretch / 2 + 0.15, 0.25, DoorHeight, 0.8);
        }

        if (!hasDoorway)
            return;
        // Fills the 1.1 between the top of the doorway and the eaves, which the two halves leave
        // open.
        m.Block(Wall, (0, DoorHeight, 0.03), (gap, Height - DoorHeight, 0.06), bevel: 0);
        m.Plank(Palette.Cream, (0, DoorHeight + 0.15, 0.2), (gap + 1.3, 0.4, 0.8));
    }
}
