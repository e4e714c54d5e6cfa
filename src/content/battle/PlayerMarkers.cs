/*
 * Builds flat, shadowless meshes for the ground and registers them as two templates. PlayerForward
 * carries the ring, the reach fan and a night lantern, and hides itself as a whole when the result
 * is shown. AutoEmitSelected carries the spinning brackets round a target.
 */
namespace Rotwick.Content;

/// <summary>What is drawn on the ground for the human alone: who they are, their reach and their target.</summary>
static class PlayerMarkers
{
    /// <summary>Above kerbs and paving.</summary>
    const float Lift = 0.2f;

    /// <summary>
    /// The paints stay above the meshes, whose builders read them: static fields are initialised in
    /// the order of the text.
    /// </summary>
    static readonly Paint Own = new Paint(0x6CF06A).Glowing(0.6);
    static readonly Paint Enemy = new Paint(0xFF4438).Glowing(0.6);
    static readonly Paint Reach = Palette.White.Glowing(0.5);

    static readonly Mesh Ring = MeshKit.Model(m =>
    {
        m.Disc(Own.Faded(0.03), Own.Faded(0.3), 0, 0.6, 1.36);
        m.Disc(Own, Own, 0, 1.36, 1.52);
        m.Veil((Own, (0, 0, 2.65)), (Own, (0.5, 0, 1.8)), (Own, (0, 0, 1.98)), (Own, (-0.5, 0, 1.8)));
    });

    /// <summary>
    /// Fourteen steps of 10 degrees cover 140 degrees. The fill grows from clear at 1.6, just
    /// outside the ring's edge at 1.52, and a brighter rim closes it at 3.4.
    /// </summary>
    static readonly Mesh ReachFan = MeshKit.Model(m =>
    {
        for (var angle = -70; angle < 70; angle += 10)
        {
            Arc(m, Reach.Faded(0), Reach.Faded(0.28), angle, angle + 10, 1.6f, 3.3f);
            Arc(m, Reach.Faded(0.8), Reach.Faded(0.8), angle, angle + 10, 3.3f, 3.4f);
        }
    });

    /// <summary>
    /// Each of the four arcs spans 60 of its 90 degrees, which leaves gaps of 30 between them. The
    /// pointers' bases at 1.44 overlap the arcs' inner edge at 1.42, so no slit shows.
    /// </summary>
    static readonly Mesh Brackets = MeshKit.Model(m =>
    {
        foreach (var _ in m.Around(4))
        {
            for (var angle = -30; angle < 30; angle += 10)
                Arc(m, Enemy, Enemy, angle, angle + 10, 1.42f, 1.6f);
            m.Veil((Enemy, (0, 0, 1.05)), (Enemy, (-0.24, 0, 1.44)), (Enemy, (0.24, 0, 1.44)));
        }
    });

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs", new Template("PlayerForward", root =>
        {
            // Cancels the height at which the marker is carried: with a MarkerHeight of 1 the
            // meshes would sit at -0.8 and end up 0.2 above the ground.
            const float Ground = Lift - MainPlayer.MarkerHeight;
            root.Add<HiddenForTheResult>();
            root.Child("Lantern").At(0, 6, 0).Add(new Light { Color = 0xB4D4F0, Range = 13, IsNightOnly = true });
            root.Child("MeleeRange", fan => Show(fan, ReachFan, Ground).SetActive(false));
            root.Child("Ring", ring => Show(ring, Ring, Ground));
        }));
        catalog.AddTemplate("Prefabs", new Template("AutoEmitSelected", root => root.Child("Brackets", brackets =>
            Show(brackets, Brackets, Lift).Add(new Spinner { Speed = new Vector3(0, 120, 0) }))));
    }

    static SceneObject Show(SceneObject marker, Mesh mesh, float height)
    {
        marker.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        return marker.At(0, height, 0);
    }

    /// <summary>
    /// Draws one straight-edged piece, its corners in order round the outline. Callers keep to
    /// steps of 10 degrees, at which an edge at radius 3.4 strays only about 0.013 from the true
    /// circle.
    /// </summary>
    static void Arc(MeshKit m, Paint inside, Paint outside, float from, float to, float inner, float outer) => m.Veil(
        (inside, Maths.Direction(from) * inner),
        (outside, Maths.Direction(from) * outer),
        (outside, Maths.Direction(to) * outer),
        (inside, Maths.Direction(to) * inner));
}
