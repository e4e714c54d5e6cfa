/*
 * Draws the camp's backdrop into a kit, from the sky at the back to the lighthouse. Z grows away
 * from the viewer, so details such as windows and clock hands sit at a slightly smaller z than
 * what they lie on. Most paints in the sky and bay glow, while the town is left dark but for its
 * windows. Sizes and places are varied through the kit, so adding or reordering draws can change
 * the look of later ones.
 */
namespace Rotwick.Content;

/// <summary>What is seen over the camp's fence: the town, the bay with its lighthouse, and the setting sun.</summary>
static class CampHorizon
{
    const double SeaLevel = -2.7;

    /// <summary>Where the sea ends and the sky's ornaments hang.</summary>
    const double Distance = 112;

    static readonly Paint Wall = 0x50487C;
    static readonly Paint Slate = 0x483C68;
    static readonly Paint Window = Lit(0xFFC070, 0.55);

    public static void Describe(MeshKit m)
    {
        Sky(m);
        Bay(m);
        m.Slab(0x3C5058, (0, -0.6, 24), 160, 16);
        m.Blob(0x403C68, (54, -2.6, 48), 56, 26, sides: 20, ragged: 0.04);
        m.Blob(0x403C68, (-68, -2.6, 48), 52, 26, sides: 20, ragged: 0.04);
        for (var row = 0; row < 2; row++)
        {
            for (var x = -78.0; x < 80; x += m.Range(4.2, 5.6))
            {
                // Leaves a gap in the town, from -19 to 2 in the near row and from -22 in the far
                // one, through which the bay, the sun and the lighthouse at -4.4 show.
                if (x < -19 - row * 3 || x > 2)
                    House(m, x, 46 + row * 14 + m.Vary(3), m.Range(1.3, 3.4) + row * 2);
            }
        }

        using (m.At((10.5, 0.1, 52), scale: 0.9))
            ClockTower(m);
        using (m.At((-4.4, -2.6, 64), scale: 0.86))
            Lighthouse(m);
    }

    static Paint Lit(Paint paint, double glow = 0.5) => paint.Glowing(glow);

    static void Sky(MeshKit m)
    {
        // Everything in the sky is given at three times its size, measured from the sea's far
        // edge: the sun's x of -53 ends up at -53 / 3 = -17.7.
        using var far = m.At((0, SeaLevel, Distance), scale: 1 / 3.0);
        m.Halo(Lit(0xFFE8A0, 0.7).Faded(0.45), (-53, 4, 12), 70, turn: (-90, 0, 0));
        m.Dot(Lit(0xFFF4B0, 0.9), (-53, 3, 2), 11.5, sides: 32);
        for (var i = 0; i < 160; i++)
            m.Dot(Lit(m.Pick(0xFFFFFF, 0xB8A8E0, 0x9080C0)), (m.Vary(320), m.Range(62, 130), 0), m.Range(0.2, 0.4), 5);

        Cloud(-112, 26, 60, 0xFFC8A0);
        Cloud(16, 30, 44, 0xFFC0A0);
        Cloud(146, 28, 70, 0xFFC8A0);
        Cloud(-22, 68, 54, 0xB06898);
        Cloud(-230, 44, 66, 0xC06C94);
        Cloud(240, 50, 58, 0xA85C94);

        void Cloud(double x, double y, double length, Paint paint)
        {
            m.Emblem(Lit(paint), (x, y, -2), Outlines.Oval(length / 2, 1.8, 20));
            m.Emblem(Lit(paint), (x - length * 0.1, y + 2, -2), Outlines.Oval(length * 0.17, 3.4, 16));
            m.Emblem(Lit(paint), (x + length * 0.1, y + 1.4, -2), Outlines.Oval(length * 0.15, 2.6, 16));
        }
    }

    static void Bay(MeshKit m)
    {
        const int bands = 18;
        for (var band = 0; band < bands; band++)
        {
            // Reach steps evenly in 1 / distance, as a flat plane's height in the picture does, so
            // bands deepen with distance: the first starts at 38, the tenth at about 57, and the
            // last ends at 112.
            var (near, far) = (Reach(band), Reach(band + 1));
            var water = ((Paint)0x5C4890).Mix(0xB8709C, (band + 1.0) / bands);
            m.Slab(Lit(water), (0, SeaLevel, (near + far) / 2), 300, far - near);

            // The sun's path runs from under the sun towards the eye.
            var width = near * m.Range(0.03, 0.075);
            // The path's x is 0 at z -20 and reaches -0.133 * 132 = -17.6 at the far edge, beneath
            // the sun. The small lift keeps the glint from sharing a plane with the water.
            Xyz glint = (-0.133 * (near + 20) + m.Vary(near * 0.01), SeaLevel + 0.05, near);
            m.Slab(Lit(water.Mix(0xFFD8A0, 0.2 + 0.045 * band)), glint, width, (far - near) * 0.35);
        }

        // Bands of equal height in the picture.
        static double Reach(int band) => 1 / double.Lerp(1 / 38.0, 1 / Distance, (double)band / bands);
    }

    static void House(MeshKit m, double x, double z, double height)
    {
        using var placed = m.At((x, -1.4, z), yaw: m.Vary(20), scale: 0.85);
        m.Plank(Wall, (0, height / 2 - 1, 0), (4.4, height + 2, 4));
        m.Extrude(Slate, (0, height, 0), 4.7, [(-2.6, 0), (2.6, 0), (0, 1.9)], turn: (0, m.Pick(0, 90), 0));
        m.Plank(Slate, (1.2, height + 1.5, 0), (0.5, 1.4, 0.5));
        for (var i = 0; i < 4; i++)
        {
            // Four slots in two columns and two rows, each lit half the time. i / 2 is a
            // whole-number division: slot 3 lies at x 0.9 and 0.8 + 1.5 = 2.3 below the eaves.
            if (m.Chance(0.5))
                m.Pane(Window, (i % 2 * 1.8 - 0.9, height - 0.8 - i / 2 * 1.5, -2.05), 0.55, 0.7);
        }
    }

    static void ClockTower(MeshKit m)
    {
        m.Box(Wall, (0, 2, 0), (2.6, 12, 2.6));
        m.Pyramid(Slate, (0, 8, 0), 3.3, 2.6);
        m.Dot(Lit(0xFFE0A0, 0.6), (0, 6.6, -1.4), 0.85, sides: 16);
        m.Pane(Lit(Slate), (0, 6.85, -1.5), 0.1, 0.6);
        m.Pane(Lit(Slate), (-0.18, 6.6, -1.5), 0.45, 0.1);
    }

    static void Lighthouse(MeshKit m)
    {
        m.Rock(Slate, Wall, (0, -1, 0), (5, 2.5, 5));
        m.Lathe(
            (band, _) => band % 2 == 0 ? 0xE8D8E0 : 0xC04860,
            default,
            [(1.5, 0), (1.35, 4), (1.2, 6), (1.05, 8), (0.9, 10)]);
        // The parts are stacked by height: the tower ends at 10, the gallery adds 0.3 and the lamp
        // 1, so the roof starts at 11.3. Change one and those above must follow.
        m.Cylinder(0x302848, (0, 10, 0), 1.3, 0.3);
        m.Cylinder(Lit(0xFFF0C0, 1), (0, 10.3, 0), 0.7, 1);
        m.Lathe(0x302848, (0, 11.3, 0), [(1.1, 0), (0, 1)], sides: 8);
        m.Halo(Lit(0xFFE0A0).Faded(0.5), (0, 10.8, -1.5), 4, turn: (-90, 0, 0));
    }
}
