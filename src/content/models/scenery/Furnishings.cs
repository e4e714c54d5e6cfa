/*
 * Defines furniture as pieces, each made of a drawing function and, except for the rug, a solid
 * that gives its cover and footprint. Fixed pieces are properties created once, while Rug is a
 * method because its paint varies. The fronts face -Z. Random picks through the kit vary the
 * goods, tools and bottles, and Bottle is shared by Counter and Table.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>What stands indoors. Each has its back to a wall at +Z.</summary>
public static class Furnishings
{
    static readonly Paint darkWood = 0x84583C;

    public static Piece Shelves { get; } = new(m =>
    {
        m.Block(darkWood * 0.8, (0, 0, 0.35), (3.6, 2.9, 0.2), bevel: 0);
        foreach (var _ in m.BothSides())
            m.Block(darkWood, (1.75, 0, 0), (0.14, 2.9, 0.9), bevel: 0);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Shelves get shallower as they rise, but taking half the depth from 0.4 keeps each
            // back edge at z = 0.4. The front edges fall at -0.6, -0.45 and -0.3, and the boxes
            // follow 0.2 behind.
            var (y, depth) = (0.3 + shelf * 0.9, 1 - shelf * 0.15);
            m.Plank(Palette.Timber, (0, y, 0.4 - depth / 2), (3.5, 0.1, depth));
            foreach (var (x, _) in Parts(3.2, 0.5).Where(_ => m.Chance(0.8)))
                m.Block(m.Pick<Paint>(Accents) * 1.1, (x, y, 0.6 - depth), (0.36, m.Range(0.35, 0.62), 0.3), bevel: 0);
        }
    }, Solid.Box(Cover.Wall, 3.6, 1));

    public static Piece Counter { get; } = new(m =>
    {
        m.Block(darkWood.With(Pattern.Planks), default, (4.6, 1.2, 1.1), bevel: 0);
        m.Plank(0xD8B078, (0, 1.26, 0), (4.9, 0.14, 1.35));
        m.Block(Palette.Steel, (1.5, 1.3, 0), (0.8, 0.55, 0.7), bevel: 0, taper: 0.7);
        // Four bottles, shifted by -0.7 so that the last, near x = 0.28, stays clear of the steel
        // block that starts at 1.1.
        foreach (var (x, _) in Parts(2.6, 0.65))
            Bottle(m, (x - 0.7, 1.33, m.Vary(0.3)));
    }, Solid.Box(Cover.Low, 4.8, 1.3));

    public static Piece Table { get; } = new(m =>
    {
        m.Shade(1.2);
        m.Lathe(darkWood, default, [(0.5, 0), (0.14, 0.2), (0.14, 1)], sides: 6);
        m.Cylinder(Palette.Timber, (0, 1, 0), 1, 0.14, sides: 12);
        // The top is 0.14 thick from y = 1, so the bottle's foot is at 1.14, and the plate lies
        // slightly higher.
        Bottle(m, (0.3, 1.14, 0.2));
        m.Circle(Palette.White, (-0.35, 1.16, -0.2), 0.3, sides: 8);
        // The ring of stools starts at a random angle, so tables do not all look alike.
        foreach (var _ in m.Around(3, m.Vary(60)))
        {
            m.Lathe(
                (band, _) => band == 0 ? darkWood : 0xB85850,
                (0, 0, 1.35),
                [(0.3, 0), (0.22, 0.55), (0.38, 0.58), (0.34, 0.72)],
                7);
        }
    }, Solid.Round(Cover.Low, 1.2));

    public static Piece Bed { get; } = new(m =>
    {
        m.Skirt(1.7, 3.2, 0.5);
        m.Block(Chrome, (0, 0, 1.55), (1.8, 1.4, 0.14), bevel: 0);
        m.Box(Palette.Cream, (0, 0.55, 0), (1.7, 0.5, 3.1));
        // The blanket is 0.1 wider than the mattress and 0.07 higher, so it wraps it rather than
        // sharing its faces. It ends at z = 0.55, short of the pillow.
        m.Box(m.Pick(0x78B0B0, 0x88A0C8), (0, 0.62, -0.5), (1.8, 0.5, 2.1));
        m.Box(Palette.White, (0, 0.9, 1.05), (1.1, 0.3, 0.65), bevel: 0.12);
    }, Solid.Box(Cover.Low, 1.8, 3.2));

    public static Piece Fireplace { get; } = new(m =>
    {
        m.Block(Facade.Brick, default, (3, 3.3, 1), bevel: 0, taper: 0.85);
        m.Plank(darkWood, (0, 2, -0.1), (3.2, 0.2, 1.2));
        // Set 0.02 in front of the brick face at -0.5, or the opening would be lost in the wall.
        m.Emblem(0x30242C, (0, 0, -0.52), Arch(1.7, 1.6));
        Outbreak.Flames(m, (0, 0, -0.6), 0.55);
    }, Solid.Box(Cover.Wall, 3, 1));

    public static Piece Workbench { get; } = new(m =>
    {
        m.Block(0x587890, default, (3.6, 1.1, 1.1), bevel: 0);
        m.Plank(0xC8A070, (0, 1.18, 0), (3.9, 0.16, 1.3));
        m.Plank(0xB89468, (0, 2.2, 0.55), (3.4, 1.4, 0.1));
        foreach (var (x, _) in Parts(3, 0.6))
            m.Pane(m.Pick(Palette.Iron, Chrome, 0xC85848), (x, 2.2, 0.48), 0.16, m.Range(0.5, 1), m.Vary(15));
        m.Block(0xC85848, (-1, 1.26, 0), (1, 0.45, 0.55), bevel: 0, yaw: 12);
    }, Solid.Box(Cover.Low, 3.8, 1.2));

    public static Piece Rug(Paint paint) => new(m =>
    {
        // Layers rise by 0.01 so that no two share a plane. No solid is given, so the rug has no
        // footprint of its own.
        m.Slab(paint, (0, 0.02, 0), 5, 3.4);
        m.Slab(Palette.Cream * 0.9, (0, 0.03, 0), 4.4, 2.8);
        m.Slab(paint, (0, 0.04, 0), 4.1, 2.5);
        m.Slab(Palette.Cream * 0.9, 0.05, Outlines.Star(4, 1, 0.45));
    });

    static void Bottle(MeshKit m, Xyz foot) =>
        m.Lathe(m.Pick(0x58986C, 0xC88838), foot, [(0.15, 0), (0.15, 0.34), (0.06, 0.44), (0.06, 0.62)], sides: 5);
}
