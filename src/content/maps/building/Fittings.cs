namespace Rotwick.Content;

/// <summary>
/// The living parts of scenery. Each is added to, or below, the object that stands at a piece's place.
/// </summary>
static class Fittings
{
    static readonly Color lamplight = 0xFFCC88;

    static readonly AnimationGraph roofMoves = new(Skeleton.Self, new AnimationLayer(
        new AnimationState("Down", RoofClip(_ => 0)),
        new AnimationState("Lifting", RoofClip(phase => phase * phase)),
        new AnimationState("Settling", RoofClip(phase => (1 - phase) * (1 - phase))))
    {
        FromAnyState =
        [
            Transition.On(WuDingController.CloseTrigger, "Lifting", fade: 0),
            Transition.On(WuDingController.OpenTrigger, "Settling", fade: 0),
        ],
    });

    public static SceneObject Glow(SceneObject place, Color color, double height, float range, float intensity = 2) =>
        place.Child("Light", lamp => lamp.At(0, (float)height, -0.4f)
            .Add(new Light { Color = color, Intensity = intensity, Range = range, IsNightOnly = true }));

    public static void StreetLight(SceneObject place, double height) => Glow(place, lamplight, height, range: 13);

    public static void FaultyLight(SceneObject place, double height) => Glow(place, lamplight, height, range: 13)
        .Add(new LightFlicker { interval = 4, speed = 0.06f, value = 0.2f });

    public static void Fire(SceneObject place, double height)
    {
        place.Child("Flames").At(0, (float)height, 0).Add(new ParticleEmitter(Bursts.Fire(size: 0.6f)));
        Glow(place, 0xFF9040, height + 1, range: 10, intensity: 3)
            .Add(new LightFlicker { isFire = true, interval = 0.45f, speed = 0.2f, value = 2.1f });
        Sound(place, "Place_Fire", radius: 6, interval: 6);
    }

    public static void Sound(SceneObject place, string name, float radius, float interval) => place.Child(name, zone =>
    {
        zone.Add(Sounds.Source(name)).Loop = false;
        zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        zone.Add(new SpecialAudioHelper { Interval = interval });
    });

    /// <summary>A part that turns for ever about its own axes.</summary>
    public static SceneObject Turning(SceneObject place, Mesh mesh, Xyz pivot, Xyz degreesASecond, float pitch = 0) =>
        place.Child("Turning", part =>
        {
            part.At(pivot).Transform.LocalRotation = Rotations.Euler(pitch, 0, 0);
            part.Add(new MeshRenderer { Mesh = mesh, IsScenery = true });
            part.Add(new YRotate
            {
                RotationSpeedX = degreesASecond.X,
                RotationSpeedY = degreesASecond.Y,
                RotationSpeedZ = degreesASecond.Z,
                speed = 1,
                isLoop = true,
            });
        });

    /// <summary>The shell of a building, which flies off while a player is inside, and the light in the room.</summary>
    public static void LiftingRoof(SceneObject place, Mesh shell, double width, double depth)
    {
        var roof = place.Child("Roof", part =>
        {
            part.Add(new MeshRenderer { Mesh = shell, IsScenery = true });
            part.Add(new Animator(roofMoves));
        });
        place.Child("Indoors", room =>
        {
            // The walls are thicker than the margin, so that nobody who brushes past outside counts as in.
            Xyz size = (width - 0.6, 2, depth - 0.6);
            room.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = size });
            room.Add(new WuDingController { wuding = roof });
        });
        Glow(place, lamplight, 3, range: (float)width * 0.7f);
    }

    /// <summary>A place that has nothing to show, only a sound.</summary>
    public static Piece Heard(string sound, float radius = 14, float interval = 10) =>
        new(_ => { }) { Life = place => Sound(place, sound, radius, interval) };

    static Clip RoofClip(Func<float, float> lifted) =>
        new(Skeleton.Self, WuDingController.CloseSeconds, (pose, phase) =>
        {
            pose.Move(0, y: 7 * lifted(phase), z: 3 * lifted(phase));
            pose[0].Scale = new Vector3(1 - 0.85f * lifted(phase));
        });
}
