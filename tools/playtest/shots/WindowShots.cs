namespace Rotwick.Playtest;

/// <summary>The camp's modes, honour, sign-in, shop, awards and settings, with their dialogs.</summary>
static class WindowShots
{
    [Shot("windows-new")]
    static void NewPlayer(Photographer photo) => Tour(photo, new TestSetup().Storing(GameDataKey.SginType, ""));

    [Shot("windows-veteran")]
    static void Veteran(Photographer photo) => Tour(photo, Profiles.HalfwayThroughEverything);

    static void Tour(Photographer photo, TestSetup setup)
    {
        using var game = photo.Follow(TestGame.InCamp(setup));
        game.TourWindows(photo.Save);
    }
}
