/*
 * Checks what befalls a player in battle: damage and defence, death and revival, buffs, medicine,
 * movement, grenades, borrowed equipment and sound. Each test starts its own game, usually a
 * battle with a staged duel, then acts on the player or a rival directly or through keys, and
 * advances time with Run or RunUntil. Timers and animations move only while the game runs, so the
 * waits between steps are part of what is tested.
 */
namespace Rotwick.Game.Tests;

public class PlayerTests
{
    [Fact]
    public void Status_effects_start_hidden_and_a_daze_goes_where_its_player_goes()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var rival = game.StageDuel(distance: 5);
        string[] effects =
            ["Revive", "TouYunEffect", "SubSpeedEffect", "PoisoningEffect", "UseDrug", "UseDrink", "UseFood"];
        Assert.All(effects, name => Assert.False(Effect(name).SceneObject.IsActive, name));

        rival.showEft(EftIndex.Dizzy);
        // The move comes after the daze has begun, so an effect left at its starting place would
        // be found out one frame later.
        game.Place(rival, rival.GetPosition() + Vector3.UnitX * 10);
        game.RunFrames(1);

        var daze = Effect("TouYunEffect");
        Assert.True(daze.SceneObject.IsActive);
        Assert.Equal(rival.GetPosition().Flat(), daze.Position.Flat());

        // The effects hang on the player as instantiated copies, hence the suffix in the name.
        Transform Effect(string name) => rival.Transform.Find($"{name} (copy)")!;
    }

    /// <summary>
    /// After the kill the victim is struck through both forms of OnDamage and its health is set
    /// below zero directly. None of the three may add to the killer's score or the victim's deaths.
    /// </summary>
    [Fact]
    public void A_player_dies_once_per_life()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var victim = game.StageDuel(distance: 10);
        game.Kill(victim, by: game.Player);

        Assert.False(victim.OnDamage(game.Player.Guid, 500, 0, victim.Transform, 0, 0, isCrit: false));
        Assert.False(victim.OnDamage(game.Player.Guid, 500, "", 0, 0, 1));
        victim.Hp = -5;

        Assert.Equal(1, game.Battle.mainPlayerKii.KillValue);
        Assert.Equal(1, game.Battle.deathList.Single().DeadTimes);
    }

    /// <summary>
    /// Poses lists the weights of the weapon, grenade and death layers in that order: (0, 0, 1)
    /// when fallen and (1, 0, 0) after the revival.
    /// </summary>
    [Fact]
    public void A_fall_lowers_the_gun_and_grenade_poses_and_a_revival_brings_back_only_the_gun()
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        var victim = game.StageDuel(distance: 10);
        // Raised by hand, so that the fall has a grenade pose to lower and the revival one it must
        // not bring back.
        victim.MyAnim.SetLayerWeight(PlayerAnimation.GrenadeLayer, 1);

        game.Kill(victim, by: game.Player);
        // Gives the layers time to reach their final weights.
        game.Run(0.5f);
        Assert.Equal((0, 0, 1), Poses());

        game.RunUntil(() => victim.IsAlive, within: 6);
        game.Run(0.5f);
        Assert.Equal((1, 0, 0), Poses());

        (float, float, float) Poses() => (victim.MyAnim.GetLayerWeight(PlayerAnimation.WeaponLayer),
            victim.MyAnim.GetLayerWeight(PlayerAnimation.GrenadeLayer),
            victim.MyAnim.GetLayerWeight(PlayerAnimation.DeathLayer));
    }

    /// <summary>
    /// With the drop list emptied no loot can be found for the dead rival, and that must not keep
    /// the kill from being counted.
    /// </summary>
    [Fact]
    public void A_death_for_which_the_tables_have_no_loot_is_still_credited()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        DataCenter.Instance.ecAIDropList.Clear();

        game.Kill(game.Rivals[0], by: game.Player);

        Assert.Equal(1, game.Battle.mainPlayerKii.KillValue);
    }

    /// <summary>
    /// With a defence of 4, a critical 10 costs 10 × 2 - 4 = 16, not (10 - 4) × 2 = 12. A hit equal
    /// to the defence costs nothing, yet one of 3, below it, still costs 1.
    /// </summary>
    [Theory]
    [InlineData(10, false, 6)]
    [InlineData(10, true, 16)]
    [InlineData(4, false, 0)]
    [InlineData(3, false, 1)]
    public void Defence_comes_off_a_hit_after_it_is_doubled(int damage, bool isCrit, int lost)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var victim = game.StageDuel(distance: 10);
        victim.Defense = 4;
        victim.OnDamage(game.Player.Guid, damage, 0, victim.Transform, 0, 0, isCrit);
        Assert.Equal(lost, victim.HpLost());
    }

    [Fact]
    public void The_human_takes_a_drug_unasked_when_nearly_dead_and_only_while_there_is_one()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var (rival, player) = (game.StageDuel(distance: 10), game.Player);
        player.AddBuff(BuffType.Poisoning, rival.Guid);

        // The first blow leaves the player nearly dead, and the one drug carried restores full
        // health and ends the poisoning.
        game.Hurt(player, player.MaxHp - 20, by: rival);
        Assert.Equal((0, 0, false), (player.HpLost(), player.drugNum, player.InPoisoningBuff));

        // Now no drug is left, so the damage stands. With 500 health and a defence of 4, a hit of
        // 480 takes 476 and leaves 24, which is 20 plus the defence.
        game.Hurt(player, player.MaxHp - 20, by: rival);
        Assert.Equal(20 + player.Defense, player.Hp);
    }

    [Fact]
    public void A_walk_covers_twice_the_tables_speed_and_a_run_lasts_as_long_as_fitness_and_drinks()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        // Puts the rival far away, out of the walker's path.
        game.Place(game.StageDuel(distance: 10), new Vector3(400, 0, 0));
        var (player, start) = (game.Player, game.Player.GetPosition());

        game.Hold(Key.D, seconds: 2);
        // The table holds tenths: a MoveSpeed of 20 gives 2 × 2 = 4 a second, hence 8 in two
        // seconds.
        Assert.Equal(2 * 2 * player.MyPlayerData.MoveSpeed / 10f, player.GetPosition().X - start.X, tolerance: 0.5);

        game.Hold(Key.Shift);
        game.Hold(Key.A);
        game.Run(1);
        Assert.Equal(MoveType.Run, player.MyMoveType);
        game.RunUntil(() => player.MyMoveType == MoveType.Normal, within: 6);
        // Drinks are used up during the run, so it may fall back to a walk only when both fitness
        // and drinks are gone.
        Assert.Equal((0, 0), (player.Fitness, player.drinkNum));
    }

    [Fact]
    public void Speed_comes_back_when_a_slow_ends()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var (rival, player) = (game.StageDuel(distance: 20), game.Player);
        var usual = player.MoveSpeed;
        player.AddBuff(BuffType.SubSpeed, rival.Guid);
        game.Hold(Key.D);
        game.Run(0.2f);
        Assert.Equal(usual / 2, player.MoveSpeed);

        game.RunUntil(() => !player.InSubSpeedBuff);
        Assert.Equal(usual, player.MoveSpeed);
    }

    /// <summary>
    /// The health is set to exactly two bites. With a Param2 of 10 and a defence of 4 that is 12,
    /// so the victim must live at 1.9 seconds and be dead at 2.1; a bite at the very start would
    /// kill too soon.
    /// </summary>
    [Fact]
    public void Poison_bites_once_a_second_and_its_kill_goes_to_the_poisoner()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var victim = game.StageDuel(distance: 10);
        victim.Hp = 2 * (DataCenter.Instance.BuffDataDic[BuffType.Poisoning].Param2 - victim.Defense);
        victim.AddBuff(BuffType.Poisoning, game.Player.Guid);

        game.Run(1.9f);
        Assert.True(victim.IsAlive);
        game.Run(0.2f);
        Assert.Equal((false, 1), (victim.IsAlive, game.Battle.mainPlayerKii.GetKillPlayerNum()));
    }

    [Fact]
    public void A_grenade_hurts_whoever_stands_on_its_very_spot_and_is_used_again()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var target = game.StageDuel(distance: 12);
        target.Toughen();
        for (var throws = 1; throws <= 2; throws++)
        {
            // The target keeps its losses from the first throw, so the second must bring them to
            // twice 200 less its defence.
            game.Player.UseGrenade(target.GetPosition());
            game.Run(4);
            Assert.Equal(throws * (200 - target.Defense), target.HpLost());
        }

        // Apart from the prototype just one grenade may exist after two throws, which shows that
        // the second throw took the first one's object.
        Assert.Single(SceneObject.AllRoots, root => root.Get<Grenade>() is not null && root != root.Source!.Prototype);
        Assert.Equal(0, game.Player.HpLost());
    }

    /// <summary>
    /// Up to three caught take the full 200 each, four to six take 160, and from seven on it is
    /// 100; the cases sit on both sides of each step. Defence comes off afterwards, for each rival
    /// on its own.
    /// </summary>
    [Theory]
    [InlineData(3, 200)]
    [InlineData(4, 160)]
    [InlineData(5, 160)]
    [InlineData(6, 160)]
    [InlineData(7, 100)]
    [InlineData(8, 100)]
    public void A_grenade_does_less_to_each_the_more_it_catches(int caught, int damage)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.StageDuel(distance: 12);
        // Stands the crowd side by side 0.3 apart, eight of them reaching from -1 to 1.1, so that
        // one blast catches them all.
        var crowd = game.Rivals.Take(caught).Select((rival, place) => game.Line(rival, 12, aside: place * 0.3f - 1))
            .ToList();
        foreach (var rival in crowd)
            rival.Toughen();

        game.Player.UseGrenade(game.Player.GetPosition() + new Vector3(12.5f, 0, 0.1f));
        game.Run(4);
        Assert.All(crowd, rival => Assert.Equal(damage - rival.Defense, rival.HpLost()));
    }

    [Fact]
    public void A_role_and_a_gun_are_lent_at_their_top_levels_for_one_battle()
    {
        // The loan is written to the profile before the battle is entered, since the player's kit
        // is made up on entry.
        using var game = TestGame.Start();
        (game.Profile.experienceRoleID, game.Profile.experienceWeaponName) = (10016, "RPG");
        game.EnterBattle(GameMode.EatingChicken);
        var kit = game.Player.MyPlayerData;
        var topHp = DataCenter.Instance.RoleDataDic[10016].LevelArgsDic[10].Hp;
        Assert.Equal((10016, topHp, "RPG", 5), (kit.RoleId, kit.Hp, kit.HotWeaponId1, kit.HotWeaponLvl1));

        // Leaving the battle must end the loan, so the next one starts with the usual role and gun
        // again.
        game.EndBattle();
        game.EnterBattle(GameMode.EatingChicken);
        Assert.Equal((10001, "M9"), (game.Player.MyPlayerData.RoleId, game.Player.MyPlayerData.HotWeaponId1));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_fight_is_heard_only_with_sound_on(int setting, bool isHeard)
    {
        // Music is off in both cases, so that whatever is heard depends on the audio setting
        // alone.
        var setup = new TestSetup().Storing(GameDataKey.Music, 0).Storing(GameDataKey.Audio, setting);
        using var game = TestGame.InBattle(GameMode.EatingChicken, setup);
        var heard = new List<string>();
        Mixer.Played += clip => heard.Add(clip.Name);

        game.Hold(Key.Space, seconds: 1);
        game.Hold(Key.W, seconds: 1);
        game.FireOnce();
        game.Player.AddBuff(BuffType.Poisoning, game.Rivals[0].Guid);
        game.Player.SetInvincible();
        game.Run(45);

        // The comparison with zero binds first: isHeard must equal whether anything was heard. On
        // failure the message lists the clips.
        Assert.True(isHeard == heard.Count > 0, string.Join(", ", heard.Distinct()));
    }
}
