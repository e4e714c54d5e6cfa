namespace Rotwick.Engine;

/// <summary>An owned role.</summary>
public sealed class RoleLvlArg
{
    public int roleid;
    public int level;

    /// <summary>The role screen has not shown it yet.</summary>
    public bool isNew;
}
