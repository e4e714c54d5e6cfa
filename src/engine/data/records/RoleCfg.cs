namespace Rotwick.Engine;

/// <summary>A playable role.</summary>
public sealed class RoleCfg
{
    public int Id;

    /// <summary>A text id, and the name of its portrait and its camp model.</summary>
    public string Name = "";

    public string PrefabName = "";
    public int Obtain;
    public string ObtainParam1 = "";
    public string ObtainParam2 = "";

    /// <summary>Its melee weapon.</summary>
    public string ColdWeaponId = "";

    public string HotWeaponId = "";
    public int Gender;
    public string DeadAnim = "";
    public int DrugNum;
    public int DrinkNum;
    public int GrenadeNum;

    /// <summary>"0", or a code and its value: LV level, LD and CJ placing, ZS gems, LB pack, DL sign-in day.</summary>
    public string Unlock = "";
}
