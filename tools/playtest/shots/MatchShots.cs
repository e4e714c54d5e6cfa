/*
 * Lets the autopilot play a battle from start to end, with a picture roughly every 9 to 12 seconds
 * and one of the result. Follow runs that loop for both shots, and its local Play drives pilot and
 * game frame by frame until time, battle or condition ends it.
 */
namespace Rotwick.Playtest;

/// <summary>Whole battles as the autopilot plays them, with nothing staged.</summary>
static class MatchShots
{
    const float SecondsApart = 9;
    const float LongestWaitForAShot = 3;

    [Shot("match-royale")]
    static void Royale(Photographer photo) =>
        Follow(photo, GameMode.EatingChicken, new TestSetup { Seed = 3 }.Playing(10001, 8).Carrying("AK47", 4));

    [Shot("match-score")]
    static void Score(Photographer photo) =>
        Follow(photo, GameMode.GrabPoints, new TestSetup { Seed = 1 }.Playing(10003, 3).Carrying("M870", 2));

    static void Follow(Photographer photo, GameMode mode, TestSetup setup)
    {
        using var game = photo.Follow(TestGame.InBattle(mode, setup));
        var pilot = new Autopilot(setup.Seed);
        for (var picture = 1; game.Battle.IsRunning; picture++)
        {
            Play(SecondsApart, until: () => false);
            // Remembers the gun and its rounds, so that a drop in the count reveals a shot.
            // Without a gun the comparison with null is false, and the full 3 seconds pass.
            var (gun, rounds) = (game.Player.CurWeapon, game.Player.CurWeapon?.GetAmmoNums());
            Play(LongestWaitForAShot, until: () => gun?.GetAmmoNums() < rounds);
            game.RunFrames(2);
            photo.Save($"{picture:00}");
        }

        // Lets go of whatever the pilot still holds, so no input carries on into the result.
        pilot.Hands.LetGo();
        game.RunUntil(() => game.Shows("LeaveBtn"));
        game.Run(1);
        photo.Save("result");

        void Play(float seconds, Func<bool> until)
        {
            // The pilot acts before each frame, and the condition is checked before the pilot
            // acts.
            for (var end = Time.Now + seconds; Time.Now < end && game.Battle.IsRunning && !until(); game.RunFrames(1))
                pilot.Play();
        }
    }
}
