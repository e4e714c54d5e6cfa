/*
 * Builds the scene behind the main menu in one call to Build: the dusk atmosphere, then a Camp
 * object with scenery, walking grid, lights, fire and fence, and last the walk points, the camera
 * and the two stands. Lights, stands and walk points are placed from the shared position fields,
 * so moving one field moves what hangs on it. Firelight and KeepsWidthInView go on working each
 * frame after Build returns.
 */
namespace Rotwick.Content;

/// <summary>The barricaded yard at dusk that stands behind the main menu.</summary>
public static class CampYard
{
    public static readonly Vector3 Fire = new(0, 0, -1.6f);
    public static readonly Vector3 Tent = new(-6.9f, 0, 4.6f);
    public static readonly Vector3 Van = new(7.9f, 0, 4.5f);
    public static readonly Vector3 TentPost = new(-7.4f, 0, 0.4f);
    public static readonly Vector3 VanPost = new(6.9f, 0, 0.9f);
    /// <summary>
    /// The start lies 4.9 beyond FenceZ and the goal 0.8 short of it, so the two are on opposite
    /// sides of the fence line.
    /// </summary>
    public static readonly Vector3 ZombieStart = new(3.2f, 0, 13.8f);
    public static readonly Vector3 ZombieGoal = new(2, 0, 8.1f);
    public const float FenceZ = 8.9f;
    public static readonly Vector3[] WalkerStarts = [new(-2.8f, 0, -1.3f), new(3, 0, -1.1f)];

    internal const float TentYaw = -24;
    internal const float VanYaw = 20;

    /// <summary>
    /// Must stay below WalkerStarts: static fields are initialised in the order they are written,
    /// and spreading a field that is still null would throw.
    /// </summary>
    static readonly Vector3[] WalkPoints =
        [.. WalkerStarts, new(-2.2f, 0, 2.4f), new(2.6f, 0, 3), new(-2.4f, 0, 5), new(3.6f, 0, -3)];

    static readonly Mesh Yard = MeshKit.Model(CampScenery.Yard);
    static readonly Mesh Horizon = MeshKit.Model(CampHorizon.Describe);

    /// <summary>
    /// The bounds themselves are thrown away; reading them forces the two static meshes to be made.
    /// </summary>
    public static void Prepare(Catalog catalog) =>
        catalog.Prepare(() => _ = (Yard.Bounds, Horizon.Bounds), Define.SceneId_MainCity);

    /// <summary>Builds the yard, the main camera and the places that the menu finds by name.</summary>
    public static void Build()
    {
        Atmosphere.Current = Dusk();

        var camp = new SceneObject("Camp");
        camp.Add(new MeshRenderer { Mesh = Yard, IsScenery = true });
        camp.Add(new MeshRenderer { Mesh = Horizon, IsScenery = true, CastsShadow = false });
        camp.Add(new NavGrid { Area = new Rect(-16, -8, 32, 22) });
        AddLights(camp);
        camp.Child("Fire", fire =>
        {
            fire.At(Fire).Add(new CapsuleCollider { Radius = 1.3f, Height = 4 });

            // A walker in front of the fire would seem to stand in it, and one behind it to burn: the yard is parted
            // here, as far as the camera sees the fire over or under a walker, and each keeps to its own side.
            fire.Child("Behind").Add(new BoxCollider { Center = new(0, 1, 7), Size = new(3, 2, 14) });
            // Both boxes are placed relative to the fire at z -1.6 and meet there. Behind reaches
            // z 12.4, InFront z -9.6, and both stretch 1.5 to either side, so the walk points, at
            // least 2.2 from the middle, lie clear of them.
            fire.Child("InFront").Add(new BoxCollider { Center = new(0, 1, -4), Size = new(3, 2, 8) });
            fire.Child("Flames").At(0, 0.35f, 0).Add(new ParticleEmitter(Bursts.Fire(0.9f)));
            fire.Add(Sounds.Source("Place_Fire")).PlayOnEnable = true;
        });

        var fence = camp.Child("Fence");
        foreach (var solid in CampScenery.Solids())
            fence.Child(solid.Cover.ToString(), solid.Build);

        var walks = new SceneObject("RoleMovePos");
        foreach (var point in WalkPoints)
            walks.Child("Point").At(point);

        var camera = MainCamera();
        var poses = new SceneObject("CamerasPos");
        var stages = new SceneObject("NpcPos");
        // Needs the finished camera, which each stand keeps and takes over while it is active. The
        // stands are built inactive, so the dusk view holds until one is switched on.
        Showroom.ForRoles(stages, poses, camera, TentPost, TentYaw);
        Showroom.ForGuns(stages, poses, camera, VanPost, VanYaw);
    }

    static Camera MainCamera()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag }.At(0, 7.4f, -19.5f);
        eye.Transform.LookAt(new Vector3(0, 3.45f, 0));
        eye.Add<AudioListener>();
        // Overwrites the camera's own angle every frame, so the two values of 37 must agree or the
        // view would jump after the first frame.
        eye.Add(new KeepsWidthInView { FieldOfView = 37 });
        return eye.Add(new Camera { FieldOfView = 37, ShadowDistance = 42 });
    }

    static Atmosphere Dusk() => new()
    {
        AmbientSky = Color.FromLinear(0.22f, 0.26f, 0.52f),
        AmbientGround = Color.FromLinear(0.15f, 0.12f, 0.23f),
        Rim = 0xB078A0,
        FogColor = 0xE890C0,
        FogStart = 25,
        FogEnd = 240,
        Sky = new Gradient(0xFFA070, 0xC8648E, 0x64428E, 0x3C3474, 0x2C2A68),
        SkyHeight = 9,
        Night = 1,
    };

    static void AddLights(SceneObject camp)
    {
        var sun = camp.Child("Sun");
        sun.Transform.Forward = new Vector3(0.72f, -0.42f, -0.42f);
        sun.Add(new Light { Kind = LightKind.Sun, Color = Color.FromLinear(0.62f, 0.3f, 0.22f) });

        var firelight = Lamp("Firelight", 0xFFB160, 3.9f, range: 10, Fire + new Vector3(0, 1.7f, -0.5f));
        firelight.SceneObject.Add<Firelight>();
        Lamp("Lantern", 0xFFC67B, 4, range: 5.2f, Tent + new Vector3(0.6f, 1.9f, -0.8f));
        Lamp("Counter", 0xFFE2AC, 2.6f, range: 6, Van + new Vector3(-0.3f, 3.1f, -3.3f));
        Lamp("Gate", 0xCAFFE6, 1.5f, range: 6, new Vector3(0.9f, 3.8f, 6.6f));
        Lamp("Faces", 0xFFF2FF, 1.3f, range: 13, new Vector3(0, 5, -6.5f));
        Lamp("Left bulbs", 0xFFDDAA, 1.1f, range: 13, new Vector3(-8, 6, 0));
        Lamp("Right bulbs", 0xFFDDAA, 1, range: 13, new Vector3(8, 6, -1));

        Light Lamp(string name, Color color, float intensity, float range, Vector3 place) =>
            camp.Child(name).At(place).Add(new Light { Color = color, Intensity = intensity, Range = range });
    }

    /// <summary>Lets a light breathe as a fire does.</summary>
    sealed class Firelight : Component
    {
        Light light = null!;
        float steady;

        protected override void Started() => steady = (light = Require<Light>()).Intensity;

        /// <summary>
        /// Works from the steady value, not from the last one, so the flicker can't drift: with 3.9
        /// it stays between 3.51 and 4.29.
        /// </summary>
        protected override void Frame() =>
            light.Intensity = steady * (float)(1 + 0.06 * Math.Sin(Time.Now * 9) + 0.04 * Math.Sin(Time.Now * 23));
    }

    /// <summary>Opens the view in a narrow window, so that the tent and the van stay clear of the menu.</summary>
    sealed class KeepsWidthInView : Component
    {
        const float FullAspect = 16f / 9;

        public required float FieldOfView { get; init; }

        protected override void Frame()
        {
            var camera = Require<Camera>();
            // Scales the tangent of the half angle, because the visible width grows with the
            // tangent and not with the angle. At 4:3 the factor is 1.33 and 37 degrees become
            // about 48.1; at 16:9 or wider it stays at 1. Starting from the fixed FieldOfView
            // keeps the result from growing frame by frame.
            var half = MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * MathF.Max(FullAspect / camera.Aspect, 1);
            camera.FieldOfView = 2 * MathF.Atan(half) * Maths.ToDegrees;
        }
    }
}
