namespace Rotwick.Game;

/// <summary>Holds the place of a window of missions.</summary>
public sealed class MissionWindow : Component;
