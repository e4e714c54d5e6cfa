namespace Rotwick.Content;

/// <summary>Puts the fonts and the pictures that the game loads by path into the catalog.</summary>
public static class Sprites
{
    public static void Register(Catalog catalog)
    {
        catalog.Add<Font>(Font.DefaultPath, () => new GameFont());
    }
}
