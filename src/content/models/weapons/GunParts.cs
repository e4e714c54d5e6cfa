using Outline = System.ReadOnlySpan<(double Z, double Y)>;
using Range = (double From, double To);

namespace Rotwick.Content;

/// <summary>The shapes that weapons are made of, drawn from the side: Z runs towards the muzzle and Y up.</summary>
static class GunParts
{
    public static readonly Paint Dark = Palette.Gunmetal * 1.2;
    public static readonly Paint Chrome = 0xD2DAEC;
    public static readonly Paint Wood = 0xC8742C;
    public static readonly Paint Olive = 0x6CA850;
    public static readonly Paint Sand = 0xDDB872;
    public static readonly Paint Lens = Palette.Cyan.Glowing(0.6);

    /// <summary>Just enough to keep a marking from flickering in the surface under it.</summary>
    const double Film = 0.004;

    extension(MeshKit m)
    {
        /// <summary>A box, given by where it begins and ends.</summary>
        public void Part(Paint paint, Range z, Range y, double width, double? bevel = null, int round = 1) =>
            m.Box(paint, (0, Middle(y), Middle(z)), (width, y.To - y.From, z.To - z.From), bevel, round);

        /// <summary>A box that is left out of the battle form.</summary>
        public void Trim(Paint paint, Range z, Range y, double width)
        {
            if (m.IsNear)
                m.Part(paint, z, y, width);
        }

        public void Plate(Paint paint, double width, Outline outline) => m.ExtrudeSide(paint, default, width, outline);

        /// <summary>A round bar along the weapon.</summary>
        public void Bar(Paint paint, Range z, double y, double radius, double? tip = null, double x = 0) =>
            m.Rod(paint, (x, y, z.From), (x, y, z.To), radius, tip, sides: 10);

        /// <summary>A bar whose radius changes along the weapon.</summary>
        public void Turned(Paint paint, double y, ReadOnlySpan<(double Radius, double Z)> profile, int sides = 10)
        {
            // Baked shading runs from a part's foot to its top, which would be from back to front here.
            var shade = m.PartShade;
            m.PartShade = 1;
            m.Lathe(paint, (0, y, 0), profile, sides, turn: (90, 0, 0));
            m.PartShade = shade;
        }

        /// <summary>A round bar across the weapon: a drum, a wheel, an axle.</summary>
        public void Wheel(Paint paint, double z, double y, double radius, double width) =>
            m.Rod(paint, (-width / 2, y, z), (width / 2, y, z), radius, sides: 12);

        /// <summary>The thick end of a barrel, with its dark hole.</summary>
        public void Muzzle(Paint paint, Range z, double y, double radius, double x = 0)
        {
            m.Bar(paint, z, y, radius, x: x);
            m.Bore(z.To, y, radius * 0.62, x);
        }

        public void Bore(double z, double y, double radius, double x = 0)
        {
            if (m.IsNear)
                m.Spot(Palette.Ink, (x, y, z + Film), radius, radius, sides: 10);
        }

        /// <summary>A flat marking on both flanks of a part of the given width.</summary>
        public void Mark(Paint paint, double width, (double Z, double Y)[] outline, double z = 0, double y = 0)
        {
            if (!m.IsNear)
                return;
            foreach (var _ in m.BothSides())
                m.Decal(paint, (-width / 2 - Film, y, z), outline, turn: (0, -90, 0));
        }

        /// <summary>Screw heads on both flanks.</summary>
        public void Pins(Paint paint, double width, params Outline places)
        {
            foreach (var (z, y) in places)
                m.Mark(paint, width, Outlines.Oval(0.026, 0.026, sides: 6), z, y);
        }

        /// <summary>A row of slots on both flanks, leaning forward by the slant.</summary>
        public void Slots(Paint paint, Range z, Range y, double width, int count, double slant = 0)
        {
            var slot = (z.To - z.From) / (2 * count - 1);
            (double, double)[] outline = [(0, y.From), (slot, y.From), (slot + slant, y.To), (slant, y.To)];
            for (var i = 0; i < count; i++)
                m.Mark(paint, width, outline, z.From + 2 * i * slot);
        }

        /// <summary>A row of hoops round a bar.</summary>
        public void Hoops(Paint paint, Range z, double y, double radius, int count)
        {
            var hoop = (z.To - z.From) / (2 * count - 1);
            for (var i = 0; i < count; i++)
                m.Bar(paint, (z.From + 2 * i * hoop, z.From + (2 * i + 1) * hoop), y, radius);
        }

        /// <summary>A toothed strip on top, to carry sights.</summary>
        public void Rail(Range z, double y)
        {
            m.Trim(Dark, z, (y - 0.01, y + 0.03), 0.11);
            for (var tooth = z.From; tooth < z.To - 0.04; tooth += 0.1)
                m.Trim(Dark, (tooth, tooth + 0.055), (y, y + 0.06), 0.14);
        }

        /// <summary>The pistol grip round the origin, with its trigger.</summary>
        public void Grip(Paint paint, Paint? panel = null)
        {
            m.Plate(paint, 0.2, [
                (-0.12, 0.2), (0.14, 0.2), (0.12, 0.02), (0.06, -0.26), (-0.21, -0.24), (-0.15, 0.04)]);
            m.Mark(panel ?? paint * 0.78, 0.2, [(-0.08, 0.08), (0.07, 0.08), (0.02, -0.19), (-0.14, -0.18)]);
            m.Trigger();
        }

        public void Trigger()
        {
            if (!m.IsNear)
                return;

            m.Tube(Dark, [(0, -0.01, 0.08), (0, -0.02, 0.26), (0, 0.04, 0.33), (0, 0.2, 0.34)], 0.028, sides: 4);
            m.Plate(Palette.Silver, 0.05, [(0.16, 0.18), (0.22, 0.18), (0.21, 0.1), (0.24, 0.04), (0.17, 0.08)]);
        }

        /// <summary>An upright handle for the other hand, hanging from a height.</summary>
        public void ForeGrip(Paint paint, double z, double y) =>
            m.Lathe(paint, (0, y - 0.4, z), [(0.06, 0), (0.1, 0.04), (0.075, 0.14), (0.095, 0.28), (0.08, 0.42)], 8);

        /// <summary>A telescopic sight on two feet that stand at a height.</summary>
        public void Scope(Paint paint, Range z, double y, double radius)
        {
            var (back, front, axis) = (z.From, z.To, y + radius + 0.07);
            var waist = radius * 0.58;
            m.Turned(paint, axis, [
                (radius * 0.8, back), (radius * 0.8, back + 0.12), (waist, back + 0.18),
                (waist, front - 0.3), (radius, front - 0.16), (radius, front)]);
            m.Bar(Lens, (front, front + 0.025), axis, radius * 0.8);
            if (!m.IsNear)
                return;

            m.Bar(Lens, (back - 0.015, back), axis, radius * 0.6);
            m.Cylinder(Palette.Brass, (0, axis, Middle(z) - 0.06), 0.05, waist + 0.07);
            foreach (var foot in (double[])[back + 0.22, front - 0.34])
            {
                m.Bar(Palette.Silver, (foot - 0.03, foot + 0.03), axis, waist + 0.02);
                m.Part(Palette.Silver, (foot - 0.035, foot + 0.035), (y - 0.03, axis), 0.09);
            }
        }

        /// <summary>Two legs, folded forward under the barrel.</summary>
        public void Bipod(double z, double y, double drop)
        {
            if (!m.IsNear)
                return;
            foreach (var _ in m.BothSides())
            {
                m.Rod(Palette.Silver, (0.06, y, z), (0.16, y - drop, z + 0.42), 0.03);
                m.Ball(Dark, (0.16, y - drop, z + 0.42), 0.05, sides: 6);
            }
        }

        /// <summary>Spare cartridges, strapped upright to both flanks.</summary>
        public void Shells(Paint paint, double z, double y, double width, int count)
        {
            for (var i = 0; i < count; i++)
            {
                var from = z + i * 0.125;
                m.Part(paint, (from, from + 0.105), (y, y + 0.19), width + 0.11, bevel: 0.035);
                m.Trim(Palette.Yellow, (from, from + 0.105), (y - 0.055, y + 0.01), width + 0.12);
            }
        }
    }

    static double Middle(Range range) => (range.From + range.To) / 2;
}
