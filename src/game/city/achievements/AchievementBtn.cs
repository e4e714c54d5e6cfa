/*
 * Drives one row through the levels of an achievement. SetType picks the first unclaimed level,
 * and setType draws it and subscribes to the event named after the achievement, whose arrival
 * makes refreshType update the count. When the count reaches the target, SetClaimable swaps in the
 * button and raises the red dot's number. A click runs addBtn, which pays, lowers that number,
 * records the claim and moves on to the next level, or destroys the row.
 */
namespace Rotwick.Game;

/// <summary>An achievement's row. It shows the first level that is not claimed, and goes after the last.</summary>
public sealed class AchievementBtn : GameUI
{
    // The colours of a count below its target, and of one that has reached it.
    const string color1 = "ff303e";
    const string color2 = "B9FF6E";

    // Values of a level's Reward.
    const int GemReward = 0;
    const int GoldReward = 1;

    /// <summary>
    /// setType runs again for each following level, and this keeps the row to one subscription.
    /// </summary>
    bool isListening;

    public required Image Icon { get; init; }
    public required Text TypeText { get; init; }
    public required Image Progress { get; init; }
    public required Text LevelText { get; init; }
    public required Image rewaedIcon { get; init; }
    public required Text RewardText { get; init; }
    public required Sprite gemIcon { get; init; }
    public required Sprite goldIcon { get; init; }
    public required Button Btn { get; init; }

    /// <summary>Stands in for the button until the target is reached.</summary>
    public required SceneObject notText { get; init; }

    public IOAchievement thisAchievement { get; private set; } = new();

    /// <summary>Whether the level can be claimed.</summary>
    public bool isAdd { get; private set; }

    /// <summary>
    /// Must be in level order without gaps, because index 0 stands for level 1 both in the claim
    /// keys and in addBtn.
    /// </summary>
    List<IOAchievement> Levels => DataCenter.Instance.achievementDictionary[thisAchievement.Name];

    int Count => Profile.GetAchievementNum(thisAchievement.Name);

    public void SetType(IOAchievement first)
    {
        // Set before the search because Levels looks up its list by this name.
        thisAchievement = first;
        var claimed = Profile.achievementReward.achievementRewardList;
        // A claim key is the name followed by the level: with keys ending in 1 and 2 stored, index
        // 2 is the first without a claim, so level 3 is shown.
        ShowOrGo(Levels.Where((_, index) => !claimed.Contains($"{first.Name}{index + 1}")).FirstOrDefault());
    }

    public void setType()
    {
        var level = thisAchievement;
        if (Count < 0)
        {
            Log.Info($"{level.Name}没有该数据或数据错误");
            return;
        }

        if (!isListening)
            Listen(level.Name, refreshType);
        isListening = true;

        SetClaimable(Count >= level.Number);
        ShowProgress();
        Icon.Sprite = Resources.Load<Sprite>(level.Icon);
        LevelText.Value = string.Format(TextOf("AwardLevel"), level.Level, Levels.Count);
        rewaedIcon.Sprite = level.Reward == GemReward ? gemIcon : goldIcon;
        RewardText.Value = $"{level.RewardNumber}";
    }

    public void addBtn()
    {
        if (!isAdd)
            return;

        // Cleared before paying, so that another click is refused unless the next level is
        // claimable as well.
        isAdd = false;
        var level = thisAchievement;
        if (level.Reward == GoldReward)
            Prizes.GiveGold(level.RewardNumber);
        else if (level.Reward == GemReward)
            Prizes.GiveGems(level.RewardNumber);

        // Takes back the 1 that SetClaimable added for this level; if the next level is already
        // reached, setType adds its own.
        TipsSpotManager.Instance.SetAchievementNum(-1);
        Profile.AddAchievementRewaed($"{level.Name}{level.Level}");
        // Levels count from 1, so the number of the claimed level is the index of the next. After
        // the last level there is no such element, and the row goes.
        ShowOrGo(Levels.ElementAtOrDefault(level.Level));
    }

    public void refreshType()
    {
        // Checking isAdd first keeps later events from counting the same level twice for the red
        // dot.
        if (!isAdd && Count >= thisAchievement.Number)
            SetClaimable(true);
        ShowProgress();
    }

    protected override void Started() => Btn.Clicked += addBtn;

    void ShowOrGo(IOAchievement? level)
    {
        if (level is null)
        {
            SceneObject.Destroy();
            return;
        }

        thisAchievement = level;
        setType();
    }

    void SetClaimable(bool isClaimable)
    {
        isAdd = isClaimable;
        Btn.SceneObject.SetActive(isClaimable);
        notText.SetActive(!isClaimable);
        // Claimable rows move to the top of the list and the others to its end.
        Transform.SiblingIndex = isClaimable ? 0 : Transform.Parent!.Children.Count - 1;
        if (isClaimable)
            TipsSpotManager.Instance.SetAchievementNum(1);
    }

    void ShowProgress()
    {
        var progress = $"<color=#{(isAdd ? color2 : color1)}>{Count}</color>/{thisAchievement.Number}";
        TypeText.Value = string.Format(TextOf(thisAchievement.Name), progress);
        // The cast keeps the fraction: 3 of 10 fills 0.3 of the bar.
        Progress.Fill = (float)Count / thisAchievement.Number;
    }
}
