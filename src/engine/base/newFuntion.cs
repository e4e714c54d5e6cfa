namespace Rotwick.Engine;

public enum Funtion { UnlockRole, UnlockMode, UnlockWeapon }

/// <summary>The notice of something newly unlocked, with the text id of its name.</summary>
public sealed record newFuntion(Funtion funtion, string name);
