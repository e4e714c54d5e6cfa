namespace Rotwick.Engine;

/// <summary>A role's statistics at one level. Speeds are in tenths.</summary>
public sealed class RoleLevelCfg
{
    public int Id;
    public int Level;
    public int Hp;
    public int MoveSpeed;
    public int RunSpeed;
    public int Power;
    public int Fitness;
    public int FitRecovery;
    public int Defense;
    public int Dodge;
    public int Hit;
    public int Crit;

    /// <summary>Gold for the step from this level to the next.</summary>
    public int LvlupPrice;
}
