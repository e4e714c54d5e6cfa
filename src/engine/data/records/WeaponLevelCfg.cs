namespace Rotwick.Engine;

/// <summary>A weapon's statistics at one level.</summary>
public sealed class WeaponLevelCfg
{
    public string Name = "";
    public int Level;
    public int Power;
    public int CritRate;
    public int Clip;

    /// <summary>Reach of a melee weapon.</summary>
    public float AtkDistance;

    /// <summary>Rounds in reserve.</summary>
    public int Capacity;

    public int Penetrate;

    /// <summary>Gold for the step from this level to the next.</summary>
    public int LvlupPrice;
}
