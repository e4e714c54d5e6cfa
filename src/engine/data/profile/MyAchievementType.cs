namespace Rotwick.Engine;

/// <summary>The counters behind the achievements.</summary>
public sealed class MyAchievementType
{
    public int killMonster;
    public int killAI;
    public int killBoss;
    public int winGrabPoints;
    public int winEatingChicken;

    /// <summary>Grenades thrown.</summary>
    public int useSL;

    /// <summary>Medicine taken.</summary>
    public int useYX;

    public int dead;

    /// <summary>Videos watched to the end.</summary>
    public int getDouble;
}
