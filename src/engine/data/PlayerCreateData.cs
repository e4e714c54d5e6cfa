namespace Rotwick.Engine;

/// <summary>Everything that a player's character is made from.</summary>
public sealed class PlayerCreateData
{
    public int RoleId;
    public string Name = "";

    /// <summary>-1 for the human, who needs no brain.</summary>
    public int AIId;

    public int Level;
    public string ColdWeaponId = "";
    public int ColdWeaponLvl;
    public string HotWeaponId1 = "";
    public int HotWeaponLvl1;
    public string HotWeaponId2 = "";
    public int HotWeaponLvl2;
    public int Hp;
    public int VisualField;
    public int MoveSpeed;
    public int RunSpeed;
    public int Power;
    public int Fitness;
    public int FitRecovery;
    public int Defense;
    public int Dodge;
    public int Hit;
    public int Crit;
    public int DrugNum;
    public int DrinkNum;
    public int GrenadeNum;
    public string DeadAnim = "";
}
