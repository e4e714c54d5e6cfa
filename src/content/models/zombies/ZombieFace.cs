/*
 * Draws a zombie's head from a few options, on whichever bone and scale the caller has set.
 * Describe makes the skull, then the paired parts once for each side, and last the stitches and
 * jaw, which are not mirrored and so may sit askew. Parts that move apart from the skull switch to
 * bones of their own.
 */
using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>A slack-jawed head with glowing eyes, described round its centre and looking along +Z.</summary>
public sealed record ZombieFace(Paint Skin, Paint Eyes)
{
    public static readonly Paint Tongue = 0xE0708A;

    static readonly Paint Gullet = 0x3A1228;

    /// <summary>The slant of the brows in degrees. Without any, one eye is larger than the other.</summary>
    public double Scowl { get; init; }

    public double EyeSize { get; init; } = 1;
    public bool HasStitches { get; init; }
    public bool HasJaw { get; init; } = true;

    public void Describe(MeshKit m)
    {
        Face.Skull(m, Skin);
        foreach (var side in m.BothSides())
        {
            m.Box(Skin * 0.92, (0.71, -0.02, 0), (0.18, 0.3, 0.2), bevel: 0);
            m.Decal(Skin * 0.4, (0.05, -0.13, Face.Front + 0.004), Outlines.Oblong(0.05, 0.09));
            // With no scowl one side gets 1.24 and the other 0.96, so an EyeSize of 1.08 gives
            // about 1.34 and 1.04.
            using (m.At((0.3, 0.08, 0.6), yaw: 10, scale: EyeSize * (Scowl == 0 && side < 0 ? 1.24 : 0.96)))
                Eye(m);
            if (Scowl == 0)
                continue;
            using (m.On(Rig.Brows))
                m.Box(Skin * 0.66, (0.3, 0.27, 0.64), (0.56, 0.16, 0.2), turn: (0, 8, Scowl));
        }

        if (HasStitches)
            Stitches(m);
        if (HasJaw)
            Jaw(m);
    }

    void Eye(MeshKit m)
    {
        m.Spot((Skin * 0.42).Mix(0x402850, 0.5), (0, 0, 0.012), 0.245, 0.24);
        // The cross and the eye are both in the mesh, on separate bones, so that they can be posed
        // apart.
        using (m.On(Rig.CrossedEyes))
            m.Decal(Ivory, (0, 0, 0.03), Outlines.Plus(0.42), turn: (0, 0, 45));
        using (m.On(Rig.Eyes))
        {
            m.Lathe(Eyes.Glowing(0.8), default, [(0.18, 0), (0.15, 0.07), (0.07, 0.11)], turn: (90, 0, 0));
            // Sits at 0.115, just ahead of the eyeball's front at 0.11.
            m.Decal(Ink, (-0.015, 0, 0.115), Outlines.Oval(0.04, 0.05, sides: 6));
        }
    }

    void Jaw(MeshKit m)
    {
        using var hinged = m.On(Rig.Mouth);
        using var askew = m.At((0, -0.48, 0.33), roll: 4);
        m.Box(Skin, default, (1, 0.54, 0.68), bevel: 0.1);
        // Half the jaw's depth is 0.34, so what follows is drawn 0.004 in front of it.
        using var front = m.At((0, 0, 0.344));
        m.Decal(Gullet, default, Outlines.Mirrored((0.27, 0.18), (0.37, 0.06), (0.3, -0.18)));
        m.Spot(Tongue * 0.9, (0.02, -0.115, 0.004), 0.16, 0.06, sides: 6);
        // Two teeth hang from the upper edge of the mouth, and the third stands on the lower edge
        // at -0.18.
        m.Box(Ivory, (-0.11, 0.11, 0), (0.15, 0.16, 0.06));
        m.Box(Ivory, (0.07, 0.13, 0), (0.14, 0.11, 0.06));
        m.Box(Ivory, (0.23, -0.11, 0), (0.1, 0.14, 0.06));
    }

    static void Stitches(MeshKit m)
    {
        using var placed = m.At((0.2, 0.425, 0.565), pitch: -22, roll: -8);
        m.Decal(Ink, default, Outlines.Oblong(0.44, 0.03));
        for (var stitch = -1; stitch <= 1; stitch++)
            m.Decal(Ink, (stitch * 0.13, 0, 0), Outlines.Oblong(0.03, 0.14));
    }
}
