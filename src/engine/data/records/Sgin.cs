namespace Rotwick.Engine;

/// <summary>The reward of one day of a sign-in week.</summary>
public sealed class Sgin
{
    /// <summary>The week.</summary>
    public int SginType;

    public int Day;
    public string Icon = "";

    /// <summary>A text id, or an amount that begins with "X".</summary>
    public string Explain = "";

    public int Gold;
    public int Gem;
    public int Role;
    public string Weapon = "";
}
