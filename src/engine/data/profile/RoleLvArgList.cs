namespace Rotwick.Engine;

/// <summary>The owned roles.</summary>
public sealed class RoleLvArgList
{
    public List<RoleLvlArg> UnlockRolesLvl = [];
}
