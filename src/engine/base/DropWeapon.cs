namespace Rotwick.Engine;

/// <summary>The guns that can lie on the ground. The names are also those of the weapons and pools.</summary>
public enum DropWeapon { None = -1, WUZI, MP5, AK47, M4A1, M16, Crossbow, DBS, M870, MPSAA12, UTS15, AWP, M134, MAX }
