namespace Rotwick.Engine;

/// <summary>An owned weapon.</summary>
public sealed class WeaponLvlArg
{
    public string WeaponId = "";
    public int Level;

    /// <summary>The weapon screen has not shown it yet.</summary>
    public bool isNew;
}
