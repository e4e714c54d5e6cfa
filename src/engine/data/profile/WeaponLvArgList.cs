namespace Rotwick.Engine;

/// <summary>The owned weapons.</summary>
public sealed class WeaponLvArgList
{
    public List<WeaponLvlArg> UnlockWeapons = [];
}
