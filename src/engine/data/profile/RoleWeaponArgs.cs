namespace Rotwick.Engine;

/// <summary>The weapons taken into battle.</summary>
public sealed class RoleWeaponArgs
{
    public string ColdWeaponId = "";
    public string HotWeaponId = "";
    public string SndHotWeaponId = "";
}
