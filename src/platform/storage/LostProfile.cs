namespace Rotwick.Platform;

/// <summary>Neither copy of the preferences could be read; they lie in the folder under new names.</summary>
public sealed record LostProfile(string Folder, IReadOnlyList<string> KeptAs);
