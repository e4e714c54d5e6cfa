namespace Rotwick.Engine;

/// <summary>A gun that rivals may carry.</summary>
public sealed class AIUseWeapon
{
    public string Name = "";
    public int Level;

    /// <summary>Modes and rivals' levels, as in "EatingChicken_1_5&amp;GrabPoints_1_3".</summary>
    public string Mode = "";
}
