/*
 * Dresses and equips role 10007 through property values and four methods that draw into a MeshKit.
 * The Hat method makes a bun with its band and pins, not a hat. Outfit and Pack work out some
 * positions from loop counters, and both open frames whose lifetime matters: Outfit's lasts to the
 * end of the method, Pack's for one pass of the loop.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Mabel: a pinned bun, red spectacles, pearls and a strap of overdue books.</summary>
sealed class Librarian() : Townsperson(10007)
{
    static readonly Paint Lilac = 0xD6CCF0, Cherry = 0xD82E5C, Tweed = 0x7448C0;

    public override Color Card => 0x8C68E8;
    public override Act Act => new("RPG", Carry.Across, Flourish.Bow);

    protected override Face Face { get; } = new(Skin: 0xF8C4A8, Iris: 0x7A58C8, Brows: Lilac * 0.7)
    {
        Mouth = MouthShape.Pout,
        Jaw = 0.94,
        Frown = 16,
        BrowWeight = 0.06,
        Quizzical = 0.04,
        Droop = 0.22,
    };

    protected override Clothes Clothes { get; } =
        new(Pink, Tweed, 0x50305A) { HasLongSleeves = true, HasShorts = true, Socks = Lilac, BootLength = 0.62 };

    protected override void Hair(MeshKit m)
    {
        m.FullHair(Lilac, nape: -0.36);
        m.Rims(Cherry, (0.28, -0.02, 0.67), radius: 0.225, thickness: 0.03);
        foreach (var _ in m.BothSides())
        {
            m.Ball(Lilac, (0.36, 0.53, 0.42), (0.43, 0.23, 0.32));
            m.Ball(Lilac, (0.7, 0.22, 0), (0.24, 0.32, 0.42));
        }
    }

    protected override void Hat(MeshKit m)
    {
        m.Ball(Lilac, (0, 1.08, -0.12), (0.44, 0.38, 0.44), sides: 10);
        m.Cylinder(Cherry, (0, 0.76, -0.12), 0.37, 0.11);
        foreach (var _ in m.BothSides())
        {
            // The pin runs from x -0.4 across the middle to 0.64, so it and its mirror image cross
            // inside the bun.
            m.Rod(Yellow, (-0.4, 0.92, -0.1), (0.64, 1.42, -0.1), 0.03);
            m.Ball(Red, (0.64, 1.42, -0.1), 0.075, sides: 6);
        }
    }

    protected override void Outfit(MeshKit m)
    {
        m.Box(White, (0, 1.36, Front - 0.03), (0.3, 0.72, 0.08));
        for (var pearl = -3; pearl <= 3; pearl++)
            m.Ball(Ivory, (pearl * 0.1, 1.5 + pearl * pearl * 0.018, Front + 0.02), 0.055, sides: 6);

        // From here to the end of the method, shapes belong to the pelvis bone. Add other parts of
        // the outfit above this line.
        using var hanging = m.On(Rig.Pelvis);
        m.Lathe((band, _) => band == 0 ? Lilac : Tweed, default, [(0.8, 0.52), (0.76, 0.6), (0.48, 1.04)], sides: 12);
    }

    protected override void Pack(MeshKit m)
    {
        Paint[] covers = [Teal, Red, Yellow];
        for (var i = 0; i < covers.Length; i++)
        {
            // The yaw goes -7, 7, -7, and the step of 0.26 leaves 0.01 between books 0.25 high.
            // The frame closes after each pass, so the turns do not add up.
            using var stacked = m.At((0, 1.08 + i * 0.26, -0.24), yaw: i % 2 * 14 - 7);
            m.Box(covers[i], default, (1.1 - i * 0.1, 0.25, 0.5));
            // The pages are 0.02 wider than the cover but less deep, so they show at the two ends.
            m.Box(Ivory, (0, 0, 0.02), (1.12 - i * 0.1, 0.15, 0.44), bevel: 0);
        }

        // The strap spans y 0.93 to 1.75, enclosing the stack's 0.955 to 1.725.
        m.Box(Leather, (0, 1.34, -0.25), (0.14, 0.82, 0.56), bevel: 0);
    }
}
