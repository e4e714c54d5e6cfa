/*
 * Builds the template of the aiming marker: two flat targets of one shape, named A and B, which
 * differ only in colour and lie on the same spot. Both are as wide as the blast of the real
 * grenade template.
 */
namespace Rotwick.Content;

/// <summary>The blast of an aimed grenade, drawn on the ground: orange to throw, grey over the cancel zone.</summary>
static class GrenadeMarker
{
    const float Lift = 0.2f;

    static readonly Mesh Aim = Target(0xFF7A30);
    static readonly Mesh Cancelled = Target(0xAEB6DD);

    public static Template Template { get; } = new("GrenadeAimUI", marker =>
    {
        var blast = Resources.Require<Template>(Define.P_PropEffect + "Grenade").Prototype.Require<Grenade>().dic;
        foreach (var (name, mesh) in new[] { ("A", Aim), ("B", Cancelled) })
        {
            var look = marker.Child(name).At(0, Lift, 0);
            // The target's outer ring ends at 1, so the scale is the radius itself: a blast of 3
            // draws a ring 3 from the centre.
            look.Transform.LocalScale = new Vector3(blast);
            look.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        }
    });

    static Mesh Target(Paint colour) => MeshKit.Model(kit =>
    {
        var line = colour.Glowing(0.55);
        kit.Disc(line.Faded(0.06), line.Faded(0.34), 0, 0, 0.97, sides: 48);
        kit.Disc(line, line, 0, 0.97, 1, sides: 48);
        kit.Disc(line, line, 0, 0.1, 0.125);
        foreach (var _ in kit.Around(4))
            kit.Veil((line, (0, 0, 0.16)), (line, (-0.04, 0, 0.3)), (line, (0.04, 0, 0.3)));
    });
}
