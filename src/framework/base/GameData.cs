namespace Corvane.Base;

/// <summary>The game's way to the stored preferences.</summary>
public sealed class GameData : Singleton<GameData>
{
    public string GetString(string key) => Prefs.GetString(key);

    public void SetString(string key, string value) => Prefs.SetString(key, value);

    public int GetInt(string key) => Prefs.GetInt(key);

    public void SetInt(string key, int value) => Prefs.SetInt(key, value);

    /// <summary>Stores a once-only flag. True if it was not stored before, so the caller is the first.</summary>
    public bool MarkOnce(string key)
    {
        if (Prefs.Has(key))
            return false;

        SetInt(key, 1);
        return true;
    }
}
