namespace Rotwick.Content;

/// <summary>A place to fight in. It is laid out once, on first need, and can then be raised in any number of scenes.</summary>
public sealed class GameMap(string name, int sceneIndex, Func<(Site Site, MapLayout Layout)> layOut)
{
    readonly Lazy<(Site Site, MapLayout Layout)> plan = new(layOut);

    public string Name => name;
    public int SceneIndex => sceneIndex;
    public MapLayout Layout => plan.Value.Layout;

    /// <summary>Adds the scenery, its colliders, lamps and sounds, and the navigation grid to the present scene.</summary>
    public SceneObject Raise()
    {
        var root = new SceneObject(name);
        root.Child("Scenery", plan.Value.Site.Raise);
        return root;
    }

    /// <summary>Builds the meshes ahead of the first picture.</summary>
    public void Prepare()
    {
        var site = plan.Value.Site;
        Parallel.ForEach([site.PiecesMesh, site.LitterMesh, site.GroundMesh], mesh => _ = mesh.TriangleCount);
    }

    public override string ToString() => name;
}
