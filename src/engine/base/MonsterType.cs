namespace Rotwick.Engine;

/// <summary>The classes of monster.</summary>
public enum MonsterType { Ordinary, Elite, Boss, Specia }
