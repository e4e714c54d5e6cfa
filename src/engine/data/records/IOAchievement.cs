namespace Rotwick.Engine;

/// <summary>One step of an achievement.</summary>
public sealed class IOAchievement
{
    public string Name = "";
    public int Level;

    /// <summary>The count to reach.</summary>
    public int Number;

    /// <summary>1 gold, 0 gems.</summary>
    public int Reward;

    public int RewardNumber;
    public string Icon = "";
}
