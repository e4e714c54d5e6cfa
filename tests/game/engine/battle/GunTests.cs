/*
 * Checks what each gun does to its target, its shooter and its own ammunition by firing it in a
 * real battle. Nearly all tests begin with Armed, which opens a battle with the named gun in hand;
 * StageDuel then sets up an opponent, FireOnce or held keys do the shooting, and health and rounds
 * are compared. Expected damage is worked out from the gun's own level data and the target's
 * defence, so a change in the tables does not break the tests.
 */
namespace Rotwick.Game.Tests;

public class GunTests
{
    public static TheoryData<string> Guns => [.. WeaponModels.Guns.Select(gun => gun.Name)];

    /// <summary>
    /// The loss must be a whole multiple of one pellet's damage. With a power of 30 and a defence
    /// of 4 a pellet takes 26, so a loss of 78 divides into 3 hits with nothing left over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Guns))]
    public void Every_gun_hurts_a_target_as_its_tables_say_and_spares_its_shooter(string name)
    {
        using var game = Armed(name);
        var target = game.StageDuel(distance: 10);
        target.Toughen();
        var gun = game.Player.CurrentFarWeapon.MyInfo;
        // A critical hit doubles the power before defence comes off, which would leave a remainder
        // in the division below.
        gun.LevelArgs.CritRate = 0;
        // A gun whose effect has no ManyRemoteEffect counts as firing a single pellet.
        var pellets = Resources.Require<Template>($"Effect/Weapon/{name}Effect").Prototype
            .Get<ManyRemoteEffect>()?.effects.Length ?? 1;

        // Its bolt flies through players, and needs something to stick in.
        if (name == "BoomCrossbow")
            game.BuildWall(distance: 12);
        var rounds = game.Player.CurrentFarWeapon.GetAmmoNums();
        game.FireOnce();

        var (hits, rest) = Math.DivRem(target.HpLost(), gun.LevelArgs.Power - target.Defense);
        Assert.InRange(hits, 1, pellets);
        Assert.Equal(0, rest);
        Assert.Equal(rounds - 1, game.Player.CurrentFarWeapon.GetAmmoNums());
        Assert.Equal(0, game.Player.HpLost());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_shock_wave_spares_a_shooter_who_swings_it_round()
    {
        using var game = Armed("ShockWave");
        game.StageDuel(distance: 25);
        game.PointAt(Screen.Size / 2);

        // The button stays down while the keys below turn the player about for 8 × 0.3 = 2.4
        // seconds.
        game.Hold(Key.MouseLeft);
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.A, Key.D, Key.W, Key.S])
            game.Hold(key, seconds: 0.3f);

        // Proves that a shot was fired; without one, the unhurt shooter would show nothing.
        Assert.False(game.Player.CurrentFarWeapon.IsAmmoFull());
        Assert.Equal(0, game.Player.HpLost());
    }

    [Theory]
    [InlineData("M9", 1.5f, true)]
    [InlineData("M9", 15.5f, true)]
    [InlineData("M9", 20, false)]
    [InlineData("Laser", 1.5f, true)]
    [InlineData("ShockWave", 1.5f, true)]
    [InlineData("ShockWave", 13.5f, true)]
    public void A_gun_reaches_from_point_blank_to_its_range(string name, float distance, bool isHit)
    {
        using var game = Armed(name);
        var target = game.StageDuel(distance);
        game.FireOnce();
        Assert.Equal(isHit, target.HpLost() > 0);
    }

    /// <summary>
    /// The wall stands at 7 and the target at 8, so a shot has to pass the first to hurt the
    /// second. The laser is tried on both kinds of wall because it passes only the metal one.
    /// </summary>
    [Theory]
    [InlineData("M9", Define.T_Collider, false)]
    [InlineData("M82A1", Define.T_ColliderMetal, false)]
    [InlineData("Laser", Define.T_Collider, false)]
    [InlineData("Laser", Define.T_ColliderMetal, true)]
    [InlineData("Flamethrower", Define.T_Collider, true)]
    public void A_thin_wall_stops_all_but_the_shots_that_pass_it(string name, string wall, bool passes)
    {
        using var game = Armed(name);
        var target = game.StageDuel(distance: 8);
        game.BuildWall(distance: 7, wall);
        game.FireOnce();
        Assert.Equal(passes, target.HpLost() > 0);
    }

    [Theory]
    [InlineData("M9", 1)]
    [InlineData("Crossbow", 2)]
    [InlineData("AWP", 3)]
    public void A_bullet_pierces_as_many_as_its_gun_allows(string name, int victims)
    {
        using var game = Armed(name);
        game.StageDuel(distance: 4);
        // Four rivals stand at 4, 6, 8 and 10, one more than the deepest shot may pierce, so that
        // a bullet going too far is noticed.
        var row = game.Rivals.Take(4).Select((rival, place) => game.Line(rival, 4 + 2 * place)).ToList();
        game.FireOnce();
        // The filter keeps the order of the row, so the hurt ones must be the nearest and without
        // a gap.
        Assert.Equal(row.Take(victims), row.Where(rival => rival.HpLost() > 0));
    }

    /// <summary>
    /// The two share the charges equally: with a Penetrate of 6 each is struck 3 times, and each
    /// strike costs the power less the defence.
    /// </summary>
    [Fact]
    public void Lightning_leaps_between_two_until_its_charges_are_spent()
    {
        using var game = Armed("FlashBall");
        CvnPlayer[] pair = [game.StageDuel(distance: 6), game.Line(game.Rivals[1], 9, aside: 2)];
        var level = game.Player.CurrentFarWeapon.MyInfo.LevelArgs;
        level.CritRate = 0;
        game.FireOnce();

        Assert.All(pair, rival => Assert.Equal(level.Penetrate / 2 * (level.Power - rival.Defense), rival.HpLost()));
        Assert.Equal(0, game.Player.HpLost());
    }

    [Fact]
    public void A_rocket_at_close_range_hurts_its_shooter_too()
    {
        using var game = Armed("RPG");
        game.Player.Toughen();
        game.StageDuel(distance: 3);
        game.FireOnce();
        Assert.True(game.Player.HpLost() > 0);
    }

    /// <summary>
    /// One round in the clip and five in reserve: the shot empties the clip and the reload takes
    /// all five, fewer than a full clip, which leaves "5/0".
    /// </summary>
    [Fact]
    public void An_empty_clip_is_refilled_with_what_the_reserve_holds()
    {
        using var game = Armed("M9");
        game.StageDuel(distance: 10);
        var gun = game.Player.CurrentFarWeapon;
        (gun.MyInfo.CurClip, gun.MyInfo.CurCapacity) = (1, 5);
        game.FireOnce();
        Assert.Equal("5/0", gun.GetAmmo());
    }

    [Fact]
    public void A_gun_that_is_thrown_away_keeps_its_ammunition_for_whoever_takes_it()
    {
        using var game = Armed("M9");
        var rival = game.StageDuel(distance: 20);
        game.Player.GiveGun(DropWeapon.AK47);
        game.Player.ChangeWeapon(CvnPlayer.SecondGunSlot);
        // Kept before the swap, because CurrentFarWeapon names another gun once the MP5 has
        // replaced this one.
        var rifle = game.Player.CurrentFarWeapon;
        game.FireOnce();

        game.Player.GiveGun(DropWeapon.MP5);
        game.Run(1);
        // The Guid is what ties the gift to the thrown rifle; the test then expects the very same
        // object, one round short, and not a fresh AK47.
        rival.GiveGun(DropWeapon.AK47, rifle.Guid);

        Assert.Equal("MP5", game.Player.CurWeapon!.MyInfo.Name);
        Assert.Same(rifle, rival.FarWeapon2);
        Assert.Equal(rifle.MyInfo.LevelArgs.Clip - 1, rifle.MyInfo.CurClip);
    }

    /// <summary>
    /// The rifle changes hands while its first owner holds the melee weapon. That player's next
    /// Shot must not take a round from it, which a still full clip shows.
    /// </summary>
    [Fact]
    public void A_gun_thrown_away_in_mid_melee_is_not_fired_from_its_next_owners_hand()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var (finder, player) = (game.StageDuel(distance: 20), game.Player);
        player.GiveGun(DropWeapon.AK47);
        player.ChangeWeapon(CvnPlayer.SecondGunSlot);
        var gun = player.CurrentFarWeapon;
        player.ChangeWeapon(CvnPlayer.MeleeSlot);
        player.GiveGun(DropWeapon.MP5);
        finder.GiveGun(DropWeapon.AK47, gun.Guid);
        finder.ChangeWeapon(CvnPlayer.SecondGunSlot);

        player.Shot();

        Assert.True(gun.IsAmmoFull());
    }

    [Fact]
    public void A_player_under_automatic_fire_can_shoot_back_and_swap_guns()
    {
        using var game = Armed("MP5");
        var rival = game.StageDuel(distance: 10);
        game.Player.Toughen();
        rival.Toughen();
        game.Player.GiveGun(DropWeapon.AK47);
        var (first, rounds) = (game.Player.CurrentFarWeapon, game.Player.CurrentFarWeapon.GetAmmoNums());
        // A hit every fifth frame keeps interrupting the shooter throughout the burst.
        game.FrameRan += () =>
        {
            if (Time.FrameCount % 5 == 0)
                game.Hurt(game.Player, 20, by: rival);
        };

        game.PointAt(Screen.Size / 2);
        game.Hold(Key.MouseLeft, seconds: 3);
        game.Run(0.3f);
        game.Press(Key.Q);
        game.Run(0.5f);

        // Speed is the time between two shots, so at 0.1 three seconds allow 30 rounds. Being hit
        // may cost the shooter up to two fifths of them, which makes 18 to 30 acceptable.
        var undisturbed = 3 / first.MyInfo.StaticArgs.Speed;
        Assert.InRange(rounds - first.GetAmmoNums(), undisturbed * 0.6f, undisturbed);
        Assert.Equal("AK47", game.Player.CurWeapon!.MyInfo.Name);
    }

    static TestGame Armed(string gun) => TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Carrying(gun));
}
