namespace Rotwick.Content;

/// <summary>What the developers' scenes have in common: a village green, a camera and a row of buttons.</summary>
static class Workshop
{
    const int HedgeRadius = 24;

    public static Mesh Green { get; } = MeshKit.Model(m =>
    {
        Lawn(m);
        foreach (var _ in m.Around(26))
        {
            m.Pick(Greenery.Oak, Greenery.Maple, Greenery.Pine).Draw(m, (0, 0, HedgeRadius + 3 + m.Vary(2)));
            m.Pick(Greenery.Bush, Greenery.FloweringBush).Draw(m, (2, 0, HedgeRadius - 1 + m.Vary(1)));
        }
        foreach (var _ in m.Around(6, firstYaw: 30))
            m.Pick(StreetFurniture.Bench, Cargo.Crates, Cargo.HayBales).Draw(m, (0, 0, 16), yaw: 180);
    });

    /// <summary>The green with nothing on it.</summary>
    public static Mesh BareGreen { get; } = MeshKit.Model(Lawn);

    public static SceneObject Scenery(Mesh mesh)
    {
        var scenery = new SceneObject("Green");
        scenery.Add(new MeshRenderer { Mesh = mesh, IsScenery = true });
        return scenery;
    }

    /// <summary>Adds the sun, and a main camera.</summary>
    public static Camera Look(Vector3 from, Vector3 at)
    {
        TestCard.AddSun();
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag }.At(from);
        eye.Transform.LookAt(at);
        eye.Add<AudioListener>();
        return eye.Add(new Camera { FieldOfView = 42 });
    }

    public static SceneObject NewCanvas()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        return canvas;
    }

    /// <summary>A row of buttons along the bottom, each named by its caption.</summary>
    public static void Actions(this SceneObject canvas, params (string Caption, Action Act)[] actions)
    {
        var row = canvas.Row("Actions", Place.AlongBottom(32, 72), spacing: 14, Anchor.Center);
        foreach (var (caption, act) in actions)
            row.Button(caption, Place.Sized(200, 72), Theme.Blue, caption).Clicked += act;
    }

    static void Lawn(MeshKit m)
    {
        m.IsGrounded = true;
        m.Slab(new Paint(0x7C9C5C).With(Pattern.Grass), (0, 0, 0), 900, 900);
        m.Blob(new Paint(0xA49C8C).With(Pattern.Cobbles), (0, 0.04, 0), 13, 13, sides: 28, ragged: 0.02);
    }
}
