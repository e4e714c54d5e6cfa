namespace Rotwick.Content;

/// <summary>Puts models, and the pictures that a <see cref="Studio"/> paints of them, into the catalog.</summary>
static class ModelPictures
{
    /// <summary>Adds a sprite of twice the usual density, and has it painted behind the logo.</summary>
    public static void AddPicture(this Catalog catalog, string path, Picture picture)
    {
        catalog.Add(path, () => new Sprite(picture) { Name = Path.GetFileName(path), Density = 2 });
        catalog.Prepare(picture.Prepare);
    }

    /// <summary>Has meshes built behind the logo, rather than in the fight that first shows them.</summary>
    public static void PrepareMeshes(this Catalog catalog, IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            catalog.Prepare(() => _ = mesh.Bounds);
    }
}
