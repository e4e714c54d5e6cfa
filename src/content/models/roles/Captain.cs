/*
 * Hands Townsperson a character's values and draws her hair, cap, jacket trim and the ship's wheel
 * on her back. Parts that come in pairs are described once inside BothSides, while the two front
 * locks stay outside it because they differ in colour and sweep. Hat and Pack each open a frame
 * first and draw all their parts in it, so those coordinates are relative to the cap or the wheel.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>Marina: a white cap, gold braid, a white streak and the ferry's own wheel.</summary>
sealed class Captain() : Townsperson(10012)
{
    static readonly Paint Raven = 0x2A2034, Reefer = 0x24408C, Band = 0x1C2448;

    public override Color Card => 0x38B8C8;
    public override Act Act => new("MARK7", Carry.Raised, Flourish.Salute);

    protected override Face Face { get; } = new(Skin: 0xB0704A, Iris: 0xC08A28, Brows: Raven)
    {
        Mouth = MouthShape.Smirk,
        Droop = 0.18,
        Jaw = 0.88,
        Frown = 12,
        BrowWeight = 0.07,
        HasLashes = true,
    };

    protected override Clothes Clothes { get; } =
        new(Reefer, White, 0x20202E) { HasLongSleeves = true, Cuffs = Yellow };

    protected override void Hair(MeshKit m)
    {
        m.HairUnderHat(Raven, nape: -0.6);
        // The dark and white locks start over each other near the parting and sweep to opposite
        // sides, so the overlap hides the scalp.
        m.Lock(Raven, (0.3, 0.52, 0.5), (-0.3, 0.46, 0.54), (-0.74, 0.1, 0.42), 0.13);
        m.Lock(White, (0.2, 0.52, 0.5), (0.52, 0.42, 0.5), (0.72, -0.1, 0.42), 0.1);
        foreach (var _ in m.BothSides())
        {
            m.Ball(Ivory, (0.73, -0.26, 0.12), 0.07, sides: 6);
            // Each of the four points has its own radius, so the two lists must stay the same
            // length; the final 0 draws the flick out to a point.
            m.Tube(
                Raven,
                [(0.62, 0.3, -0.14), (0.76, -0.15, -0.2), (0.8, -0.5, -0.2), (1.12, -0.54, -0.2)],
                [0.14, 0.24, 0.24, 0]);
        }
    }

    protected override void Hat(MeshKit m)
    {
        using var rakish = m.At((0, 0.46, 0), pitch: -9, roll: 6);
        // Band 0 is the dark headband, band 1 the thin gold braid and the rest white. The crown
        // widens to 1.02 before it closes at the top.
        m.Lathe(
            (band, _) => band == 0 ? Band : band == 1 ? Yellow : White,
            default,
            [(0.8, 0), (0.8, 0.13), (0.8, 0.19), (1.02, 0.4), (0.92, 0.52), (0, 0.56)],
            sides: 14);
        m.Peak(Band);
        // The star leans forward 20 degrees to follow the overhanging crown, whose radius at this
        // height is about 0.915.
        m.Extrude(Yellow, (0, 0.3, 0.92), 0.08, Outlines.Star(5, 0.2, 0.1), turn: (20, 0, 0));
    }

    protected override void Outfit(MeshKit m)
    {
        m.Extrude(White, (0, 1.78, Front - 0.04), 0.1, Outlines.Mirrored((0.2, 0), (0, -0.34)));
        foreach (var _ in m.BothSides())
        {
            m.Box(Yellow, (0.62, 1.78, 0), (0.42, 0.1, 0.36), turn: (0, 0, -16));
            m.Ball(Yellow, (0.17, 1.34, Front), 0.055, sides: 6);
            m.Ball(Yellow, (0.17, 1.14, Front), 0.055, sides: 6);
        }
    }

    protected override void Pack(MeshKit m)
    {
        // Rings and Around work about Y, so the wheel is described lying flat and stood up here.
        // Local Y becomes the axle, which is why the hub spans -0.12 to 0.12 in y.
        using var upright = m.At((0, 1.35, -0.2), pitch: 90);
        m.Ring(Walnut, default, 0.56, 0.09);
        m.Cylinder(Brass, (0, -0.12, 0), 0.17, 0.24, sides: 8);
        // Spokes reach 0.9 from the hub, well past the ring's 0.56 radius, and thicken toward
        // 0.08, so their ends serve as the handles.
        foreach (var _ in m.Around(8))
            m.Rod(Timber, (0, 0, 0), (0, 0, 0.9), 0.05, tip: 0.08);
    }
}
