/*
 * Checks how a computer-controlled rival decides: patrolling, fighting, choosing a target,
 * fetching supplies, fleeing and leaving the fog. The constructor leaves one rival with its AI
 * running at the map's safe point; each test then adds a single stimulus and runs the game until
 * the expected behaviour shows. Several tests have no assertion after RunUntil, since reaching the
 * condition in time is the check itself.
 */
namespace Rotwick.Game.Tests;

public sealed class RivalTests : IDisposable
{
    readonly TestGame game = TestGame.InBattle(GameMode.EatingChicken, seed: 5);
    readonly CvnPlayer rival;

    /// <summary>Leaves one rival thinking, in the open, with everybody else far out of its sight.</summary>
    public RivalTests()
    {
        game.FreezeRivals();
        rival = game.Rivals[0];
        foreach (var (index, other) in game.Battle.PlayerList.Index())
            game.Place(other, new Vector3(3 * index, 0, 400));
        // Follows the loop, so that the rival cannot end up in the far row with the others.
        game.Place(rival, Middle);
        rival.MyAI!.IsEnabled = true;
        // Keeps the danger zone from starting and driving the rival about; the fog test sets it
        // back to 0.
        SceneObject.FindComponent<DangerZoneMgr>()!.StartDelty = float.MaxValue;
    }

    static Vector3 Middle => Maps.HarbourTown.Layout.SafePoint;

    PlayerAI Brain => rival.MyAI!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Alone_it_patrols()
    {
        Brain.OnExitDangerZone();

        game.RunUntil(() => Vector3.Distance(rival.GetPosition(), Middle) > 20);

        Assert.Equal(EC_MovingType.Patrol, Brain.movingType);
    }

    [Fact]
    public void It_shoots_and_throws_at_a_player_in_sight()
    {
        // The player has to outlive a long fight. Losing more than 1,000 takes more than the one
        // grenade, so the shots must land as well.
        game.Player.Hp = game.Player.MaxHp = 50_000;
        game.Place(game.Player, Middle + new Vector3(9, 0, 0));
        rival.GrenadeNum = 1;

        game.RunUntil(() => rival.GrenadeNum == 0 && game.Player.Hp < 49_000, within: 60);

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void It_turns_on_whoever_hurt_it_rather_than_the_nearest()
    {
        var (near, far) = (game.Rivals[1], game.Rivals[2]);
        game.Place(near, Middle + new Vector3(10, 0, 0));
        game.Place(far, Middle + new Vector3(-11, 0, 0));
        Assert.Equal(near, Brain.getECAtkTarget());

        // Takes 45 % at most, which leaves the rival above half health, where neither medicine nor
        // flight competes with the choice of target.
        game.Hurt(rival, rival.MaxHp * 45 / 100, by: far);

        Assert.Equal(far, Brain.getECAtkTarget());
    }

    [Fact]
    public void It_does_not_walk_off_hacking_at_the_air()
    {
        game.Player.Toughen();
        game.Place(game.Player, Middle + new Vector3(1.5f, 0, 0));
        game.RunUntil(() => rival.InMeleeAtkAnim);

        game.Place(game.Player, new Vector3(0, 0, 400));

        game.RunUntil(() => rival.CurWeapon != rival.MeleeWeapon, within: 3);
    }

    /// <param name="hpPercent">Medicine is sought below half health, and a rival below 40 % flees.</param>
    [Theory]
    [InlineData(PropType.Grenade, 100)]
    [InlineData(PropType.Drug, 45)]
    public void It_fetches_what_it_lacks(PropType kind, int hpPercent)
    {
        rival.GrenadeNum = 0;
        // Adding the negative of what it carries brings the count to zero, whatever it started
        // with.
        rival.addDrug(-rival.AI_GetDrugNum());
        rival.Hp = rival.MaxHp * hpPercent / 100;
        rival.VisualField = 30;
        DropMgr.Instance.OnAriDrop(Middle + new Vector3(5, 0, 0), new DropItem { Type = kind });

        // Holds the method and not its result, so that each check during the wait reads the
        // present count.
        Func<int> carried = kind == PropType.Drug ? rival.AI_GetDrugNum : rival.AI_GetGrenadeNum;
        game.RunUntil(() => carried() == 1, within: 12);

        Assert.Empty(DropMgr.Instance.Props);
    }

    [Fact]
    public void Badly_hurt_it_uses_its_medicine_and_then_flees()
    {
        // Guarantees at least one drug, and so at least one pass through the loop.
        rival.addDrug(1);
        while (rival.AI_GetDrugNum() > 0)
        {
            game.Hurt(rival, rival.MaxHp * 7 / 10, by: game.Player);
            Assert.Equal(rival.MaxHp, rival.Hp);
        }

        // With no medicine left, about 30 % health remains, below the 40 % at which it flees.
        game.Hurt(rival, rival.MaxHp * 7 / 10, by: game.Player);

        game.RunUntil(() => Brain.movingType == EC_MovingType.Runaway);
    }

    [Fact]
    public void It_leaves_the_fog_alive()
    {
        SceneObject.FindComponent<DangerZoneMgr>()!.StartDelty = 0;
        // Protects the rival while the wall moves in for 20 seconds; it is lifted before the rival
        // is put into the fog.
        rival.IsInvincible = true;
        game.Run(20);
        var wall = SceneObject.Find("LeftWall")!.Transform;
        rival.IsInvincible = false;
        // Five behind the wall's forward side is in the fog, and Nearest picks a point of the grid
        // there.
        game.Place(rival, NavGrid.Current!.Nearest(wall.Position - wall.Forward * 5));

        game.RunUntil(() => rival.Hp < rival.MaxHp, within: 1);
        // In the wall's own space the rival starts at a negative Z, so passing 12 means that it
        // has crossed the wall and gone well clear of it.
        game.RunUntil(() => wall.InverseTransformPoint(rival.GetPosition()).Z > 12, within: 12);

        Assert.True(rival.IsAlive);
    }

    [Fact]
    public void With_no_patrol_point_left_it_stands_on_the_security_point_and_does_not_walk_on_the_spot()
    {
        // Reports each patrol point as lost to the danger zone, which leaves the rival nowhere to
        // patrol.
        foreach (var point in SceneObject.FindComponents<PatrolPoint>())
            PatrolPoints.s_Singleton!.OnDangerZoneEnter(point);
        Brain.OnExitDangerZone();
        game.Run(8);

        Assert.InRange(Vector3.Distance(rival.GetPosition(), Middle), 0, 5);
        // Being near the point is not enough: the rival must also have stopped counting as moving.
        Assert.False(rival.AIInMoving);
    }
}
