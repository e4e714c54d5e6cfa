/*
 * Carries plain values and checks none of them: a number that nothing sets stays 0, a weapon id
 * stays empty.
 */
namespace Rotwick.Engine;

/// <summary>A rival's kit and statistics, for one role at one level.</summary>
public sealed class AILevelCfg
{
    public int Id;
    public int Level;
    /// <summary>
    /// Each weapon id pairs with the level declared right after it, so change the two together.
    /// </summary>
    public string ColdWeaponId = "";
    public int ColdWeaponLv;
    public string HotWeaponId1 = "";
    public int HotWeaponLv1;
    public string HotWeaponId2 = "";
    public int HotWeaponLv2;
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
}
