namespace Rotwick.Content;

/// <summary>
/// A place to fight in. It is laid out once, on first need, and can then be raised in any number of scenes.
/// </summary>
public sealed class GameMap(string name, int sceneIndex, Func<(Site Site, MapLayout Layout)> layOut)
{
    readonly Lazy<(Site Site, MapLayout Layout)> plan = new(layOut);

    public string Name => name;
    public int SceneIndex => sceneIndex;
    public MapLayout Layout => plan.Value.Layout;

    /// <summary>
    /// Adds the scenery, its colliders, lamps and sounds, and the navigation grid to the present scene.
    /// </summary>
    public SceneObject Raise()
    {
        var root = new SceneObject(name);
        root.Child("Scenery", plan.Value.Site.Raise);

        var (sin, cos) = MathF.SinCos(Layout.Turn * Maths.ToRadians);
        var extent = Layout.Size * cos + new Vector2(Layout.Size.Y, Layout.Size.X) * MathF.Abs(sin);
        root.Add(new NavGrid { Area = Rect.Around(Vector2.Zero, extent) });
        return root;
    }

    /// <summary>Builds the meshes ahead of the first picture.</summary>
    public void Prepare() => plan.Value.Site.Prepare();

    public override string ToString() => name;
}
