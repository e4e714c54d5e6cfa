namespace Rotwick.Game;

/// <summary>The published build, the only one that reports to the outside services.</summary>
public static class Release
{
    public const string Identifier = "com.quillpine.rotwick";
    public const string Version = "1.0.0";

    /// <summary>A new list of the event ids in the published build, and an empty one in any other.</summary>
    internal static List<string> Only(params ReadOnlySpan<string> ids) =>
        Application.Identifier == Identifier ? [.. ids] : [];
}
