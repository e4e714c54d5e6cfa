/*
 * Registers a scene that puts patterns, lights, a skinned figure, held keys and widgets side by
 * side. Build adds the sun and camera, one scenery mesh drawn by Square, a lamp for the night,
 * then the walker and the widgets. The Night button leads to MakeNight, which alters the shared
 * atmosphere and the light that AddSun made. Workshop.Look calls AddSun too, so a change to that
 * light shows in the developers' scenes as well.
 */
namespace Rotwick.Content;

/// <summary>
/// A developer's scene with a little of all that the renderer does, and of all that the window hears.
/// </summary>
public static class TestCard
{
    public const int SceneIndex = 900;

    /// <summary>
    /// In units a second, as Frame multiplies it by the length of the frame.
    /// </summary>
    const float WalkingSpeed = 12;

    static readonly Paint[] Swatches =
    [
        new(0x9C948C, Pattern: Pattern.Cobbles),
        new(0xB07860, Pattern: Pattern.Bricks),
        new(0xA87462, Pattern: Pattern.RoofTiles),
        new(0xA8845C, Pattern: Pattern.Planks),
        new(0xC8BCA4, Pattern: Pattern.Chequer),
        new(0x7C9C5C, Pattern: Pattern.Grass),
        new(0x666A78, Pattern: Pattern.Asphalt),
        new(0xA08460, Pattern: Pattern.Dirt),
        new(0x8CB0B0, Pattern: Pattern.Corrugated),
        new(0x4A9CA4, Pattern: Pattern.Water),
    ];

    public static void Register(Catalog catalog) => catalog.AddScene(SceneIndex, nameof(TestCard), Build);

    /// <summary>Adds the sun of a fine afternoon.</summary>
    public static Light AddSun()
    {
        // MakeNight finds the light by this name, so the two must change together.
        var sun = new SceneObject("Sun");
        sun.Transform.LookAt(new Vector3(-0.7f, -0.66f, 0.27f));
        return sun.Add(new Light { Kind = LightKind.Sun, Color = 0xFFE6BD, Intensity = 1.16f });
    }

    /// <summary>
    /// Needs AddSun to have run, as it recolours that same light into a moon instead of adding a
    /// second one. Calling it again only sets the same values.
    /// </summary>
    public static void MakeNight()
    {
        var air = Atmosphere.Current;
        (air.AmbientSky, air.AmbientGround, air.Night) = (0x5C6CA8, 0x484468, 1);
        var moon = SceneObject.Find("Sun")!.Require<Light>();
        (moon.Color, moon.Intensity) = (0xA8C0FF, 0.3f);
    }

    static void Build()
    {
        AddSun();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.At(0, 32, -22);
        camera.Add(new Camera { FieldOfView = 42 }).Transform.LookAt(Vector3.Zero);

        new SceneObject("Square").Add(new MeshRenderer { Mesh = MeshKit.Model(Square), IsScenery = true });
        new SceneObject("Lamp").At(-8, 4, 4).Add(
            new Light { Color = 0xFFC070, Intensity = 4, Range = 12, IsNightOnly = true });
        AddWalker();
        AddWidgets();
    }

    static void Square(MeshKit m)
    {
        m.IsGrounded = true;
        m.Slab(new Paint(0xA49C8C).With(Pattern.Paving), (0, 0, 10), 110, 60);
        // Lays the swatches out five to a row. Swatch 7 is in column 2 of row 1, so it lies at x =
        // 2 * 7 - 14 = 0 and z = -4 - 6 = -10. The slabs are 0.4 smaller than their spacing both
        // ways, which leaves the paving visible between them, and 0.05 above it, so that the two
        // surfaces do not coincide.
        for (var i = 0; i < Swatches.Length; i++)
            m.Slab(Swatches[i], (i % 5 * 7 - 14, 0.05, -4 - i / 5 * 6), 6.6, 5.6);

        using (m.At((6, 0, 12), yaw: 18))
        {
            m.Block(new Paint(0xE0CCA4).With(Pattern.Bricks), (0, 0, 0), (8, 6, 6));
            m.Block(new Paint(0xA87462).With(Pattern.RoofTiles), (0, 6, 0), (9, 2.5, 7), taper: 0.3);
            m.Box(new Paint(0x5C7890).LitAtNight(), (0, 3, -3), (2, 2, 0.3));
            m.Skirt(8, 6);
        }

        m.Cylinder(0x3A3850, (-8, 0, 5), 0.15, 5);
        m.Ball(new Paint(0xFFE0A0).Glowing(), (-8, 5.4, 5), (0.6, 0.6, 0.6));
    }

    /// <summary>A red figure that waves a skinned arm, and walks where W, A, S and D send it.</summary>
    static void AddWalker()
    {
        var walker = new SceneObject("Walker").At(0, 0, 3);
        var arm = walker.Child("Arm").At(0, 3.2f, 0);
        var body = MeshKit.Model(m =>
        {
            m.Block(0xF02020, (0, 0, 0), (2, 3, 2));
            // The 1 is an index into the list given to Bind below, where the arm comes second.
            // Reordering that list would hang the box on the wrong transform.
            using (m.On(1))
                m.Box(0x20C040, (1.5, 3.3, 0), (4, 0.5, 0.8));
        });
        walker.Add(new SkinnedRenderer { Mesh = body }).Bind([walker.Transform, arm.Transform]);
        walker.Add(new Walker(arm.Transform));
    }

    static void AddWidgets()
    {
        var screen = new SceneObject("Widgets");
        screen.Add<Canvas>();
        screen.Button("Night", Place.TopLeft(40, 40, 280, 100), Theme.Gold, "Night").Clicked += MakeNight;
        // Each change is stored at once, under the class's name as the key.
        screen.Field("Name", Place.TopLeft(40, 170, 280, 76), "Type here", maxLength: 12).Changed +=
            name => Prefs.SetString(nameof(TestCard), name);
    }

    sealed class Walker(Transform arm) : Component
    {
        protected override void Frame()
        {
            // The arm's turn follows the clock, while the position below adds up steps scaled by
            // Time.Delta, so that the walking speed does not depend on the frame rate.
            arm.LocalRotation = Rotations.Yaw((float)Time.Now * 120);
            Transform.Position += new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)) * WalkingSpeed * Time.Delta;
        }

        /// <summary>
        /// Gives -1, 0 or 1. Two opposite keys held together cancel out, as 1 - 1 = 0.
        /// </summary>
        static int Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
    }
}
