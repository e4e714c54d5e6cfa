/*
 * Ends a battle with ExitGame and then lets deaths and pending revivals run on, to check that they
 * no longer have an effect.
 */
namespace Rotwick.Game.Tests;

/// <summary>Shots, grenades and counts that are still under way when a fight ends.</summary>
public class AftermathTests
{
    [Fact]
    public void A_death_after_giving_up_a_battle_royale_decides_nothing()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.Battle.ExitGame();

        game.Kill(game.Player, by: game.Rivals[0]);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Nobody_revives_behind_the_result()
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        game.Kill(game.Player, by: game.Rivals[0]);
        game.Battle.ExitGame();
        game.Kill(game.Rivals[1], by: game.Rivals[0]);

        // Revival takes about five seconds, so six would bring back both victims, the one killed
        // before the exit and the one killed after it.
        game.Run(6);

        Assert.Equal((false, false), (game.Player.IsAlive, game.Rivals[1].IsAlive));
    }
}
