namespace Rotwick.Playtest;

/// <summary>The starting role shoots at its equal, who stands still at close range, and never misses.</summary>
public static class Duel
{
    const float Distance = 9;
    const int Rounds = 12;
    const int Endurance = 100_000;
    const float LongestDuel = 20;
    const float Breather = 3.5f;

    /// <summary>The mean seconds from the first pull of the trigger to the fatal hit; none if there is none.</summary>
    public static float? Seconds(string gun, int gunLevel, int roleLevel)
    {
        var setup = new TestSetup().Playing(Define.DefaultRoleId, roleLevel).Carrying(gun, gunLevel);
        using var game = TestGame.InScoreBattleWithoutMonsters(setup);
        var (human, luck) = (game.Player, game.Player.CritRate);
        var equal = game.StageDuel(Distance);
        (human.CritRate, human.IsInvincible, equal.Defense) = (luck, true, human.Defense);
        game.PointAt(Screen.Size / 2);

        var frames = 0;
        for (var round = 0; round < Rounds; round++)
        {
            human.addAmmo();
            equal.Hp = equal.MaxHp = Endurance;
            Input.Feed(InputEvent.KeyDown(Key.MouseLeft));
            for (var limit = frames + LongestDuel * Time.FramesPerSecond; Endurance - equal.Hp < human.MaxHp; frames++)
            {
                if (frames > limit)
                    return null;
                game.RunFrames(1);
            }

            game.Release(Key.MouseLeft);
            game.Run(Breather);
        }

        return frames * Time.Step / Rounds;
    }
}
