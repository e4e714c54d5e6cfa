namespace Rotwick.Engine;

/// <summary>What lies on the ground. The names are also those of the pools.</summary>
public enum PropType { None = -1, Drink, Grenade, Drug, Ammo, Gemp, Weapon, MAX }
