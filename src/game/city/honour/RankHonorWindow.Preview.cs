/*
 * RefLevelTips fills the row and the explaining window together from the table entry after the
 * player's level, so opening the window later only has to show it. Started calls it once the
 * ladder is built, and Enabled closes the window whenever the ladder appears.
 */
namespace Rotwick.Game;

// What the next level brings: a row of pictures, and a window that explains them.
public sealed partial class RankHonorWindow
{
    public required SceneObject nextLevel { get; init; }
    public required Image nextLevelIcon { get; init; }
    public required Text nextLevelNum { get; init; }
    public required Transform nextLevelContent { get; init; }

    /// <summary>One picture of the row, shown by its first child.</summary>
    public required Template prop { get; init; }

    public required Button tips { get; init; }
    public required Button closeTipsBtn { get; init; }
    public required Button closeTipsBG { get; init; }
    public required SceneObject tipsWindow { get; init; }
    public required Transform tipsContent { get; init; }
    public required Template levelTipsObj { get; init; }

    public void seeTips() => tipsWindow.SetActive(true);

    public void closeTips() => tipsWindow.SetActive(false);

    public void RefLevelTips()
    {
        // At level 3 this takes the entry at index 4. Past the end of the table there is none, and
        // the whole preview is hidden.
        if (Tables.ExpList.ElementAtOrDefault(Profile.Lv + 1) is not { } next)
        {
            nextLevel.SetActive(false);
            return;
        }

        nextLevelIcon.Sprite = Resources.Load<Sprite>(next.LevelIcon);
        nextLevelNum.Value = $"{next.Level}";
        foreach (var old in nextLevelContent.Children.Concat(tipsContent.Children))
            old.SceneObject.Destroy();

        // Ids are joined by underscores, and reading stops at the first Prizes.None, so nothing
        // after it is looked up.
        foreach (var id in next.Preview.Split('_').TakeWhile(id => id != Prizes.None))
        {
            var promise = Tables.RankHonorPreviewDictionary[id];
            var picture = Resources.Load<Sprite>(promise.IconPath);
            prop.Instantiate(nextLevelContent).FirstChild().Require<Image>().Sprite = picture;

            var tip = levelTipsObj.Instantiate(tipsContent);
            tip.Part<Image>("IconBG/Icon").Sprite = picture;
            // TextKey can hold several text ids; their texts are joined in order with nothing
            // between them.
            tip.Part<Text>("Scroll View/Viewport/Content/Text").Value =
                string.Concat(promise.TextKey.Split('_').Select(TextOf));
        }
    }
}
