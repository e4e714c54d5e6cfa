namespace Rotwick.Platform;

/// <summary>A recipe for all the objects that a scene starts with.</summary>
public sealed record Scene(int Index, string Name, Action Build);
