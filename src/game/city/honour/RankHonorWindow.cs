namespace Rotwick.Game;

/// <summary>The ladder of honour: a column of steps for each level, scrolled to where the player stands.</summary>
public sealed partial class RankHonorWindow : GameUI
{
    const float SecondsBeforeScroll = 0.2f;
    const float ScrollSeconds = 0.3f;

    public required Transform Content { get; init; }

    /// <summary>A level's column.</summary>
    public required Template contentOBJ { get; init; }

    /// <summary>A step.</summary>
    public required Template RankHonor { get; init; }

    /// <summary>The pictures of gems, gold and a gift, by a step's Icon.</summary>
    public required List<Sprite> sprites { get; init; }

    /// <summary>How far from the left of the screen the player's step comes to rest, in units of layout.</summary>
    public float doMoveX { get; init; } = 80;

    public List<RankHonor> rankHonors { get; } = [];

    /// <summary>The last step that the player has reached.</summary>
    public RankHonor? thisRankHonor { get; private set; }

    static DataCenter Tables => DataCenter.Instance;

    public void setNewVectior3(Transform tr) => tr.LocalPosition = tr.LocalPosition with { Z = 0 };

    protected override void Enabled()
    {
        UIConfig.mainWindow?.SetHeadActive();
        closeTips();
    }

    protected override void Started()
    {
        BuildLadder();
        MarkReachedSteps();
        RefLevelTips();
        After(SecondsBeforeScroll, ScrollToPlayer);
    }

    protected override void bindUIListener()
    {
        GiftPackageCloseBtn.Clicked += closeGiftPackage;
        GiftPackageCloseBG.Clicked += closeGiftPackage;
        GiftPackageLinQuBtn.Clicked += addGiftPackage;
        GiftPackageDoubleBtn.Clicked += doubleGiftPackage;
        tips.Clicked += seeTips;
        closeTipsBtn.Clicked += closeTips;
        closeTipsBG.Clicked += closeTips;
    }

    void BuildLadder()
    {
        var columns = Tables.ExpList.ConvertAll(_ => contentOBJ.Instantiate(Content));
        foreach (var (level, column) in columns.Index())
            column.Require<Image>().IsEnabled = level % 2 == 0 && level != 0 && level != columns.Count - 1;

        // The first row is a blank, and the second is where everybody starts: neither has a reward.
        foreach (var (index, row) in Tables.RankHonorList.Index())
        {
            var step = RankHonor.Instantiate(columns[row.Level].Transform).Require<RankHonor>();
            step.SceneObject.Name = $"Lv_{row.Level}_Exp_{row.Exp}";
            rankHonors.Add(step);
            if (index <= 1)
                step.SetBar(index == 1);
            else if (index == Tables.RankHonorList.Count - 1)
                step.SetBarMax();

            if (index > 0)
            {
                step.SetSytemType(row);
                step.icon.Sprite = sprites[row.Icon];
            }
        }
    }

    void MarkReachedSteps()
    {
        foreach (var step in rankHonors.Skip(1))
        {
            var row = step.rankHonorCfg;
            if (thisRankHonor is not null && Profile.Exp < row.Exp)
            {
                var from = thisRankHonor.rankHonorCfg.Exp;
                thisRankHonor.SetBarFillAmount((float)(Profile.Exp - from) / (row.Exp - from));
                return;
            }

            step.SetPlayerTyep();
            if (row.Level >= Profile.Lv)
                thisRankHonor = step;
        }
    }

    // To the first reward that waits to be claimed, which would otherwise lie off the screen, or to the player.
    void ScrollToPlayer()
    {
        if ((rankHonors.Find(step => step.isLingqu) ?? thisRankHonor) is not { } mark)
            return;

        var view = Content.SceneObject.GetInParents<ScrollView>()!;
        var to = view.Offset + mark.Transform.Position.X / Canvas.Scale - doMoveX;
        Tween.Value(view, view.Offset, Math.Clamp(to, 0, view.Range), ScrollSeconds, offset => view.Offset = offset);
    }
}
