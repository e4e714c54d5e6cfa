namespace Rotwick.Platform;

/// <summary>A shape that takes part in contacts and queries.</summary>
public abstract class Collider : Component;
