namespace Rotwick.Content;

/// <summary>Offers the pictures that a <see cref="Studio"/> paints as sprites.</summary>
static class ModelPictures
{
    /// <summary>Adds a sprite of twice the usual density, and has it painted behind the logo.</summary>
    public static void AddPicture(this Catalog catalog, string path, Picture picture)
    {
        catalog.Add(path, () => new Sprite(picture) { Name = Path.GetFileName(path), Density = 2 });
        catalog.Prepare(() => _ = picture.Pixels);
    }
}
