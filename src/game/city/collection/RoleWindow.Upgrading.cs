/*
 * Asks for a yes before a role is upgraded. Started ties the upgrade button to openTipsWindow,
 * which fills the dialog from the rows of the current and the next level and then shows it; YesBtn
 * runs upgrade and NoBtn only hides the dialog. The texts are written at opening and not refreshed
 * while it is open.
 */
namespace Rotwick.Game;

// The dialog that shows what the next level costs and brings.
public sealed partial class RoleWindow
{
    public required SceneObject TipsWindow { get; init; }
    public required Text roleName2 { get; init; }
    public required Image head { get; init; }
    public required Text goleNum { get; init; }

    /// <summary>Shown while the gold is short.</summary>
    public required SceneObject backBG { get; init; }

    public required Button YesBtn { get; init; }
    public required Button NoBtn { get; init; }

    public required Text upHPNum { get; init; }
    public required Text upHitNum { get; init; }
    public required Text upDEFNum { get; init; }
    public required Text upSPNum { get; init; }
    public required Text upCirtNum { get; init; }
    public required Text upPSNum { get; init; }

    /// <summary>The format of a value and its gain.</summary>
    public string text2 { get; init; } = "<color=#FFFFFF>{0}</color> <size=30>+{1}</size>";

    protected override void CloseDialogs()
    {
        base.CloseDialogs();
        closeTipsWindow();
    }

    void openTipsWindow()
    {
        var level = LevelOf(SelectedId);
        // The selected role must be below its top level, since the gains need a row for level + 1.
        var (now, next) = (typeData.LevelArgsDic[level], typeData.LevelArgsDic[level + 1]);
        roleName2.Value = roleName.Value;
        head.Sprite = SelectedIcon.Sprite;
        // The price stands in the row of the level being left: going from 3 to 4 costs what row 3
        // says.
        goleNum.Value = $"{now.LvlupPrice}";
        YesBtn.IsInteractable = Profile.Gold >= now.LvlupPrice;
        backBG.SetActive(!YesBtn.IsInteractable);

        ShowGain(upHPNum, row => row.Hp);
        ShowGain(upHitNum, row => row.Hit);
        ShowGain(upDEFNum, row => row.Defense);
        ShowGain(upSPNum, row => row.MoveSpeed);
        ShowGain(upCirtNum, row => row.Crit);
        ShowGain(upPSNum, row => row.Fitness);
        TipsWindow.SetActive(true);

        // Formats the current value with the difference to the next: 200 now and 230 then give 200
        // and +30.
        void ShowGain(Text line, Func<RoleLevelCfg, int> value) =>
            line.Value = string.Format(text2, value(now), value(next) - value(now));
    }

    void closeTipsWindow() => TipsWindow.SetActive(false);
}
