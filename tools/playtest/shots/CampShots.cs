/*
 * Photographs the camp's menu for a veteran and for a first start. A shot starts a test game, runs
 * it to the wanted moment, saves a picture and goes on in the same game. Menu and Walkers time
 * themselves by Talking, which counts the speech bubbles whose lines are complete.
 */
namespace Rotwick.Playtest;

/// <summary>The camp and all that its main menu shows.</summary>
static class CampShots
{
    static readonly TestSetup Veteran = new() { Profile = Profiles.Veteran, Seed = 3 };

    [Shot("camp")]
    static void Menu(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InCamp(Veteran));
        game.RunUntil(() => Talking() > 0, within: 60);
        game.Run(1);
        photo.Save();

        game.Click("ModeTipsBtn");
        game.Run(0.5f);
        photo.Save("rules");
        game.Press(Key.Escape);

        game.Menu.MoveGold();
        game.Menu.MoveGem();
        game.Run(0.7f);
        photo.Save("prizes");
        game.Run(3);

        Announce(Funtion.UnlockRole, "RoleName10002");
        Announce(Funtion.UnlockWeapon, "MARK7Text");
        Announce(Funtion.UnlockMode, "GrabPoints");

        // The click on NoticeBtn puts one notice away before the next is raised. The kind in lower
        // case names the picture, so UnlockRole gives unlockrole.
        void Announce(Funtion kind, string name)
        {
            game.Menu.SetNewFuntion(kind, name);
            game.Run(0.5f);
            photo.Save($"{kind}".ToLowerInvariant());
            game.Click("NoticeBtn");
        }
    }

    /// <summary>Both walkers as they stroll and talk, once a second while both bubbles are up.</summary>
    [Shot("camp-walkers")]
    static void Walkers(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InCamp(Veteran));
        for (var moment = 1; moment <= 3; moment++)
        {
            game.RunUntil(() => Talking() == 2, within: 300);
            photo.Save($"{moment}");
            // Without this second the next wait could end at once on the same bubbles, and the
            // same moment would be saved again.
            game.Run(1);
        }
    }

    // Bubbles that are up, their lines typed in full
    static int Talking() => SceneObject.Find("SayPos")!.Transform.Children
        .Count(bubble => bubble.SceneObject.Box!.Opacity > 0
            && bubble.SceneObject.GetInChildren<Text>()!.Revealed >= 1);

    [Shot("camp-new")]
    static void NewPlayer(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InCamp(new TestSetup { Profile = Profiles.FirstStart }));
        game.Run(0.5f);
        photo.Save();

        // The profile changes before the restart, so that the game starts up with the tutorial
        // done and can go on to the camp.
        game.Profile.CompleteTutorial();
        game.Restart();
        photo.FitScreen();
        game.RunUntilCamp();
        game.Type("Skipper");
        game.Run(0.4f);
        photo.Save("name");
    }
}
