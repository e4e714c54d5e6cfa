namespace Rotwick.Platform;

/// <summary>Stored integers and strings. All that one frame changes is saved together.</summary>
public static class Prefs
{
    static Dictionary<string, object> values = [];
    static IPrefsStore? store;
    static bool hasChanges;

    /// <summary>Why progress is not being saved, since the last save; none while all goes well.</summary>
    public static SaveTrouble? Trouble => store?.Trouble;

    /// <summary>Where the preferences went, when they could not be read at the start; none if they could.</summary>
    public static LostProfile? Lost => store?.Lost;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The fallback if the key is missing or holds a string.</summary>
    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The fallback if the key is missing or holds an integer.</summary>
    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => hasChanges |= values.Remove(key);

    internal static void Open(IPrefsStore from)
    {
        values = new Dictionary<string, object>(from.Load());
        store = from;
        hasChanges = false;
    }

    internal static void SaveChanges()
    {
        if (hasChanges)
            store?.Save(new Dictionary<string, object>(values));
        hasChanges = false;
    }

    internal static void Close()
    {
        SaveChanges();
        store?.Flush();
        store = null;
        values = [];
    }

    static void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
