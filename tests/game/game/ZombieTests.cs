/*
 * Plays the zombies against a player at the fair and checks how they hunt, hurt, die, drop loot
 * and change targets. Most tests summon a zombie at a given distance, wait with RunUntil for a
 * state that it reaches by itself, and then step in with Kill, Hurt, Place or a held key. The
 * outcome is mostly read from health, since a player below MaxHp has been hit. Distances and times
 * in the data rows bracket the reach of an attack or the time left to avoid it.
 */
namespace Rotwick.Game.Tests;

public sealed class ZombieTests
{
    /// <summary>The name, how near it has to come, and what its attacks leave behind.</summary>
    public static TheoryData<string, float, BuffType[]> Kinds => new()
    {
        { "Walker", 3, [] },
        { "Lurker", 3, [] },
        { "Bloater", 3, [] },
        { "Runner", 3, [] },
        { "Leaper", 3, [] },
        { "Rammer", 3.5f, [] },
        { "Spitter", 13, [BuffType.Poisoning] },
        { "Witch", 12, [BuffType.SubSpeed, BuffType.GrowBlind] },
        { "Bosun", 5, [BuffType.Dizzy] },
        { "Ringmaster", 13, [] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_hunts_hurts_dies_drops_loot_and_comes_back_as_new(string name, float reach, BuffType[] ills)
    {
        using var game = TestGame.AloneAtTheFair();
        // The rows of all levels are changed before the first summon, because Live waits for
        // exactly one new Gold after a kill.
        foreach (var row in DataCenter.Instance.MonsterDataDic[name].LevelArgsDic.Values)
            row.DropGole = 100;

        var first = Live();
        game.Run(0.1f);
        // The second life has to return the very same EnemyView, so the checks at the start of
        // Live also prove that the first death left no trace on it.
        Assert.Same(first, Live());
        Assert.Empty(game.Errors);

        EnemyView Live()
        {
            var (player, suffered) = (game.Player, new HashSet<BuffType>());
            player.clearAllBuff();
            // Without full health the wait for Hp < MaxHp would end at once in the second life,
            // before the zombie had attacked.
            player.Hp = player.MaxHp;
            var zombie = game.Summon(name, distance: 18);
            Assert.True(zombie.Hp == zombie.MaxHp && zombie.CanDamage() && zombie.MyCharCtrl.IsEnabled);
            Assert.True(zombie.Require<SkinnedRenderer>() is { IsEnabled: true, Material.HasRim: false });

            game.RunUntil(() => player.Hp < player.MaxHp);
            // Measured in the frame in which the player is first found hurt, with 0.1 to spare: a
            // Walker may be at most 3.1 away. The height check wants the zombie on the ground at
            // that moment, even a Leaper.
            Assert.InRange(Vector3.Distance(zombie.GetPosition(), player.GetPosition()), 0, reach + 0.1f);
            Assert.Equal(0, zombie.GetPosition().Y, tolerance: 0.01f);
            game.RunUntil(() =>
            {
                // Buffs are gathered over many frames, so they need not be active together.
                // Nothing is ever taken out of the set, so one buff beyond the expected list keeps
                // the condition false for good; for an empty list that means any buff at all. The
                // wait also lasts until the zombie can be damaged, which the kill below needs.
                suffered.UnionWith(Enum.GetValues<BuffType>().Where(player.HasBuff));
                return suffered.SetEquals(ills) && zombie.CanDamage();
            });

            // Gold from the first life may still be lying about, so the list is fixed before the
            // kill and subtracted afterwards.
            var earlierLoot = SceneObject.FindComponents<Gold>().ToList();
            game.Kill(zombie, by: player);
            game.RunUntil(() => SceneObject.FindComponents<Gold>().Except(earlierLoot).Count() == 1, within: 1);
            Assert.Empty(game.Battle.MonsterList);
            // Live returns only when the object has been switched off, so the next summon can
            // bring it back.
            game.RunUntil(() => !zombie.SceneObject.IsActive, within: 4);
            return zombie;
        }
    }

    /// <summary>The zombie comes from the east: A backs away from it, and W steps aside.</summary>
    [Theory]
    [InlineData("Walker", Key.A, 18, 1)]
    [InlineData("Lurker", Key.A, 18, 1)]
    [InlineData("Bloater", Key.A, 18, 1)]
    [InlineData("Runner", Key.A, 18, 0.7f)]
    [InlineData("Leaper", Key.A, 12, 1)]
    [InlineData("Leaper", Key.W, 26, 1.2f)]
    [InlineData("Rammer", Key.W, 18, 1.3f)]
    [InlineData("Spitter", Key.W, 18, 1.8f)]
    [InlineData("Witch", Key.W, 18, 2.4f)]
    [InlineData("Bosun", Key.A, 18, 1.5f)]
    [InlineData("Ringmaster", Key.A, 18, 2.4f)]
    public void A_player_who_reacts_to_the_wind_up_walks_out_of_harms_way(string name, Key way, int from, float seconds)
    {
        const float ReactionTime = 0.22f;
        using var game = TestGame.AloneAtTheFair();
        // Summon runs once, when the argument is evaluated; only the controller's method is then
        // polled until the wind-up begins.
        game.RunUntil(game.Summon(name, from).enemyController.isAttackAniatmor);

        // The player stands still for the reaction time first, so a Runner row allows 0.22 + 0.7 =
        // 0.92 s between the wind-up and the check.
        game.Run(ReactionTime);
        game.Hold(way, seconds);

        Assert.Equal(game.Player.MaxHp, game.Player.Hp);
    }

    [Fact]
    public void A_lurker_lies_low_until_somebody_comes_near_and_cannot_be_hurt_as_it_rises()
    {
        using var game = TestGame.AloneAtTheFair();
        var lurker = game.Summon("Lurker", distance: 26);
        var grave = lurker.GetPosition();
        for (var frame = 0; frame < 300; frame++)
        {
            game.RunFrames(1);
            Assert.True(lurker.CanDamage());
        }

        Assert.Equal(grave, lurker.GetPosition());
        // Ten units rouse the lurker, whereas 26 left it in its grave for 300 frames. It could be
        // damaged while it lay there; only the rising protects it from the kill below.
        game.Place(game.Player, grave - Vector3.UnitX * 10);
        game.RunUntil(lurker.enemyController.isShowAnimator, within: 1);
        game.Kill(lurker, by: game.Player);
        Assert.True(lurker.IsAlive);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(5.5f, false)]
    public void A_bloater_blows_up_a_while_after_its_death(float distance, bool isCaught)
    {
        using var game = TestGame.AloneAtTheFair();
        game.Kill(game.Summon("Bloater", distance), by: game.Player);
        // The blast has to fall between 1.2 s and 1.6 s after the death, and its edge between 4.5
        // and 5.5 units.
        game.Run(1.2f);
        Assert.Equal(game.Player.MaxHp, game.Player.Hp);

        game.Run(0.4f);
        Assert.Equal(isCaught, game.Player.Hp < game.Player.MaxHp);
    }

    [Fact]
    public void A_zombie_killed_before_it_has_seen_anybody_still_falls()
    {
        using var game = TestGame.AloneAtTheFair();
        var walker = game.Summon("Walker", distance: 10);
        // No time has run since the summon, so the walker dies before it could pick a target.
        game.Kill(walker, by: game.Player);
        game.Run(0.2f);
        Assert.StartsWith("Dead", walker.MyAnim.StateName(0));
    }

    [Fact]
    public void A_leaper_that_is_knocked_down_gets_up_and_fights_on()
    {
        using var game = TestGame.AloneAtTheFair();
        var leaper = game.Summon("Leaper", distance: 18);
        game.RunUntil(() =>
        {
            // The condition acts as well as checks: it hits the leaper each time it is asked, for
            // 0 damage, until the fall begins. The leaper thus goes down without losing health.
            game.Hurt(leaper, 0, by: game.Player);
            return leaper.MyAnim.IsIn(0, EnemyCues.HitDown);
        });

        // The player may have been hurt during the wait above; starting again from full health
        // makes the next loss proof of a new attack.
        game.Player.Hp = game.Player.MaxHp;
        game.RunUntil(() => game.Player.Hp < game.Player.MaxHp, within: 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rammer_that_loses_its_target_in_mid_charge_disarms_falls_back_and_attacks_again(bool isTooFar)
    {
        using var game = TestGame.AloneAtTheFair();
        var (player, stand) = (game.Player, game.Player.GetPosition());
        var zombie = game.Summon("Rammer", distance: 18);
        var (rammer, spawn) = (zombie.Require<AI_Enemy_D>(), zombie.GetPosition());
        var bumper = rammer.eca!.Require<Collider>();
        // The enabled bumper marks the charge; it has to be off again once the target is lost.
        game.RunUntil(() => bumper.IsEnabled);

        game.Place(player, stand + Vector3.UnitZ * (isTooFar ? 300 : 8));
        // The target is lost in two ways: by a distance of 300, or by a report of the player's
        // death from 8 units away. The player really stays alive in both, so there is somebody to
        // attack at the end.
        if (!isTooFar)
            rammer.CheckTargetDead(player.Guid);
        game.RunUntil(() => rammer.iscircuitous, within: 0.5f);
        Assert.Null(rammer.roleTarget);
        Assert.False(bumper.IsEnabled || rammer.isAttacking);
        Assert.Equal(spawn, zombie.Require<NavAgent>().Destination);

        game.Place(player, stand + Vector3.UnitX * 8);
        game.RunUntil(() => player.Hp < player.MaxHp, within: 15);
    }

    [Fact]
    public void A_zombie_prefers_the_player_who_hurt_it_and_turns_to_the_next_when_that_one_dies()
    {
        using var game = TestGame.AloneAtTheFair();
        var rival = game.Rivals[0];
        var walker = game.Summon("Walker", distance: 8);
        // The rival stands 12 units away and the player 8, so nearness alone would favour the
        // player.
        game.Place(rival, walker.GetPosition() + Vector3.UnitX * 12);
        // MaxHp is assigned first, then Hp; with 2000 the walker outlives the hit of 600.
        walker.Hp = walker.MaxHp = 2000;
        game.Hurt(walker, 600, by: rival);
        game.Run(1);
        Assert.Same(rival, walker.enemyController.roleChar);

        game.Kill(rival, by: walker);
        game.RunUntil(() => walker.enemyController.roleChar == game.Player, within: 1);
    }
}
