namespace Rotwick.Platform;

/// <summary>Loads from the running game's catalog. Paths ignore letter case and take either slash.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => Host.Options.Catalog.Load<T>(path);

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
