namespace Rotwick.Game;

/// <summary>Holds the place of a handbook of monsters.</summary>
public sealed class MonsterWindow : Component;
