/*
 * Photographs the camp's windows for three kinds of player. NewPlayer and Veteran differ just in
 * the setup they hand to Tour, which goes through the windows and saves through the photographer.
 * Finished instead fills a profile by hand, restarts and opens windows one at a time, closing one
 * with Escape before the next.
 */
namespace Rotwick.Playtest;

/// <summary>The camp's modes, honour, sign-in, shop, awards and settings, with their dialogs.</summary>
static class WindowShots
{
    [Shot("windows-new")]
    static void NewPlayer(Photographer photo) => Tour(photo, new TestSetup().Storing(GameDataKey.SginType, ""));

    [Shot("windows-veteran")]
    static void Veteran(Photographer photo) => Tour(photo, Profiles.HalfwayThroughEverything);

    [Shot("windows-finished")]
    static void Finished(Photographer photo)
    {
        using var game = photo.Follow(TestGame.Start());
        // The last rank's experience is added in one go, then each achievement level is recorded
        // under its name followed by its number.
        game.Profile.AddExp(DataCenter.Instance.RankHonorList[^1].Exp);
        foreach (var level in DataCenter.Instance.achievementDictionary.Values.SelectMany(levels => levels))
            game.Profile.AddAchievementRewaed($"{level.Name}{level.Level}");
        game.Restart();
        photo.FitScreen();
        game.RunUntilCamp();

        game.Open("RankHonorWindow");
        photo.Save("honour");
        game.Press(Key.Escape);
        game.Open("AchievementWindow");
        photo.Save("awards");
        game.Press(Key.Escape);

        game.Open(nameof(ShopWindow));
        foreach (var gift in SceneObject.FindComponents<GiftPackage>().Where(gift => gift.OffersGems))
            game.Click(gift.packageBuyBtn.SceneObject);
        game.Run(3);
        photo.Save("shop-without-gems");
    }

    static void Tour(Photographer photo, TestSetup setup)
    {
        using var game = photo.Follow(TestGame.InCamp(setup));
        game.TourWindows(photo.Save);
    }
}
