namespace Rotwick.Engine;

/// <summary>The status effects of a player.</summary>
public enum BuffType { SubSpeed, GrowBlind, Dizzy, Poisoning, Invincible }
