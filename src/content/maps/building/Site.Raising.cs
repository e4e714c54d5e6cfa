/*
 * Turns the notes that placing left behind into scene objects and triangles. Raise hangs up the
 * three lazy meshes, then makes colliders from the solids and objects from pieces that have a
 * Life; the drawing methods run only once a mesh is needed. The map's turn reaches the meshes
 * through Draw, but colliders and fittings through their own transforms, so both routes must keep
 * using the same angle.
 */
namespace Rotwick.Content;

public sealed partial class Site
{
    const double LitterTile = 12;
    const double LitterMargin = 12;
    const float TrimDrawDistance = 75;

    readonly Mesh groundMesh;
    readonly Mesh bulkMesh;
    readonly Mesh trimMesh;

    /// <summary>Builds the meshes now, on as many threads as there are, rather than in the first picture.</summary>
    public void Prepare() => Background.ForEach([bulkMesh, trimMesh, groundMesh], mesh => _ = mesh.TriangleCount);

    /// <summary>Builds all that was placed as the children of an object at the origin.</summary>
    public void Raise(SceneObject root)
    {
        root.Child("Ground").Add(new MeshRenderer { Mesh = groundMesh, IsScenery = true, CastsShadow = false });
        root.Child("Bulk").Add(new MeshRenderer { Mesh = bulkMesh, IsScenery = true });
        root.Child("Trim").Add(new MeshRenderer
        {
            Mesh = trimMesh,
            IsScenery = true,
            CastsShadow = false,
            DrawDistance = TrimDrawDistance,
        });

        var colliders = root.Child("Colliders");
        // Solids are kept in the map's axes; moving them by nothing but the turn swings each foot
        // about the origin and adds to its yaw.
        foreach (var solid in solids.Where(solid => solid.Cover != Cover.None))
            colliders.Child(solid.Cover.ToString(), solid.Moved(Vector3.Zero, turn).Build);

        var fittings = root.Child("Fittings");
        foreach (var (piece, place, yaw, _) in placements.Where(placement => placement.Piece.Life != null))
        {
            fittings.Child("Fitting", fitting =>
            {
                fitting.At(InWorld(place.X, place.Z)).Transform.LocalRotation = Rotations.Yaw(yaw + turn);
                piece.Life!(fitting);
            });
        }
    }

    MeshKit Draw(Detail detail, int seed, Action<MeshKit> describe)
    {
        var m = new MeshKit(detail, seed) { IsGrounded = true, PartShade = 0.9, GroundShade = 0.8 };
        using (m.At(default, yaw: turn))
            describe(m);
        return m;
    }

    Mesh DrawGround() => Draw(Detail.Far, seed: 0, m => m.Add(Ground.ToMesh())).ToMesh();

    SceneryLayers DrawAll()
    {
        // A kit and a seed of its own for each piece keep its look independent of the order in
        // which pieces are drawn.
        var pieces = Background.Select(placements, placement => SceneryLayers.Of(Draw(
            placement.Piece.Detail, placement.Seed, m => placement.Piece.Draw(m, placement.Place, placement.Yaw))));
        // The 12-unit margin carries litter past the playable edge. All of it is trim, so it casts
        // no shadow and is not drawn beyond 75.
        var litter = Background.Select(Playable.Grown(LitterMargin).Grid(LitterTile).Index(), tile =>
        {
            var plot = Plot.Around(tile.Item.X, tile.Item.Z, LitterTile, LitterTile);
            return SceneryLayers.AllTrim(Draw(Detail.Far, tile.Index, m => Litter.Strew(m, this, plot)));
        });
        return SceneryLayers.Joined([.. pieces, .. litter]);
    }
}
