namespace Rotwick.Content;

/// <summary>The configuration tables. The build enciphers the CSV files of this folder and ships only those.</summary>
public static class TableFiles
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "tables");

    public static void Register(Catalog catalog)
    {
        // A table that is not there is reported, by name, when the game asks for it.
        foreach (var file in Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.table") : [])
            catalog.Add($"Configs/{Path.GetFileNameWithoutExtension(file)}", () => File.ReadAllText(file));
    }
}
