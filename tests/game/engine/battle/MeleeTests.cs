/*
 * Checks the melee weapon of several roles: its reach, its rhythm and, above all, that the gun
 * works again after a swing ends, is cut short or is broken off by death. Each test stages a duel,
 * swings with the space key and lets the game run before it looks at the result. AssertGunWorks is
 * the common last step of most tests; it moves the target within gunshot and requires a single
 * shot to hurt it.
 */
namespace Rotwick.Game.Tests;

public class MeleeTests
{
    /// <summary>
    /// The closest distance at which a swing is tried.
    /// </summary>
    const float Touching = 1.4f;

    /// <summary>
    /// Pairs the name of a melee weapon with the role that wields it; the first test checks that
    /// the pairs are right.
    /// </summary>
    public static TheoryData<string, int> Wielders => new()
    {
        { "BQG", 10001 }, { "XFF", 10003 }, { "DKD", 10004 }, { "RBD", 10007 }, { "BS", 10013 },
    };

    [Theory]
    [MemberData(nameof(Wielders))]
    public void A_swing_hits_once_from_touching_to_full_reach_and_the_gun_comes_back(string name, int role)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Playing(role));
        var target = game.StageDuel(Touching);
        var weapon = game.Player.MeleeWeapon;
        var blow = weapon.MeleeDamage - target.Defense;
        Assert.Equal(name, weapon.MyInfo.Name);

        // With an AtkRange of 3 these are 1.4, 2.2, 3 and 5.5: three that must hit, the bound
        // included, and one that must miss.
        float[] distances = [Touching, (Touching + weapon.AtkRange) / 2, weapon.AtkRange, weapon.AtkRange + 2.5f];
        // Select is lazy, so the swings happen only when ToList runs in the assertion, one after
        // another. Going through losses a second time would swing again.
        var losses = distances.Select(distance =>
        {
            // Toughen also starts the count of lost health afresh, so each result belongs to its
            // own swing.
            game.Line(target, distance).Toughen();
            game.Press(Key.Space);
            game.Run(1.2f);
            return target.HpLost();
        });

        Assert.Equal([blow, blow, blow, 0], losses.ToList());
        AssertGunWorks(game, target);
    }

    [Theory]
    [MemberData(nameof(Wielders))]
    public void A_held_button_keeps_the_blows_coming(string name, int role)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Playing(role));
        var target = game.StageDuel(distance: 2.5f);
        target.Toughen();
        game.Hold(Key.Space, seconds: 3);

        var blows = target.HpLost() / (game.Player.MeleeWeapon.MeleeDamage - target.Defense);
        // In three seconds this allows one blow every 0.375 to 0.75 seconds.
        Assert.True(blows is >= 4 and <= 8, $"{name} landed {blows} blows");
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Wielders))]
    public void A_swing_cut_short_at_any_moment_leaves_the_gun_working_and_the_blade_harmless(string name, int role)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Playing(role));
        var target = game.StageDuel(distance: 10);
        target.Toughen();
        game.Player.Toughen();

        // Interrupts the swing after 0, 6, 12 and so on up to 42 frames, eight moments in all,
        // within one battle.
        for (var frames = 0; frames < 45; frames += 6)
        {
            // Each pass ends with a shot, so ammunition is added on each pass too.
            game.Player.addAmmo();
            game.Press(Key.Space);
            game.RunFrames(frames);
            game.Hurt(game.Player, 20, by: target);
            game.Run(1);

            // A collider left running would let the blade hurt people after the swing is over.
            Assert.False(game.Player.MeleeWeapon.Require<BoxCollider>().IsRunning, $"{name}, after {frames} frames");
            AssertGunWorks(game, target);
        }
    }

    /// <summary>
    /// This needs the score battle, where the dead come back to life; the two cases kill the player
    /// early and later in the swing.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(14)]
    public void Whoever_dies_in_mid_swing_comes_back_with_a_gun_that_works(int frames)
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        var target = game.StageDuel(distance: 10);
        game.Press(Key.Space);
        game.RunFrames(frames);
        game.Kill(game.Player, by: target);
        game.RunUntil(() => game.Player.IsAlive);

        AssertGunWorks(game, game.StageDuel(distance: 10));
    }

    [Theory]
    [InlineData(10001)]
    [InlineData(10004)]
    public void No_flurry_of_keys_and_hits_leaves_the_player_without_a_working_gun(int role)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Playing(role).Carrying("AK47"));
        // Seeding with the role makes a failing sequence repeatable and gives each role a
        // different one.
        var (player, rng) = (game.Player, new Rng(role));
        Key[] keys = [Key.Space, Key.Shift, Key.D, Key.A, Key.MouseLeft, Key.R, Key.Q, Key.G, Key.C];
        // The test lasts well over a minute, and the danger zone's damage would mix with the hits
        // dealt here.
        SceneObject.FindComponent<DangerZoneMgr>()!.IsEnabled = false;
        game.StageDuel(distance: 10);
        player.GiveGun(DropWeapon.MP5);

        for (var flurry = 0; flurry < 30; flurry++)
        {
            player.Toughen();
            // Each move presses a random key six times in ten and otherwise releases it, adds a
            // hit of 20 one time in four, and waits 0 to 7 frames.
            for (var move = 0; move < 25; move++)
            {
                (rng.Value() < 0.6f ? game.Hold : (Action<Key>)game.Release)(keys[rng.Range(0, keys.Length)]);
                if (rng.Value() < 0.25f)
                    game.Hurt(player, 20, by: game.Rivals[0]);
                game.RunFrames(rng.Range(0, 8));
            }

            // Only with the keys up and time to finish what was begun can the state be expected to
            // settle.
            Array.ForEach(keys, game.Release);
            game.Run(2.5f);
            player.addAmmo();
            player.GrenadeNum = 2;
            var target = game.StageDuel(distance: 10);
            target.Toughen();

            // Slot number, the gun's place on the bone and the animation weights are kept
            // separately, so each must agree that the gun is in hand.
            Assert.Equal(player.CurrentGunSlot, player.weaponIndex);
            Assert.Same(player.Transform.Find(Define.B_WeaponBone), player.CurrentFarWeapon.Transform.Parent);
            Assert.Equal((1, 0), (player.MyAnim.GetLayerWeight(1), player.MyAnim.GetLayerWeight(2)));
            AssertGunWorks(game, target);
        }
    }

    static void AssertGunWorks(TestGame game, CvnPlayer target)
    {
        // Measures from the present health, so it also works on a target that has been hurt
        // before.
        var before = game.Line(target, distance: 8).Hp;
        game.FireOnce();
        Assert.True(target.Hp < before);
        Assert.Empty(game.Errors);
    }
}
