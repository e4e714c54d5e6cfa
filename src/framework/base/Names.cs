namespace Corvane.Base;

/// <summary>
/// The names of an enum's values, held for good. The runtime's own are dropped at a collection and made again at the
/// next call, so that a frame which names a value allocates or not as the collector happens to have run.
/// </summary>
public static class Names<T> where T : struct, Enum
{
    static readonly Dictionary<T, string> ByValue =
        Enum.GetValues<T>().Distinct().ToDictionary(value => value, value => $"{value}");

    static readonly Dictionary<string, T> ByName = Enum.GetNames<T>().ToDictionary(name => name, Enum.Parse<T>);

    public static string Of(T value) => ByValue.TryGetValue(value, out var name) ? name : $"{value}";

    /// <summary>The value of that name, if there is one.</summary>
    public static T? Find(string name) => ByName.TryGetValue(name, out var value) ? value : null;
}
