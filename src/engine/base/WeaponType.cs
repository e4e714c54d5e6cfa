namespace Rotwick.Engine;

/// <summary>Cold weapons are melee weapons; hot ones are guns.</summary>
public enum WeaponType { ColdWeapon0, ColdWeapon1, HotWeapon0, HotWeapon1 }
