/*
 * Fills the catalog with what the interface asks for by path: the font, icons, labels, achievement
 * emblems and mode icons. Register does it all in one call, through the local functions Add, for a
 * single sprite, and AddNumbered, for a series.
 */
namespace Rotwick.Content;

/// <summary>Puts the font and the painted pictures that the game loads by path into the catalog.</summary>
public static class Sprites
{
    public static void Register(Catalog catalog)
    {
        catalog.Add<Font>(Font.DefaultPath, () => new GameFont());
        catalog.Prepare(DamageDigits.Prepare);

        Add("UI/Icons/Gold", Icons.Coin);
        Add("UI/Icons/Gem", Icons.Gem);
        Add("UI/Icons/Gift", Icons.Gift);
        AddNumbered("UI/Shop/Gift", [Icons.Hamper, Icons.LostProperty, Icons.Crate]);
        AddNumbered("UI/Shop/Gold", [Icons.Coins, Icons.Purse, Icons.Bucket, Icons.Chest]);
        AddNumbered("UI/Rank/Badge", Enumerable.Range(1, Icons.BadgeTiers).Select(Icons.Badge));

        catalog.Add("UI/RoleAndWeapon/New", () => Icons.Tag("New", Theme.Red));
        catalog.Add("UI/RoleAndWeapon/Use", () => Icons.Tag("In use", Theme.Green));
        catalog.Add("UI/RoleAndWeapon/Try", () => Icons.Tag("Try", Theme.Cyan));

        foreach (var (name, emblem) in Icons.Achievements())
            Add($"UI/Achievements/{name}", emblem);

        foreach (var folder in (string[])["ModeIcon", "ModeMainIcon"])
        {
            Add($"{folder}/{GameMode.EatingChicken}", Icons.Royale);
            Add($"{folder}/{GameMode.GrabPoints}", Icons.Horde);
            Add($"{folder}/{GameMode.XSJC}", Icons.Training);
        }

        // The sprite exists before its path is added, so the factory hands out that same object
        // each time. The three labels above are made inside their factories instead.
        void Add(string path, Sprite sprite) => catalog.Add(path, () => sprite);

        void AddNumbered(string path, IEnumerable<Sprite> sprites)
        {
            // Index counts from 0 but the paths count from 1, so the three gifts become
            // UI/Shop/Gift1 to UI/Shop/Gift3.
            foreach (var (index, sprite) in sprites.Index())
                Add($"{path}{index + 1}", sprite);
        }
    }
}
