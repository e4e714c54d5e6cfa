namespace Rotwick.Content;

/// <summary>
/// Where a window shows off a role or a gun. While it is active the main camera sees nothing else: the flight to the
/// tent or the van ends on a lit stand before a sunburst.
/// </summary>
sealed class Showroom(Camera camera) : Component
{
    const float BackdropDistance = 14;

    static readonly Mesh Sunburst = MeshKit.Model(DescribeSunburst);
    static readonly Mesh SandStand = MeshKit.Model(DescribeSandStand);
    static readonly Mesh CrateStand = MeshKit.Model(DescribeCrateStand);

    // A role shows off by swinging its gun out to the left, towards the list, so it stands further back and aside.
    static readonly View RoleView = new(Distance: 11, Aside: -0.8f);
    static readonly View GunView = new(Distance: 9, Aside: -0.33f);

    static readonly Atmosphere Limelight = new()
    {
        AmbientSky = Color.FromLinear(0.62f, 0.6f, 0.78f),
        AmbientGround = Color.FromLinear(0.54f, 0.38f, 0.44f),
        Rim = 0x9CC8FF,
        HasFog = false,
        FogColor = 0x181838,
    };

    public static void ForRoles(SceneObject stages, SceneObject poses, Camera camera, Vector3 place, float yaw) =>
        Build(stages.Child("RoleNPC").At(place), poses.Child("RoleWindow"), camera, yaw, SandStand, RoleView);

    public static void ForGuns(SceneObject stages, SceneObject poses, Camera camera, Vector3 place, float yaw)
    {
        var stage = stages.Child("WarehouseNPC").At(place);
        stage.Child("_WeaponPos").At(0, 1.9f, 0).Transform.LocalRotation = Rotations.Yaw(90);
        Build(stage, poses.Child("WeaponWindow"), camera, yaw, CrateStand, GunView);
    }

    protected override void Enabled() => (camera.Subject, camera.Atmosphere) = (Transform, Limelight);

    protected override void Disabled()
    {
        if (camera.Subject == Transform)
            (camera.Subject, camera.Atmosphere) = (null, null);
    }

    static void Build(SceneObject stage, SceneObject pose, Camera camera, float yaw, Mesh stand, View view)
    {
        stage.SetActive(false).Transform.Rotation = Rotations.Yaw(yaw);
        stage.Add(new Showroom(camera));
        stage.Add(new MeshRenderer { Mesh = stand });

        var sun = stage.Child("Sun");
        sun.Transform.LocalRotation = Rotations.Look(new Vector3(-0.5f, -0.58f, 0.68f));
        sun.Add(new Light { Kind = LightKind.Sun, Color = Color.FromLinear(0.82f, 0.7f, 0.52f) });

        // The stand is a little right of the middle, between the list and the details.
        var focus = new Vector3(view.Aside, 1.55f, 0);
        var sight = Vector3.Normalize(new Vector3(0, -0.17f, 1));
        pose.At(stage.Transform.TransformPoint(focus - sight * view.Distance));
        pose.Transform.LookAt(stage.Transform.TransformPoint(focus));

        var backdrop = stage.Child("Backdrop").At(focus with { X = 0.5f } + sight * BackdropDistance);
        backdrop.Transform.LocalRotation = Rotations.Look(sight);
        backdrop.Add(new MeshRenderer { Mesh = Sunburst, CastsShadow = false });
        backdrop.Add<SlowSpin>();
    }

    static void DescribeSunburst(MeshKit m)
    {
        (double Radius, Paint Paint)[] rings = [(0, 0x3C86C8), (5.5, 0x2C4488), (11, 0x1E2250), (17, 0x181838)];
        using var upright = m.At(default(Xyz), pitch: -90);
        foreach (var (inner, outer) in rings.Zip(rings[1..]))
            m.Disc(inner.Paint.Glowing(0.5), outer.Paint.Glowing(0.5), default, inner.Radius, outer.Radius, sides: 48);

        var (bright, gone) = (Palette.White.Glowing(0.5).Faded(0.11), Palette.White.Glowing(0.5).Faded(0));
        foreach (var _ in m.Around(14))
            m.Veil((bright, (0, 0.1, 0)), (gone, (-1.4, 0.1, 12)), (gone, (1.4, 0.1, 12)));
    }

    static void DescribePlinth(MeshKit m) => m.Lathe(
        (band, _) => band == 2 ? 0xE8ECF8 : 0x38487C,
        (0, -0.42, 0),
        [(1.66, -0.12), (1.66, 0.1), (1.6, 0.12), (1.6, 0.24), (1.55, 0.27)],
        sides: 32);

    static void DescribeSandStand(MeshKit m)
    {
        DescribePlinth(m);
        m.Lathe(0xE8C488, (0, -0.42, 0), [(1.52, 0.25), (1.42, 0.37), (1.2, 0.42)], sides: 32);
        m.Extrude(0xFF7A58, (-0.95, 0.02, -0.7), 0.08, Outlines.Star(5, 0.22, 0.09), turn: (90, -20, 0));
        foreach (var _ in m.Around(7, firstYaw: 10))
            m.Rock(0xC8B090, 0xFFF4E0, (m.Vary(0.3), 0.01, 1.2), (0.07, 0.04, 0.06));

        // On the side of the empty hand, and out at the rim, where no gun that is held reaches
        Harbourside.Gull.Draw(m, (1.25, -0.02, -0.5), yaw: 220, scale: 0.72);
    }

    static void DescribeCrateStand(MeshKit m)
    {
        DescribePlinth(m);
        m.Lathe(Palette.Steel, (0, -0.42, 0), [(1.52, 0.25), (1.46, 0.4), (1.3, 0.42)], sides: 32);
        m.Ring(Palette.Cyan.Glowing(0.8), (0, 0, 0), 1.28, 0.035, sides: 32);
        using (m.At(default(Xyz), yaw: -18))
            CampScenery.AmmoBox(m);
        foreach (var (x, z) in new[] { (0.95, -0.5), (0.78, -0.72), (-0.85, -0.62) })
            m.Lathe(Palette.Brass, (x, 0, z), [(0.07, 0), (0.07, 0.24), (0.05, 0.28), (0, 0.42)], sides: 8);
    }

    sealed class SlowSpin : Component
    {
        const float DegreesPerSecond = 3;

        protected override void Frame() => Transform.Rotate(Vector3.UnitZ * (DegreesPerSecond * Time.Delta));
    }

    /// <summary>How far the camera stands from the stand, and how far it looks to the stand's left.</summary>
    readonly record struct View(float Distance, float Aside);
}
