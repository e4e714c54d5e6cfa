/*
 * Shows a phone model whose search hand turns over its rings, and drives a BuyRoleMobie from three
 * buttons. Build puts up the camera and scenery, then the panel whose objects the component
 * receives, and opens it before its methods are handed to the buttons.
 */
namespace Rotwick.Content;

/// <summary>The phone on which a role is looked for.</summary>
static class RolePurchaseScene
{
    static readonly Mesh Phone = MeshKit.Model(m =>
    {
        m.Box(0x38406E, (0, 0, 0), (0.62, 1.14, 0.09), 0.04, round: 2);
        m.Box(new Paint(0x1C5A4C).Glowing(0.5), (0, 0.03, -0.045), (0.52, 0.9, 0.02), 0.005);
        m.Ball(Palette.Cream, (0, -0.49, -0.04), (0.04, 0.04, 0.015));
        m.Rod(Palette.Iron, (0.2, 0.55, 0), (0.2, 0.78, 0), 0.025);
        for (var ring = 1; ring <= 3; ring++)
            m.Ring(new Paint(Theme.Green).Glowing(0.5), (0, 0.03, -0.056), 0.075 * ring, 0.005, 24, turn: (90, 0, 0));
    });

    /// <summary>
    /// Runs from the origin up to 0.225, the radius of the outermost ring (3 * 0.075), so that
    /// turning it about its own origin sweeps all three rings.
    /// </summary>
    static readonly Mesh Sweep = MeshKit.Model(m =>
        m.Rod(new Paint(Theme.Gold).Glowing(), (0, 0, 0), (0, 0.225, 0), 0.012));

    public static void Build()
    {
        Workshop.Look(from: new(0, 1.6f, -2.8f), at: new(0, 0.85f, 0));
        Workshop.Scenery(Workshop.Green);

        var panel = new SceneObject("Panel");
        var phone = panel.Show("Phone", Phone).At(0, -1, 0);
        var sweep = phone.Show("Sweep", Sweep).At(0, 0.03f, -0.065f).Hidden();
        // The angle is worked out from the elapsed seconds, not added up by frames: 300 degrees a
        // second, or a full turn in 1.2 seconds.
        sweep.Add(new Motion((it, seconds) => it.LocalEulerAngles = new(0, 0, -300 * seconds)));
        var purchase = panel.Add(new BuyRoleMobie
        {
            mobie = phone,
            mibieEffect = sweep,
            hitEffet = panel.Child("Hit"),
            goldEffect = panel.Child("Gold"),
        });
        purchase.Open();

        Workshop.NewCanvas().Actions(
            ("Open", purchase.Open),
            ("Search", () => purchase.StartFindRole("Survivor")),
            ("Close", purchase.Close));
    }
}
