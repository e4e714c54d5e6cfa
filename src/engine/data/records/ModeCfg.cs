namespace Rotwick.Engine;

/// <summary>A game mode.</summary>
public sealed class ModeCfg
{
    public int Id;

    /// <summary>A <see cref="GameMode"/> member, and a text id.</summary>
    public string Name = "";

    public string Icon = "";

    /// <summary>0 is listed first, 2 not at all, anything else second.</summary>
    public int ModeType;

    /// <summary>Its position in the list of maps.</summary>
    public int Scene;

    /// <summary>Players in a battle, the human included.</summary>
    public int Role;

    public int UnlockLevel;
}
