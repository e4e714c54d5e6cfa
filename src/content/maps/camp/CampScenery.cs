/*
 * Draws the camp's yard into one kit: ground first, then fence, lights and clutter, then hearth,
 * tent and van, each around its own origin, which a using block sets and takes back. Positions
 * that other code may share come from CampYard. The drawing stops nobody, so Solids separately
 * gives the fence's room, built from the same piece, places and scale as the drawn fence.
 */
namespace Rotwick.Content;

/// <summary>All that stands in the camp's yard.</summary>
static class CampScenery
{
    /// <summary>
    /// Used for both the drawn fence and its solids; they would part if only one of them changed.
    /// </summary>
    const double PalisadeScale = 1.15;

    static readonly Piece Palisade = Barriers.Palisade(22);

    /// <summary>To either side of the gate.</summary>
    static readonly Xyz[] Palisades = [(-14.2, 0, CampYard.FenceZ), (16.2, 0, CampYard.FenceZ)];

    static readonly Paint Lawn = 0x5C8458;
    static readonly Paint Blades = 0x6C9C5C;
    static readonly Paint Pole = 0x6E5040;
    static readonly Paint Canvas = 0x5C94C4;
    static readonly Paint Sailcloth = 0xEED8B0;
    static readonly Paint Khaki = 0x687848;
    static readonly Paint Mustard = 0xF0B848;

    public static void Yard(MeshKit m)
    {
        m.IsGrounded = true;
        Ground(m);
        Fence(m);
        StringLights(m);
        Clutter(m);
        using (m.At(CampYard.Fire))
            Hearth(m);
        using (m.At(CampYard.Tent, CampYard.TentYaw))
            Tent(m);
        using (m.At(CampYard.Van, CampYard.VanYaw))
            Van(m);
    }

    /// <summary>
    /// Drawn around the kit's current origin, so the caller sets the place and turn beforehand, as
    /// Van does.
    /// </summary>
    public static void AmmoBox(MeshKit m)
    {
        m.Block(Khaki, default, (1.5, 0.62, 0.85));
        m.Box(Khaki * 1.15, (0, 0.66, 0), (1.56, 0.16, 0.9));
        m.Box(Mustard, (0, 0.33, -0.43), (0.6, 0.2, 0.04));
    }

    static void Ground(MeshKit m)
    {
        // The layers of ground lie 0.01 apart in height, because surfaces in one plane would
        // flicker through each other.
        m.Slab(Lawn.With(Pattern.Grass), (0, 0, 1), 80, 34);
        m.Blob(0x748058, (0, 0.01, 0), 9, 5.2, sides: 44, ragged: 0.06);
        m.Blob(((Paint)0x8C745C).With(Pattern.Dirt), (0, 0.02, 0), 8, 4.5, sides: 44, ragged: 0.06);
        m.Blob(((Paint)0x967C60).With(Pattern.Dirt), (0, 0.03, -1.2), 4, 2.6, sides: 16, ragged: 0.1);
        for (var i = 0; i < 10; i++)
        {
            // Stones wander west as they near the viewer, every second one set 0.8 to the east:
            // stone 0 is at (-1.2, -4), stone 9 at (-2.38, -8.5).
            Xyz place = (-1.2 - i * 0.22 + i % 2 * 0.8, 0, -4 - i * 0.5);
            m.Cylinder(m.Vary(0x8C8488, 0.08), place, m.Range(0.36, 0.5), 0.09, sides: 6, turn: (0, m.Vary(180), 0));
        }

        for (var i = 0; i < 900; i++)
        {
            var place = new Vector3(m.Vary(22), 0, m.Range(-10, 9));
            // An ellipse with half axes of about 8.2 and 4.7, slightly larger than the trodden
            // blob of 8 by 4.5, so that grass keeps off its ragged rim.
            var isTrodden = place.X * place.X / 68 + place.Z * place.Z / 22 < 1;
            // A strip from x -3.1 to -0.5 on the near side, which keeps grass off the stepping
            // stones.
            var isOnPath = place.Z < 0 && Math.Abs(place.X + 1.8) < 1.3;
            // Skips the whole try, so no tuft, bud or stone comes up through the tent's floor.
            if (Vector3.Distance(place, CampYard.Tent) < 3.8)
                continue;
            if (!isTrodden && !isOnPath)
                Litter.Tuft(m, Blades, place, m.Range(0.7, 1.2));
            // Every fourteenth try may bear a flower, so there are at most 65 from 900 tries.
            if (!isTrodden && !isOnPath && i % 14 == 0)
                m.Bud(m.Pick(0xF4ECD8, 0xF0C858), place.WithY(0.45f), 0.08);
            if (isTrodden && i % 4 == 0)
                m.Rock(0x807068, 0xA89888, place, new Vector3(1, 0.6f, 1) * m.Range(0.06, 0.16));
        }
    }

    /// <summary>
    /// The room that the fence takes up, its gate aside: the yard is drawn as one mesh, which keeps nobody out.
    /// </summary>
    public static IEnumerable<Solid> Solids() => Palisades.SelectMany(
        place => Palisade.Solids.Select(solid => solid.Scaled(PalisadeScale).Moved(place, yaw: 0)));

    static void Fence(MeshKit m)
    {
        foreach (var place in Palisades)
            Palisade.Draw(m, place, scale: PalisadeScale);
        m.Block(Pole, (-1.5, 0, CampYard.FenceZ - 0.2), (0.42, 3.8, 0.42));
        m.Block(Pole, (3.4, 0, CampYard.FenceZ - 0.2), (0.42, 3.8, 0.42));

        // The bar hangs midway between the posts: (-1.5 + 3.4) / 2 = 0.95. Its stripes below are
        // placed relative to it and share its tilt.
        using var gate = m.At((0.95, 1.1, CampYard.FenceZ - 0.45), roll: 4);
        m.Box(0xE8C040, default, (5, 0.42, 0.1));
        // The stripes run from -2.1 to 2.1; the limit lies a little further, so that rounding in
        // the added steps cannot drop the last one.
        for (var x = -2.1; x < 2.2; x += 0.6)
            m.Emblem(0x302C3C, (x, 0, -0.06), [(-0.2, -0.2), (0.05, -0.2), (0.25, 0.2), (0, 0.2)]);
    }

    static void StringLights(MeshKit m)
    {
        Paint[] bulbs = [0xFFD880, 0xFF9878, 0xFFE8B0, 0x88E8E0];
        Vector3[] tops = [new(-24, 9, 3), new(-14.5f, 8.6f, 4), new(-4.9f, 8.9f, 7.6f), new(5.6f, 8.9f, 7.9f),
            new(15, 8.6f, 5), new(24, 9, 3)];
        foreach (var top in tops)
            m.Rod(Pole, top.Flat(), top.WithY(top.Y + 0.3f), 0.13, tip: 0.1);
        // Pairs each pole's top with the next, so six poles carry five cords.
        foreach (var (from, to) in tops.Zip(tops[1..]))
        {
            foreach (var (place, i) in m.Cord(from, to, sag: 0.8, spacing: 0.82))
            {
                var bulb = bulbs[i % bulbs.Length].Glowing();
                m.Cylinder(Palette.Iron, place.WithY(place.Y - 0.12f), 0.06, 0.12, sides: 5);
                m.Ball(bulb, place.WithY(place.Y - 0.24f), 0.14, sides: 6);
                m.Halo(bulb.Faded(0.3), place - new Vector3(0, 0.24f, 0.2f), 0.65, turn: (-90, 0, 0));
            }
        }
    }

    static void Clutter(MeshKit m)
    {
        using (m.At((-5.2, 0, -2.9), yaw: 36))
            Seat(m);
        // Perched on the log that Seat draws at the same place: its axis is 0.42 up and its radius
        // 0.42, so its top is at 0.84.
        Harbourside.Gull.Draw(m, (-5.2, 0.84, -2.9), yaw: 140, scale: 1.1);
        Barriers.Sandbags(3.3).Draw(m, (-3, 0, 7.6), yaw: 8);
        Cargo.Tyres.Draw(m, (4.2, 0, 7.5));
        Cargo.Box(m, (-10.6, 0, 0.6), 1.4, yaw: 20);
        Cargo.Casks.Draw(m, (14, 0, 2));
        Harbourside.LobsterPots.Draw(m, (-14.5, 0, 0));
        foreach (var (x, z, size) in new[] { (-8.8, -5, 1), (-12.4, 3.4, 1.4), (10.4, -2.6, 1.1), (13, -5, 1.2) })
            Greenery.Bush.Draw(m, (x, 0, z), scale: size);
        // No oak stands between -18 and 18.5, which keeps the middle of the view open.
        foreach (var x in new[] { -27, -22.5, -18, 18.5, 22.5, 27 })
            Greenery.WildOak.Draw(m, (x, 0, m.Range(12, 15)), yaw: m.Vary(180), scale: m.Range(1.15, 1.4));
    }

    static void Seat(MeshKit m)
    {
        m.Skirt(2.6, 0.5, 0.6);
        m.Rod(Palette.Bark, (-1.4, 0.42, 0), (1.4, 0.42, 0), 0.42, sides: 9);
        // Thinner than the bark but 0.02 longer at each end, so it shows only as the pale cut
        // faces of the log.
        m.Rod(0xD8B078, (-1.42, 0.42, 0), (1.42, 0.42, 0), 0.33, sides: 9);
    }

    static void Hearth(MeshKit m)
    {
        m.Cylinder(0x40302C, default, 1.1, 0.08);
        // The kit turns a step further in each round, so a stone drawn at the one spot 1.2 from
        // the middle becomes a ring of eleven.
        foreach (var _ in m.Around(11))
            m.Rock(0x605868, 0x948C94, (0, 0.17, 1.2), new Vector3(1, 0.75f, 1) * m.Range(0.28, 0.38));
        foreach (var _ in m.Around(6))
            m.Rod(0x5A3424, (0, 0.12, 0.9), (0, 0.75, 0.15), 0.15, tip: 0.12, sides: 6);
        m.Halo(((Paint)0xFF7020).Glowing().Faded(0.2), (0, 1.2, -0.8), 2.6, turn: (-80, 0, 0));
    }

    static void Tent(MeshKit m)
    {
        m.Skirt(6, 5, 1.2, 0.5);
        // Only the half with positive x is written out; the other round mirrors it. What spans
        // both halves, such as the back wall and the floor, is drawn after the loop.
        foreach (var _ in m.BothSides())
        {
            for (var panel = 0; panel < 5; panel++)
            {
                var (near, far) = (panel - 2.5, panel - 1.5);
                // The cloth hangs lower between the ends: Sag is 0 at seams 0 and 5 and about
                // 0.114 at seams 2 and 3. A panel's far sag is the next one's near sag, so no gap
                // opens between them.
                var (nearSag, farSag) = (Sag(panel), Sag(panel + 1));
                var cloth = panel % 2 == 0 ? Canvas : Sailcloth;
                Xyz nearKnee = (1.4, 2.9 - nearSag, near), farKnee = (1.4, 2.9 - farSag, far);
                m.Sheet(cloth, (0, 4.4 - nearSag, near), (0, 4.4 - farSag, far), farKnee, nearKnee);
                m.Sheet(cloth, (2.9, 1.8, near), (2.9, 1.8, far), farKnee, nearKnee);
                m.Sheet(Canvas * 0.9, (2.75, 1.9, near), (2.75, 1.9, far), (3, 0, far), (3, 0, near));
                using (m.At((2.92, 1.8, near + 0.5), yaw: -90))
                    Facade.Scallop(m, cloth, default, 1);
            }

            m.Extrude(Canvas, (0, 0, -2.35), 0.08,
                [(0, 4.3), (1.35, 2.85), (2.75, 1.85), (3, 0), (1.6, 0), (1.55, 1.1), (0.7, 2.3), (0, 3.4)]);
            m.Extrude(Sailcloth, (0, 0, -2.45), 0.18,
                [(0, 3.5), (0.55, 2.2), (1.4, 1.1), (1.35, 0), (1.8, 0), (1.7, 1.15), (1.05, 2.35)]);
            m.Box(Palette.Leather, (1.55, 1.12, -2.48), (0.45, 0.14, 0.26));
            m.Tube(Sailcloth, [(0, 4.42, -2.52), (1.4, 2.92, -2.52), (2.95, 1.8, -2.52)], 0.09);
            m.Rod(Palette.Cream, (2.9, 1.8, -2.5), (3.9, 0, -3.3), 0.025);
            m.Block(Palette.Timber, (3.9, 0, -3.3), (0.12, 0.35, 0.12));
        }

        m.Extrude(0xD89858, (0, 0, 2.3), 0.08, [(-3, 0), (3, 0), (2.7, 1.8), (0, 4.3), (-2.7, 1.8)]);
        m.Slab(0xA05048, (0, 0.09, 0), 5.6, 4.6);
        m.Rod(Palette.Timber, (0, 4, -2.5), (0, 5.3, -2.5), 0.06);
        m.Extrude(0xF5584D, (0, 5, -2.5), 0.04, [(0, 0.3), (1, 0.05), (0, -0.25)]);
        m.Box(0x4C8490, (-0.9, 0.4, 0), (1.2, 0.4, 2.6), 0.18, round: 2);
        m.Box(Palette.Cream, (-0.9, 0.68, 0.9), (0.9, 0.22, 0.55), 0.1, round: 2);
        Cargo.Box(m, (0.9, 0.09, 0.2), 1, yaw: 20);
        // Stands on the box before it: the floor's 0.09 plus the box's size of 1.
        m.Cylinder(((Paint)0xFFE0A0).Glowing(), (0.9, 1.09, 0.2), 0.18, 0.42);
        m.Block(0x4C8490, (0, 0, -3.2), (2.2, 0.09, 1.1));

        static double Sag(int seam) => 0.12 * Math.Sin(seam * Math.PI / 5);
    }

    static void Van(MeshKit m)
    {
        m.Skirt(6.8, 2.9, 1, 0.55);
        m.Box(0x48A8A0, (0, 1.4, 0), (7, 1.7, 3), 0.4, round: 2);
        m.Box(Palette.Cream, (0.25, 2.95, 0), (6.4, 1.9, 2.9), 0.45, round: 2, taper: 0.95);
        // The band is 0.04 longer and wider than the body, so that its faces lie just outside the
        // body's instead of in the same plane.
        m.Box(Mustard, (0, 2.18, 0), (7.04, 0.16, 3.04), 0.06);
        m.Box(0x38507C, (-2.05, 2.98, -1.39), (1.15, 0.95, 0.14), 0.06);
        m.Box(0x38507C, (-2.88, 2.98, 0), (0.14, 0.98, 2.1), 0.06);
        m.Box(SceneryShapes.Chrome, (-1.6, 1.85, -1.52), (0.35, 0.08, 0.08));
        m.Box(Palette.Iron, (-3.5, 1.35, 0), (0.08, 0.5, 1));
        // One sign serves two directions: wheels and bumpers go to either end along x, headlamps
        // and roof rails to either side along z. Both headlamps are at x -3.46, which makes that
        // end the front.
        foreach (var side in new[] { -1, 1 })
        {
            Vehicles.Wheel(m, side * 2.15, -1.32, 0.72);
            m.Box(SceneryShapes.Chrome, (side * 3.52, 0.8, 0), (0.3, 0.32, 3));
            m.Ball(((Paint)0xFFF0C0).Glowing(0.7), (-3.46, 1.55, side * 0.95), 0.28);
            m.Rod(Palette.Iron, (-2, 4.15, side * 1.1), (3, 4.15, side * 1.1), 0.06);
        }
        m.Box(Khaki, (2.1, 4.15, 0.2), (1.5, 0.55, 1.4));
        m.Box(Mustard, (2.1, 4.15, 0.2), (0.2, 0.6, 1.44));

        // The frame, the board and the guns step towards the viewer, at z -1.45, -1.5 and -1.7, so
        // each shows before the last.
        m.Box(0x6A4630, (1, 2.55, -1.45), (3.9, 2, 0.16));
        m.Box(0xD8B078, (1, 2.55, -1.5), (3.6, 1.75, 0.1));
        m.Box(Palette.Timber, (1, 1.55, -1.8), (4.1, 0.14, 0.8));
        Facade.Awning(m, 0xE05C50, (1, 3.98, -1.3), width: 4.4, reach: 1.1, drop: 0.2);
        Display("AK47", -0.15, 2.7);
        Display("M870", -0.15, 1.95);
        Display("M9", 1.85, 2.75);
        Display("MP5", 1.8, 2);

        Cargo.Box(m, (2.9, 0, -3), 1.3, yaw: 14);
        using (m.At((1.2, 0, -2.9), yaw: -8))
            AmmoBox(m);

        void Display(string gun, double x, double y)
        {
            // The scale shrinks the model but not its place, which is given in the van's own axes;
            // moving or turning the van takes the guns along.
            using (m.At((x, y, -1.7), yaw: 90, pitch: -4, scale: 0.7))
                m.Add(WeaponModels.Named(gun).Near);
        }
    }
}
