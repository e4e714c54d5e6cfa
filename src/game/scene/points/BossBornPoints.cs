namespace Rotwick.Game;

/// <summary>Places set aside for bosses.</summary>
public sealed class BossBornPoints : PlayerBornPoints;
