/*
 * Checks how the battle finds players by distance, by angle and by health. The constructor lays
 * out one fixed scene, and xUnit builds a new instance for each test, so a kill or a changed
 * health in one does not reach another.
 */
namespace Rotwick.Game.Tests;

public sealed class QueryTests : IDisposable
{
    readonly TestGame game = TestGame.InBattle(GameMode.EatingChicken);
    readonly CvnPlayer ahead;
    readonly CvnPlayer aside;
    readonly CvnPlayer behind;

    /// <summary>The player faces north with one rival 5 ahead, one 5 to the right and one 12 behind.</summary>
    public QueryTests()
    {
        (ahead, aside, behind) = (game.Rivals[0], game.Rivals[1], game.Rivals[2]);
        // Everyone is sent far off first, so that only the three placed below can be found.
        foreach (var rival in game.Rivals)
            game.Place(rival, new Vector3(400, 0, 0));
        game.Place(game.Player, Vector3.Zero);
        game.Place(ahead, new Vector3(0, 0, 5));
        game.Place(aside, new Vector3(5, 0, 0));
        game.Place(behind, new Vector3(0, 0, -12));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ranges_include_their_bounds_but_not_the_asker()
    {
        Assert.Equal([ahead, aside], game.Battle.GetPlayersInRange(Vector3.Zero, 5));
        Assert.Equal([game.Player, ahead, aside], game.Battle.GetPlayersInRange(Vector3.Zero, 5, canZero: true));
        Assert.Equal([behind], game.Battle.GetPlayersBetween(Vector3.Zero, 5.1f, 12));
    }

    /// <summary>
    /// The rival to the right is 90 degrees off. A whole width of 100 reaches 50 to each side and
    /// leaves it out, while a half width of 100 takes it in.
    /// </summary>
    [Fact]
    public void One_cone_is_given_by_its_whole_width_and_the_other_by_half()
    {
        Assert.Equal([ahead], game.Battle.GetPlayersInRange(Vector3.Zero, 20, Vector3.UnitZ, 100));
        Assert.Equal([ahead, aside], game.Battle.FindCharacterToForward(game.Player.Transform, 20, 100));
    }

    [Fact]
    public void The_nearest_and_the_weakest_are_chosen_among_the_living()
    {
        Assert.Same(aside, game.Battle.GetNearestPlayer(Vector3.Zero));
        Assert.Same(ahead, game.Battle.GetNearestEnemy(game.Player, 20));
        // Two rivals are exactly 5 away, so unlike GetPlayersInRange this search leaves its bound
        // out.
        Assert.Null(game.Battle.GetNearestEnemy(game.Player, 5));

        behind.Hp = 10;
        game.Kill(ahead, by: aside);

        Assert.Same(aside, game.Battle.GetNearestEnemy(game.Player, 20));
        Assert.Same(behind, game.Battle.GetWeakestEnemyInRange(game.Player));

        // Health this high puts both living rivals beyond what counts as weak, so the answer is
        // null, not the lower of the two.
        aside.Hp = behind.Hp = 1_000_000_000;
        Assert.Null(game.Battle.GetWeakestEnemyInRange(game.Player));
    }
}
