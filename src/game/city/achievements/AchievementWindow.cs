namespace Rotwick.Game;

/// <summary>The list of achievements. It makes its rows at once, for the sake of the red dot, and hides.</summary>
public sealed class AchievementWindow : BaseUI
{
    public required Transform Content { get; init; }
    public required Template achievementOBJ { get; init; }
    public required Button closeBtn { get; init; }
    public required Button closeBG { get; init; }

    public void close()
    {
        SceneObject.SetActive(false);
        UIConfig.mainWindow?.MainWindowUIMove();
    }

    protected override void Started()
    {
        closeBtn.Clicked += close;
        closeBG.Clicked += close;
        TipsSpotManager.Instance.achievementNum = 0;
        foreach (var levels in DataCenter.Instance.achievementDictionary.Values)
            achievementOBJ.Instantiate(Content).Require<AchievementBtn>().SetType(levels[0]);
        SceneObject.SetActive(false);
    }
}
