using Outline = System.ReadOnlySpan<(double X, double Y)>;

namespace Rotwick.Content;

/// <summary>Cheap shapes that scenery uses over and over. Whatever is flat and upright faces -Z.</summary>
public static class SceneryShapes
{
    public static readonly Paint Glass = ((Paint)0x4E7490).LitAtNight(0.62);
    public static readonly Paint DarkGlass = 0x48687E;
    public static readonly Paint Chrome = 0xC8CCD4;

    /// <summary>Faded paints that go together on anything: doors, awnings, boats.</summary>
    public static readonly Paint[] Accents = [0xC86C60, 0x5C98A0, 0xD8A850, 0x5C88B0, 0x6C9C70, 0xA878A8];

    extension(MeshKit m)
    {
        /// <summary>Whether the battle camera, which looks north, can see what faces -Z in the present scope.</summary>
        public bool IsSeen => (m.Placed((0, 0, -1)) - m.Placed(default)).Normalised().Z < 0.6f;

        public bool Chance(double probability) => m.Range(0, 1) < probability;

        /// <summary>A box without a bevel.</summary>
        public void Plank(Paint paint, Xyz centre, Xyz size, Xyz turn = default) =>
            m.Box(paint, centre, size, bevel: 0, turn: turn);

        /// <summary>A square bar from one point to another.</summary>
        public void Bar(Paint paint, Xyz from, Xyz to, double thickness) =>
            m.Rod(paint, from, to, thickness * 0.7, sides: 4);

        public void Post(Paint paint, double x, double z, double height, double thickness) =>
            m.Block(paint, (x, 0, z), (thickness, height, thickness), bevel: 0);

        /// <summary>An upright rectangle with no thickness.</summary>
        public void Pane(Paint paint, Xyz centre, double width, double height, double roll = 0)
        {
            var (x, y) = (width / 2, height / 2);
            using (m.At(centre, roll: roll))
                m.Polygon(paint, (-x, -y, 0), (-x, y, 0), (x, y, 0), (x, -y, 0));
        }

        /// <summary>An upright outline with no thickness.</summary>
        public void Emblem(Paint paint, Xyz centre, Outline outline)
        {
            using (m.At(centre))
            using (m.Scaled(1, 1, -1))
                m.Decal(paint, default, outline);
        }

        public void Dot(Paint paint, Xyz centre, double radius, int sides = 10) =>
            m.Emblem(paint, centre, Outlines.Oval(radius, radius, sides));

        /// <summary>The smallest thing that reads as round: a flower, a bulb, an apple.</summary>
        public void Bud(Paint paint, Xyz centre, double radius) =>
            m.Lathe(paint, centre, [(0, -radius * 0.8), (radius * 1.2, 0), (0, radius)], sides: 5);

        /// <summary>A level disc.</summary>
        public void Circle(Paint paint, Xyz centre, double radius, int sides = 24) =>
            m.Blob(paint, centre, radius, radius, sides, ragged: 0);

        /// <summary>A level band between two radii, in separate stones if each is painted differently.</summary>
        public void Hoop(Func<int, Paint> paint, double y, double inner, double outer, int stones, double joint = 0)
        {
            var half = Math.PI / stones - joint / outer / 2;
            var (across, ahead) = Math.SinCos(half);
            foreach (var i in m.Around(stones))
            {
                m.Polygon(
                    paint(i),
                    (-across * inner, y, ahead * inner),
                    (-across * outer, y, ahead * outer),
                    (across * outer, y, ahead * outer),
                    (across * inner, y, ahead * inner));
            }
        }

        /// <summary>A square pyramid, cut off where it has narrowed to the top's width.</summary>
        public void Pyramid(Paint paint, Xyz foot, double width, double height, double top = 0) =>
            m.Lathe(paint, foot, [(width / Math.Sqrt(2), 0), (top / Math.Sqrt(2), height)], sides: 4);

        /// <summary>Hangs a sagging cord, and yields the places between its ends at which things can hang.</summary>
        public IEnumerable<(Vector3 Place, int Index)> Cord(Xyz from, Xyz to, double sag, double spacing)
        {
            var steps = Math.Max(2, (int)(Vector3.Distance(from, to) / spacing));
            var path = new Xyz[steps + 1];
            for (var i = 0; i <= steps; i++)
            {
                var share = (float)i / steps;
                path[i] = Vector3.Lerp(from, to, share) - Vector3.UnitY * (float)sag * 4 * share * (1 - share);
            }

            m.Tube(0x34303E, path, 0.035, sides: 3);
            return path[1..^1].Select((place, i) => (place.Vector, i));
        }
    }

    /// <summary>
    /// The middles of equal parts, about this long, of a line that is centred on 0; and their true length.
    /// </summary>
    public static IEnumerable<(double At, double Length)> Parts(double length, double each)
    {
        var count = Math.Max(1, (int)Math.Round(length / each));
        return Enumerable.Range(0, count).Select(i => ((i + 0.5) * length / count - length / 2, length / count));
    }

    /// <summary>A doorway or a headstone: straight sides under a round head, standing on y = 0.</summary>
    public static (double X, double Y)[] Arch(double width, double height)
    {
        var (half, spring) = (width / 2, height - width / 2);
        return
        [
            (-half, 0), (half, 0), (half, spring), (half * 0.75, spring + half * 0.66), (half * 0.28, height),
            (-half * 0.28, height), (-half * 0.75, spring + half * 0.66), (-half, spring),
        ];
    }
}
