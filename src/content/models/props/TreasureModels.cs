/*
 * Builds treasure from a few shared pieces: Coin, Stack, Heap, Ingot, Chest, Gem and Crystal. The
 * public methods arrange these, and PropModels passes them to MeshKit.Model. A piece is described
 * round its own origin and placed by a frame from At or Along, which holds until its using ends,
 * so nested frames combine. Gem and Crystal take their shading from Facet, and the three gold
 * paints are shared by the coins, heaps and ingots.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Gold and gems, from small change to a hoard. Each stands on the ground.</summary>
static class TreasureModels
{
    static readonly Paint gold = Yellow.Glowing(0.12);
    static readonly Paint deepGold = ((Paint)0xF09A18).Glowing(0.12);
    static readonly Paint paleGold = ((Paint)0xFFE680).Glowing(0.25);

    public static void OneCoin(MeshKit m)
    {
        // Coin lies flat round the origin, so it is tilted to show a face and lifted. Its edge
        // reaches about 0.34 * 1.3 * sin 62° = 0.39 down, plus a little thickness, which the 0.45
        // lift clears.
        using (m.At((0, 0.45, 0), pitch: -62, scale: 1.3))
            Coin(m);
    }

    public static void Coins(MeshKit m)
    {
        Stack(m, (-0.28, 0, 0.14), 5);
        Stack(m, (0.34, 0, 0.2), 3);
        using (m.At((0.06, 0.3, -0.34), pitch: -55, yaw: -12))
            Coin(m);
    }

    public static void Purse(MeshKit m)
    {
        Paint cloth = 0xC98446;
        m.Lathe((_, side) => cloth * (side % 2 == 0 ? 1 : 0.94), default, [
            (0.34, 0), (0.56, 0.16), (0.6, 0.42), (0.46, 0.72), (0.2, 0.92), (0.36, 1.16), (0.26, 1.14)]);
        m.Ring(Red, (0, 0.92, 0), 0.22, 0.06, sides: 10);
        m.Tube(Red, [(0.18, 0.92, -0.14), (0.38, 0.84, -0.26), (0.46, 0.66, -0.34)], 0.04);
        m.Ball(gold, (0, 1.14, 0), (0.25, 0.12, 0.25));
        using (m.At((0, 0.44, -0.56), pitch: -82, scale: 0.72))
            Coin(m);
        Stack(m, (0.68, 0, -0.24), 2);
    }

    public static void Ingots(MeshKit m)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 3 - layer; i++)
            {
                // Layers hold 3, 2 and 1 bars, each layer moved half a step so that bars rest over
                // the joints: x is -0.5, 0, 0.5, then -0.25, 0.25, then 0. The rise of 0.27 is the
                // height of an Ingot, and dividing by 2.0 keeps the half step.
                using (m.At(((i - 1 + layer / 2.0) * 0.5, layer * 0.27, 0), yaw: m.Vary(4)))
                    Ingot(m);
            }
        }
    }

    public static void Pot(MeshKit m)
    {
        m.Lathe(Steel * 0.85, (0, 0.08, 0), [(0.36, 0), (0.7, 0.22), (0.76, 0.5), (0.62, 0.8)], sides: 12);
        m.Ring(Steel, (0, 0.88, 0), 0.64, 0.09);
        foreach (var _ in m.Around(3))
            m.Cylinder(Gunmetal, (0, 0, 0.44), 0.08, 0.26, top: 0.14, sides: 6);
        foreach (var _ in m.BothSides())
            m.Ring(Brass, (0.78, 0.58, 0), 0.15, 0.04, sides: 8, turn: (0, 0, 100));
        // The foot is level with the pot's rim, 0.08 + 0.8 = 0.88, and the half width of 0.6 stays
        // within the ring's 0.64 radius.
        Heap(m, (0, 0.88, 0), 0.6, 0.6, coins: 8);
        Stack(m, (0.72, 0, -0.56), 3);
    }

    public static void GoldChest(MeshKit m)
    {
        Chest(m, Walnut, gold);
        // A dark layer 0.005 above the chest's metal rim, which ends at 0.64 + 0.12 = 0.76. It
        // closes the box and shows as shadow round the heap.
        m.Slab(Walnut * 0.5, (0, 0.765, 0), 1.44, 0.88);
        Heap(m, (0, 0.74, 0), 0.76, 0.48, coins: 9);
        using (m.At((0.42, 0.98, 0.02), yaw: 40, pitch: -18, scale: 0.7))
            Ingot(m);
        Gem(m, Red, (-0.42, 0.9, -0.16), 0.24, lean: 20);
        Stack(m, (-0.72, 0, -0.8), 3);
        Stack(m, (0.6, 0, -0.84), 1);
    }

    public static void OneGem(MeshKit m) => Gem(m, Cyan, (0, 0.08, 0), 0.52, lean: 0);

    public static void Gems(MeshKit m)
    {
        Gem(m, Cyan, (0, 0.12, 0.12), 0.62, lean: 0);
        Gem(m, Cyan.Mix(Blue, 0.5), (-0.4, 0, -0.28), 0.38, lean: 26);
        Gem(m, Cyan.Mix(Teal, 0.5), (0.4, 0, -0.28), 0.35, lean: -28);
    }

    public static void GemCluster(MeshKit m)
    {
        m.Rock(Navy, Steel, (0, 0.14, 0), (0.8, 0.26, 0.72));
        Crystal(m, Cyan, (0, 0.1, 0.04), (0.06, 1.75, 0.1), 0.34);
        foreach (var i in m.Around(5, firstYaw: 10))
        {
            var paint = Cyan.Mix(i % 2 == 0 ? Blue : Violet, 0.45);
            // The outer crystals lean away from the middle, with feet 0.26 out and tips 0.7 to 0.9
            // out. Their height stays at or below 1.25, under the central crystal's 1.75.
            Crystal(m, paint, (0, 0.1, 0.26), (0, m.Range(0.8, 1.25), m.Range(0.7, 0.9)), 0.21);
        }
    }

    public static void GemCasket(MeshKit m)
    {
        // Lasts to the end of the method, so the chest and its gems shrink together and the
        // numbers below can use the full-sized chest's measures.
        using var small = m.At(default, scale: 0.78);
        Chest(m, Violet * 0.85, Silver * 1.15);
        m.Block(Blue.Glowing(0.4), (0, 0.7, 0), (1.4, 0.1, 0.86));
        Gem(m, Cyan, (0, 0.72, -0.04), 0.46, lean: 0);
        Gem(m, Cyan.Mix(Blue, 0.5), (-0.42, 0.66, -0.14), 0.32, lean: 24);
        Gem(m, Cyan.Mix(Teal, 0.5), (0.42, 0.66, -0.14), 0.32, lean: -24);
    }

    /// <summary>Lies flat round the origin, with a star on each face.</summary>
    static void Coin(MeshKit m)
    {
        // The profile runs from the lower face round the edge to the upper one. Bands 0 and 4 are
        // the inner lips, 1 and 3 the raised borders and 2 the outer edge.
        m.Lathe((band, _) => band is 0 or 4 ? deepGold : band == 2 ? gold : paleGold, default, [
            (0.25, -0.035), (0.27, -0.06), (0.34, -0.05), (0.34, 0.05), (0.27, 0.06), (0.25, 0.035)], sides: 12);
        // The stars lie 0.042 from the middle, above the sunken face at 0.035 but below the border
        // at 0.06. The turn faces each outward: (-90, 180, 0) for the top and (90, 0, 0) for the
        // underside.
        foreach (var side in (int[])[-1, 1])
            m.Decal(paleGold, (0, 0.042 * side, 0), Outlines.Star(5, 0.2, 0.09), turn: (-90 * side, 90 + 90 * side, 0));
    }

    static void Stack(MeshKit m, Xyz foot, int count)
    {
        using var placed = m.At(foot);
        // Plain discs stand in for all but the top coin. For a count of 5, four discs end at 0.44
        // and the coin's centre is at 0.5, so its underside, 0.06 lower, meets them. A count of 1
        // skips the loop and rests the coin on the foot; smaller counts would sink it.
        for (var i = 0; i < count - 1; i++)
            m.Cylinder(i % 2 == 0 ? deepGold : gold, (m.Vary(0.04), i * 0.11, m.Vary(0.04)), 0.33, 0.11, sides: 12);
        using (m.At((0, count * 0.11 - 0.05, 0)))
            Coin(m);
    }

    static void Heap(MeshKit m, Xyz foot, double halfWidth, double halfDepth, int coins)
    {
        using var placed = m.At(foot);
        m.Rock(deepGold, gold, default, (halfWidth, 0.34, halfDepth), roughness: 0.05);
        for (var i = 0; i < coins; i++)
        {
            // The square root spreads coins evenly over the area instead of crowding the middle.
            // The factor 0.8 keeps reach below 1, so the height's root stays real: with 8 coins,
            // reach runs from about 0.15 to 0.76. No coins means no division, as the loop is
            // skipped.
            var reach = Math.Sqrt((i + 0.3) / coins) * 0.8;
            // Steps of 2.4 radians, close to the golden angle, keep coins from lining up in
            // spokes. SinCos returns the sine first, so x takes the sine and z the cosine.
            var (x, z) = Math.SinCos(i * 2.4);
            var place = (x * reach * halfWidth, 0.34 * Math.Sqrt(1 - reach * reach), z * reach * halfDepth);
            m.Cylinder(i % 2 == 0 ? paleGold : gold, place, 0.17, 0.06, turn: (z * 36 + m.Vary(16), 0, -x * 30));
        }
    }

    static void Ingot(MeshKit m)
    {
        m.Block(gold, default, (0.48, 0.27, 1), bevel: 0.03, taper: 0.76);
        m.Slab(paleGold, (0, 0.274, 0), 0.2, 0.54);
    }

    /// <summary>Its lid stands open at the back, +Z.</summary>
    static void Chest(MeshKit m, Paint wood, Paint metal)
    {
        for (var plank = 0; plank < 3; plank++)
            m.Block(m.Vary(wood, 0.07), (0, plank * 0.23, 0), (1.56, 0.23, 1), bevel: 0.025);
        m.Block(metal, (0, 0.64, 0), (1.66, 0.12, 1.1));
        m.Block(metal, (0, 0.34, -0.52), (0.3, 0.36, 0.1));
        m.Spot(Ink, (0, 0.5, -0.575), 0.05, 0.08, turn: (0, 180, 0));
        foreach (var _ in m.BothSides())
            m.Block(metal, (0.58, 0, 0), (0.17, 0.66, 1.07));

        // Moves the origin to the hinge on the back edge until the method ends, so parts of the
        // body must be drawn above this line. The lid is described shut, reaching 1.04 forward
        // along -Z over the body, and the pitch swings it open.
        using var hinged = m.At((0, 0.76, 0.52), pitch: 108);
        (double, double)[] vault = [(0, 0), (-0.08, 0.24), (-0.34, 0.38), (-0.7, 0.38), (-0.96, 0.24), (-1.04, 0)];
        m.ExtrudeSide(wood, default, 1.58, vault);
        m.Box(metal, (0, 0, -0.52), (1.66, 0.09, 1.1));
        // Its underside is at -0.055, 0.01 below that of the metal plate, so the red lining shows
        // on the inside of the open lid.
        m.Box(Red * 0.7, (0, -0.03, -0.52), (1.4, 0.05, 0.86));
        foreach (var _ in m.BothSides())
            m.ExtrudeSide(metal, (0.58, 0.04, 0), 0.17, vault);
    }

    /// <summary>A cut stone on its point, with facets that catch the light by turns.</summary>
    static void Gem(MeshKit m, Paint paint, Xyz point, double radius, double lean)
    {
        // The stone is described with a radius of 1 and its point at the origin, so scale sets its
        // size and it leans about the point. A radius of 0.52 gives a height of about 0.52 * 1.58
        // = 0.82.
        using var placed = m.At(point, roll: lean, scale: radius);
        m.Lathe((band, side) => Facet(paint, band, side), default, [
            (0, 0), (1, 1.15), (0.62, 1.58)], sides: 8);
        m.Slab(paint.Mix(White, 0.7).Glowing(0.4), 1.585, Outlines.Oval(0.62, 0.62, sides: 8));
    }

    static void Crystal(MeshKit m, Paint paint, Xyz foot, Xyz tip, double radius)
    {
        var length = Vector3.Distance(foot, tip);
        using var placed = m.Along(foot, tip);
        // The shoulder sits 1.3 radii short of the tip. The length must exceed that, or the
        // profile would turn back on itself; the shortest crystal here is about 0.83 long against
        // 0.27.
        m.Lathe((band, side) => Facet(paint, band, side), default, [
            (radius * 0.7, 0), (radius, length - radius * 1.3), (0, length)], sides: 6);
    }

    /// <summary>
    /// Higher bands are mixed with more white, 0, 0.18 and so on, and odd sides are darkened to
    /// 0.8. Callers use 8 or 6 sides; an odd number would put two bright sides together.
    /// </summary>
    static Paint Facet(Paint paint, int band, int side) =>
        (paint.Mix(White, band * 0.18) * (side % 2 == 0 ? 1 : 0.8)).Glowing(0.3);
}
