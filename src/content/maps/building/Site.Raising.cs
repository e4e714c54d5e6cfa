namespace Rotwick.Content;

public sealed partial class Site
{
    const double LitterTile = 12;
    const double LitterMargin = 12;
    const float LitterDrawDistance = 85;

    public Mesh GroundMesh => field ??= Mesh.Lazy(() => Draw(Detail.Far, seed: 0, m => m.Add(Ground.ToMesh())));

    public Mesh PiecesMesh => field ??= Merged(() => placements, placement => Draw(
        placement.Piece.Detail, placement.Seed, m => placement.Piece.Draw(m, placement.Place, placement.Yaw)));

    public Mesh LitterMesh => field ??= Merged(
        () => Playable.Grown(LitterMargin).Grid(LitterTile).Index(),
        tile => Draw(Detail.Far, tile.Index, m =>
            Litter.Strew(m, this, Plot.Around(tile.Item.X, tile.Item.Z, LitterTile, LitterTile))));

    /// <summary>Builds all that was placed as the children of an object at the origin.</summary>
    public void Raise(SceneObject root)
    {
        root.Child("Ground").Add(new MeshRenderer { Mesh = GroundMesh, IsScenery = true, CastsShadow = false });
        root.Child("Pieces").Add(new MeshRenderer { Mesh = PiecesMesh, IsScenery = true });
        root.Child("Litter").Add(new MeshRenderer
        {
            Mesh = LitterMesh,
            IsScenery = true,
            CastsShadow = false,
            DrawDistance = LitterDrawDistance,
        });

        var colliders = root.Child("Colliders");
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

    Mesh Draw(Detail detail, int seed, Action<MeshKit> describe)
    {
        var m = new MeshKit(detail, seed) { IsGrounded = true, PartShade = 0.9, GroundShade = 0.8 };
        using (m.At(default, yaw: turn))
            describe(m);
        return m.ToMesh();
    }

    static Mesh Merged<T>(Func<IEnumerable<T>> parts, Func<T, Mesh> draw) => Mesh.Lazy(() =>
    {
        var meshes = parts().AsParallel().AsOrdered().Select(draw).ToArray();
        return new Mesh(Joined(mesh => mesh.Opaque), Joined(mesh => mesh.SeeThrough));

        Vertex[] Joined(Func<Mesh, Vertex[]> corners)
        {
            var all = new Vertex[meshes.Sum(mesh => corners(mesh).Length)];
            var filled = 0;
            foreach (var part in meshes.Select(corners))
            {
                part.CopyTo(all, filled);
                filled += part.Length;
            }

            return all;
        }
    });
}
