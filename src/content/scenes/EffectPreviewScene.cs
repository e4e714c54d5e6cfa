/*
 * Sets up a tower, a target and a button that fires a beam from one to the other. The mesh and the
 * two markers take their places from the same two points, so the beam's ends stay on what is
 * drawn.
 */
namespace Rotwick.Content;

/// <summary>One role that swings its melee weapon on request, and a tower that fires its beam at a hay bale.</summary>
static class EffectPreviewScene
{
    /// <summary>
    /// Both points stand above Range because static fields are set in written order and its recipe
    /// reads them.
    /// </summary>
    static readonly Vector3 TowerTop = new(5.5f, 4.6f, -3);
    static readonly Vector3 Target = new(-5.5f, 1, -3);

    static readonly Mesh Range = MeshKit.Model(m =>
    {
        m.Cylinder(Palette.Iron, TowerTop.WithY(0), 0.9, 0.6);
        m.Rod(Palette.Iron, TowerTop.WithY(0), TowerTop, 0.3, tip: 0.15);
        // The coils climb and shrink: heights 1.8, 2.6 and 3.4, radii 0.7, 0.55 and 0.4.
        for (var coil = 1; coil <= 3; coil++)
            m.Ring(0xC87840, TowerTop.WithY(1 + 0.8f * coil), 0.85 - 0.15 * coil, 0.12);
        m.Ball(new Paint(Bursts.Electric).Glowing(0.6), TowerTop, 0.5);
        Cargo.HayBales.Draw(m, Target.WithY(0));
    });

    public static void Build()
    {
        Workshop.Look(from: new(0, 9, 15), at: new(0, 1.8f, 0));
        Workshop.Scenery(Workshop.Green).Show("Range", Range);
        new SceneObject("Preview").Add<CreateRole4Eft>();

        var (muzzle, target) = (new SceneObject("Muzzle").At(TowerTop), new SceneObject("Target").At(Target));
        var beam = new SceneObject("Beam").SetActive(false);
        // The values in the braces are worked out first, so the line and the flash are on the
        // object before the effect is.
        var tower = beam.Add(new TowerEffect
        {
            line = beam.Add(new LineRenderer
            {
                Color = Bursts.Electric,
                Width = 0.4f,
                Jaggedness = 0.5f,
                Material = new Material { IsAdditive = true },
            }),
            effect2 = beam.Emit("Flash", Bursts.BallLightning(Bursts.Electric)),
            offsetY = 0.25f,
            time = 0.06f,
            times = 12,
        });
        Workshop.NewCanvas().Actions(("Fire beam", () => tower.Open(muzzle.Transform, target.Transform)));
    }
}
