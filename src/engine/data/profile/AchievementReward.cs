namespace Rotwick.Engine;

/// <summary>The claimed steps of achievements, each as its name followed by its level.</summary>
public sealed class AchievementReward
{
    public List<string> achievementRewardList = [];
}
