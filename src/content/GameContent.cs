namespace Rotwick.Content;

/// <summary>Everything that Rotwick is made of.</summary>
public static class GameContent
{
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        Sounds.Register(catalog);
        Sprites.Register(catalog);
        TestCard.Register(catalog);
        return catalog;
    }
}
