namespace Rotwick.Engine;

/// <summary>Unused, the score mode, the battle royale and the tutorial. The names key tables and templates.</summary>
public enum GameMode { Film, GrabPoints, EatingChicken, XSJC }
