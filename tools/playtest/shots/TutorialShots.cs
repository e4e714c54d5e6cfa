/*
 * Plays the tutorial through once in one game, so each picture depends on the keys and steps
 * before it. PlayTutorial brings the game to a step, held keys then walk the player on, and the
 * local Save runs the game before it takes the picture. Moving a line changes the pictures after
 * it.
 */
namespace Rotwick.Playtest;

/// <summary>Every step of a new player's first battle, and what follows it.</summary>
static class TutorialShots
{
    const float SecondsOfTyping = 2.2f;

    [Shot("tutorial")]
    static void Steps(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InTutorial(TutorialStep.Intro));
        Save("0-intro", after: 2.8f);
        game.PlayTutorial(until: TutorialStep.Move);
        Save("1-move", after: 2.6f);

        game.PlayTutorial(until: TutorialStep.FirstEnemy);
        Save("2-tip");
        game.Press(Key.Enter);
        game.Hold(Key.W, seconds: 0.6f);
        Save("2-looter", after: 0.4f);

        game.PlayTutorial(until: TutorialStep.AirDrop);
        Save("3-drone", after: 2.7f);
        game.Hold(Key.W, seconds: 3.4f);
        Save("3-supplies", after: 0.5f);

        game.PlayTutorial(until: TutorialStep.TwoEnemies);
        game.Hold(Key.W, seconds: 0.25f);
        Save("4-thieves");
        game.PlayTutorial(until: TutorialStep.MoveOn);
        Save("5-move-on");

        game.PlayTutorial(until: TutorialStep.Fog);
        // With no seconds given the key stays down, through both fog pictures, until the Release
        // below.
        game.Hold(Key.W);
        Save("6-fog", after: 1.6f);
        game.RunUntil(() => game.Tutorial.ifbgItems);
        Save("6-tip");

        game.Release(Key.W);
        game.PlayTutorial(until: TutorialStep.Snipers);
        game.Hold(Key.W, seconds: 2.5f);
        // Aims two units beside the second figure in the list, towards negative z.
        game.PointAt(game.Tutorial.NPCList[1].GetPosition() - 2 * Vector3.UnitZ);
        game.Hold(Key.MouseRight);
        Save("7-snipers");
        game.Release(Key.MouseRight);
        game.PlayTutorial(until: TutorialStep.End);
        Save("8-end");

        game.SignTheVisitorsBook("Skipper");
        Save("9-notice", after: 1);

        void Save(string name, float after = SecondsOfTyping)
        {
            game.Run(after);
            photo.Save(name);
        }
    }
}
