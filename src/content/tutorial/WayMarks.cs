namespace Rotwick.Content;

/// <summary>The golden marks on the ground that show a new player the way.</summary>
static class WayMarks
{
    /// <summary>Above kerbs and paving.</summary>
    const float Lift = 0.22f;

    const float Spacing = 4;

    /// <summary>To the inside of the golden ring.</summary>
    public const float RingRadius = 5;

    static readonly Paint Gilt = new Paint(0xFFC628).Glowing(0.6);

    static readonly Mesh Chevron = MeshKit.Model(m =>
    {
        foreach (var _ in m.BothSides())
            m.Veil((Gilt, (0, 0, 0.9)), (Gilt, (1.3, 0, -0.2)), (Gilt, (1.3, 0, -1)), (Gilt, (0, 0, 0.1)));
    });

    static readonly Mesh Ring = MeshKit.Model(m =>
    {
        m.Disc(Gilt.Faded(0), Gilt.Faded(0.4), 0, 3.4, RingRadius);
        m.Disc(Gilt, Gilt, 0, RingRadius, RingRadius + 0.25);
    });

    static readonly Mesh DownArrow = MeshKit.Model(m =>
    {
        m.Rod(Gilt, (0, 1.3, 0), (0, 0, 0), radius: 1.05, tip: 0, sides: 4);
        m.Rod(Gilt, (0, 1.3, 0), (0, 2.5, 0), radius: 0.45, sides: 4);
    });

    /// <summary>Chevrons up the middle of the road, through which a swell runs northwards.</summary>
    public static void Trail(SceneObject trail, float from, float to)
    {
        for (var z = from; z <= to; z += Spacing)
        {
            var lag = z / Spacing;
            Flat(trail, "Chevron", Chevron).At(0, Lift, z).Add(new Motion((it, seconds) =>
                it.LocalScale = new Vector3(0.85f + 0.15f * MathF.Sin(6 * seconds - lag))));
        }
    }

    /// <summary>A ring, and an arrow that bobs over its middle.</summary>
    public static void Beacon(SceneObject beacon)
    {
        Flat(beacon, "Ring", Ring).At(0, Lift, 0).Add(new Motion((it, seconds) =>
            it.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(5 * seconds))));
        beacon.Show("Arrow", DownArrow).Add(new Motion((it, seconds) =>
        {
            it.LocalPosition = Vector3.UnitY * (3.6f + 0.5f * MathF.Sin(5 * seconds));
            it.LocalRotation = Rotations.Yaw(90 * seconds);
        }));
    }

    /// <summary>A chevron that nudges forwards, some way ahead of its object.</summary>
    public static void Pointer(SceneObject pointer) =>
        Flat(pointer, "Chevron", Chevron).Add(new Motion((it, seconds) =>
            it.LocalPosition = new Vector3(0, Lift + 0.02f, 4.6f + 0.4f * MathF.Sin(7 * seconds))));

    static SceneObject Flat(SceneObject parent, string name, Mesh mesh) =>
        parent.Child(name, mark => mark.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false }));
}
