using System.Text.Json;

namespace Rotwick.Engine;

/// <summary>Reads stored values warily: one that is unsound is set aside under a second key and replaced.</summary>
public static class StoredValue
{
    static GameData Store => GameData.Instance;

    /// <summary>Where the unsound text of <paramref name="key"/> is kept.</summary>
    public static string AsideKey(string key) => $"{key}_damaged";

    /// <summary>The stored number, or the nearest one within the bounds.</summary>
    internal static int Number(string key, int min = int.MinValue, int max = int.MaxValue)
    {
        var text = Store.GetString(key);
        var stored = long.TryParse(text, out var written) ? written : Store.GetInt(key);
        var sound = (int)Math.Clamp(stored, min, max);
        if (text != "" || sound != stored)
        {
            SetAside(key, text != "" ? text : $"{stored}");
            Store.SetInt(key, sound);
        }

        return sound;
    }

    internal static int Choice(string key, Predicate<int> isSound, int fallback)
    {
        var stored = Number(key);
        if (isSound(stored))
            return stored;

        if (stored != 0)
        {
            SetAside(key, $"{stored}");
            Store.SetInt(key, fallback);
        }

        return fallback;
    }

    internal static string Choice(string key, Predicate<string> isSound, string fallback)
    {
        var stored = Store.GetString(key);
        if (isSound(stored))
            return stored;

        if (stored != "")
        {
            SetAside(key, stored);
            Store.SetString(key, fallback);
        }

        return fallback;
    }

    /// <summary>The stored record as <paramref name="mend"/> leaves it; a new one if there is none to read.</summary>
    internal static T Record<T>(string key, Action<T>? mend = null) where T : class, new()
    {
        var text = Store.GetString(key);
        if (text == "")
            return new T();

        var read = Parse<T>(text);
        var asRead = StoredJson.Write(read);
        var record = read ?? Salvage.Record<T>(text);
        mend?.Invoke(record);
        if (StoredJson.Write(record) != asRead)
        {
            SetAside(key, text);
            StoredJson.Save(key, record);
        }

        return record;
    }

    static T? Parse<T>(string text) where T : class
    {
        try
        {
            return StoredJson.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void SetAside(string key, string text)
    {
        Store.SetString(AsideKey(key), text);
        Log.Warning($"The profile's {key} was unsound. It is mended, and its old text is kept as {AsideKey(key)}.");
    }
}
