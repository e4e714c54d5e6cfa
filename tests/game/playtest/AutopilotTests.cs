/*
 * Tests the autopilot that plays battles and the referee that watches them and reports what went
 * wrong. Some tests play a whole BattlePlan and look at its report, or compare the hashes of
 * seeded runs. The others stage a small scene in a TestGame and drive it either with an Autopilot,
 * through Play, or with held keys and handlers on FrameRan. Where a Referee is used, it joins
 * before the behaviour under test begins, and Close ends its watch and yields the report to check.
 * Many staged scenes come in pairs, one that must be blamed and one that must not.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Rotwick.Game.Tests;

public class AutopilotTests
{
    [Theory]
    [InlineData(GameMode.EatingChicken, 1, "M9")]
    [InlineData(GameMode.EatingChicken, 20, "AWP")]
    [InlineData(GameMode.GrabPoints, 2, "Crossbow")]
    [InlineData(GameMode.GrabPoints, 20, "RocketPod")]
    // Without a level, each mode is played from the level at which the camp opens it.
    [InlineData(GameMode.EatingChicken, null, "M9", PilotKind.Newcomer, 1)]
    [InlineData(GameMode.GrabPoints, null, "Crossbow", PilotKind.Newcomer, 2)]
    public void A_battle_is_played_from_the_menu_to_the_result_and_back(
        GameMode mode, int? level, string gun, PilotKind pilot = PilotKind.Sensible, int? opening = null)
    {
        var report = new BattlePlan(mode, Seed: 1) { Level = level, Gun = gun, Pilot = pilot }.Play();

        // The rows without a level name the expected one in opening instead, so one of the two is
        // always set.
        Assert.Equal(level ?? opening, report.Details!.Level);
        Assert.Empty(report.Findings);
        Assert.InRange(report.Place, 1, 10);
        Assert.NotEqual(0, report.Deaths);
        // The lives together cannot outlast the battle, but must come to at least a second.
        Assert.InRange(report.Lives.Sum(), 1, report.Seconds);
    }

    [Fact]
    public void A_life_lasts_from_the_release_or_a_revival_to_a_death_or_the_end()
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        game.FreezeRivals();
        var referee = new Referee(game);
        game.Run(2);
        game.Kill(game.Player, by: game.Rivals[0]);
        game.Run(1);
        game.RunUntil(() => game.Player.IsAlive);
        game.Run(3);

        // The second spent dead and the wait for the revival belong to neither life: the first
        // covers the 2 seconds before the kill, the other the 3 seconds after the revival.
        var lives = referee.Close(seed: 0).Lives;
        Assert.Equal(2, lives.Count);
        Assert.Equal(2, lives[0], tolerance: 0.05);
        Assert.Equal(3, lives[1], tolerance: 0.05);
    }

    [Theory]
    [InlineData(GameMode.EatingChicken)]
    [InlineData(GameMode.GrabPoints)]
    public void One_seed_gives_one_hash_whatever_the_process_has_played_before(GameMode mode)
    {
        // The other process plays seed 5 and nothing else, while this one plays seed 4 first.
        // Anything that a battle leaves behind in static state and that sways the next one would
        // make the two hashes differ.
        using var stranger = Process.Start(new ProcessStartInfo(
            "dotnet", [typeof(BattlePlan).Assembly.Location, "battles", "--mode", $"{mode}", "--seed", "5"])
        {
            RedirectStandardOutput = true,
        })!;

        var another = new BattlePlan(mode, Seed: 4).Play();
        var here = new BattlePlan(mode, Seed: 5).Play();
        // Returns only when the other process has closed its output, so this also waits for its
        // battle to finish. The output has to be one JSON report and nothing more.
        var line = stranger.StandardOutput.ReadToEnd();
        var there = JsonSerializer.Deserialize<BattleReport>(line, JsonSerializerOptions.Web);

        Assert.Equal(here.Hash, there!.Hash);
        // Without this, a hash that is the same for all battles would pass.
        Assert.NotEqual(here.Hash, another.Hash);
    }

    [Theory]
    [InlineData(GameMode.EatingChicken)]
    [InlineData(GameMode.GrabPoints)]
    public void The_sound_setting_leaves_a_seeded_battle_as_it_was(GameMode mode)
    {
        var heard = new BattlePlan(mode, Seed: 3).Play();
        // The same seed with only the sound changed. If playing sounds had any effect on the
        // course of the battle, the hashes would part.
        var silent = new BattlePlan(mode, Seed: 3) { IsSoundOn = false }.Play();

        Assert.Equal(heard.Hash, silent.Hash);
    }

    [Theory]
    [InlineData(EmitType.ManualEmit)]
    [InlineData(EmitType.AutoEmit)]
    public void A_newcomer_notices_a_rival_late_and_shoots_it_with_the_profiles_aim(EmitType aim)
    {
        var setup = new TestSetup().Storing(GameDataKey.EmitMode, (int)aim);
        using var game = TestGame.InBattle(GameMode.EatingChicken, setup);
        var rival = game.StageDuel(distance: 10);
        // A million points keep the rival alive throughout, and any loss still shows as Hp below
        // MaxHp.
        rival.Hp = rival.MaxHp = 1_000_000;
        var pilot = new Autopilot(seed: 0, isNewcomer: true);

        // The two spans together bracket the first shot: no fire within 0.29 seconds, but fire
        // before 0.79.
        Play(game, pilot, 0.29f);
        Assert.False(pilot.Hands.Holds(Key.MouseLeft), "It fired before it could have noticed the rival");
        Play(game, pilot, 0.5f, until: () => pilot.Hands.Holds(Key.MouseLeft));
        Assert.True(pilot.Hands.Holds(Key.MouseLeft), "It did not fire a reaction after the rival came in sight");

        // The automatic aim finds its own mark, so the cursor does not follow the rival.
        var offMark = Vector3.Distance(Cursor(), rival.GetPosition().Flat());
        Assert.True(aim == EmitType.ManualEmit ? offMark < 1.5f : offMark > 3, $"The cursor is {offMark} off");

        Play(game, pilot, 1, until: () => rival.Hp < rival.MaxHp);
        Assert.True(rival.Hp < rival.MaxHp);

        // Gone from the screen, the rival is still shot at where it was, until the newcomer notices.
        Assert.True(pilot.Hands.Holds(Key.MouseLeft));
        game.Place(rival, rival.GetPosition() + Vector3.UnitX * 400);
        // Brackets the letting go in the same way: the button is still down after 0.27 seconds and
        // must be up after 0.77.
        Play(game, pilot, 0.27f);
        Assert.True(pilot.Hands.Holds(Key.MouseLeft), "It let go before it could have seen the rival go");
        Play(game, pilot, 0.5f);
        Assert.False(pilot.Hands.Holds(Key.MouseLeft), "It still fires a reaction after the rival went");
    }

    [Fact]
    public void A_newcomers_cursor_starts_a_reaction_behind_a_runner_and_then_keeps_up()
    {
        const float Speed = 5;
        var setup = new TestSetup().Storing(GameDataKey.EmitMode, (int)EmitType.ManualEmit);
        using var game = TestGame.InBattle(GameMode.EatingChicken, setup);
        var rival = game.StageDuel(distance: 5);
        rival.Hp = rival.MaxHp = 1_000_000;
        var start = rival.GetPosition();
        var pilot = new Autopilot(seed: 0, isNewcomer: true);
        var behind = new List<(double Time, float Distance)>();
        double? firstAim = null;

        // Play calls this before the pilot's turn, so the key and the cursor seen here are those
        // that the previous frame left, while the rival has already moved on.
        Play(game, pilot, 2, onFrame: seconds =>
        {
            // The place follows from the time and not from the last place, so the run is even:
            // after 2 seconds the rival is 10 units along.
            game.Place(rival, start + Vector3.UnitX * Speed * seconds, heading: 90);
            if (!pilot.Hands.Holds(Key.MouseLeft))
                return;

            // Along the run, an error of a few degrees hardly moves the cursor; a late one does.
            firstAim ??= seconds;
            behind.Add((seconds - firstAim.Value, rival.GetPosition().X - Cursor().X));
        });

        // A reaction of 0.3 to 0.5 seconds at 5 units a second leaves the cursor 1.5 to 2.5 units
        // behind. With 0.3 of slack either way, 1.2 to 2.8 passes.
        Assert.InRange(behind[0].Distance, 0.3f * Speed - 0.3f, 0.5f * Speed + 0.3f);
        // Times count from the first aim, so frames from the first 0.55 seconds, in which the
        // cursor may still lag, are left out. Running ahead of the rival counts as much as
        // trailing it.
        var caughtUp = behind.Where(frame => frame.Time > 0.55).Select(frame => MathF.Abs(frame.Distance)).ToList();
        Assert.NotEmpty(caughtUp);
        Assert.True(caughtUp.Max() < 0.75f, $"After its first reaction the cursor was up to {caughtUp.Max()} behind");
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void A_newcomer_walks_only_for_medicine_that_it_has_seen(bool isNewcomer, bool isSeen, bool isFetched)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.StageDuel(distance: 400);
        var start = game.Player.GetPosition().Flat();
        var medicine = NavGrid.Current!.Nearest(start - Vector3.UnitZ * 20);
        DropMgr.Instance.OnAriDrop(medicine, new DropItem { Type = PropType.Drug });
        // The errand leads along X while the medicine lies along Z, so a pilot that only follows
        // its errand comes no nearer to the medicine.
        var pilot = new Autopilot(seed: 0, isNewcomer) { Errand = start + Vector3.UnitX * 25 };
        if (isSeen)
        {
            // Shows the pilot the medicine from close by for a single frame of play. The keys it
            // pressed in that frame are let go before the player is put back, or they would carry
            // it off during the next second.
            game.Place(game.Player, NavGrid.Current.Nearest(medicine + Vector3.UnitZ * 8));
            game.Run(1);
            Play(game, pilot, 1f / Time.FramesPerSecond);
            pilot.Hands.LetGo();
            game.Place(game.Player, start);
        }

        game.Run(1);
        // The medicine must be out of the picture when the play starts, so that a newcomer can go
        // for it only from memory.
        Assert.False(IsOnScreen(medicine));
        Play(game, pilot, 2);

        // How much nearer the player has come, not how far it went: walking along the errand gives
        // nothing or less than nothing.
        var walked = Vector3.Distance(start, medicine) - Vector3.Distance(game.Player.GetPosition().Flat(), medicine);
        Assert.True(isFetched ? walked > 4 : walked < 1, $"Walked {walked} towards the medicine");
    }

    [Fact]
    public void A_newcomer_knows_of_the_fog_only_what_the_screen_shows()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var walls = SceneObject.FindComponent<DangerZoneMgr>()!.dangerZones;
        foreach (var wall in walls)
            wall.SceneObject.SetActive(true);
        var (newcomer, knower) = (new FogSense { SeesOnlyTheScreen = true }, new FogSense());
        game.Place(game.Player, Vector3.Zero);
        game.Run(2);

        // With no fog in the picture the newcomer reckons with endless room and takes the spot
        // where it stands as its refuge, while the other sense already measures a finite distance
        // from the same spot.
        Assert.Equal(float.PositiveInfinity, newcomer.Clearance(Vector3.Zero));
        Assert.Equal(game.Player.GetPosition().Flat(), newcomer.Refuge);
        Assert.True(float.IsFinite(knower.Clearance(Vector3.Zero)));

        // Six units in front of the first wall. Nearest may shift the spot to walkable ground,
        // which is why the clearance below is checked as a range and not as 6.
        var near = walls[0].Transform.Position.Flat() + walls[0].Transform.Forward.Flat() * 6;
        game.Place(game.Player, NavGrid.Current!.Nearest(near));
        game.Run(2);

        var here = game.Player.GetPosition().Flat();
        Assert.InRange(newcomer.Clearance(here), 0, 12);
        // The product measures the way to the refuge along the wall's Forward, so the refuge has
        // to lie more than 10 units further on that side.
        Assert.True(Vector3.Dot(newcomer.Refuge - here, walls[0].Transform.Forward) > 10);
    }

    [Fact]
    public void The_referee_sees_a_stuck_player_a_rival_off_the_map_and_a_death_by_fog()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var shot = game.StageDuel(distance: 5);
        // Six of the nine rivals die here. With the one shot below and the one left to the fog,
        // that makes the 8 deaths in the report.
        foreach (var rival in game.Rivals.Skip(3))
            game.Kill(rival, by: game.Player);
        game.Place(game.Rivals[2], game.Player.GetPosition() + Vector3.UnitX * 10);
        var referee = new Referee(game);
        game.RunFrames(1);

        game.Kill(shot, by: game.Player);
        // A single point of health lets the fog kill within the six seconds for which the key is
        // held below.
        game.Rivals[2].Hp = 1;
        game.Rivals[2].EnterDangerZone((int)ZoneSide.Left);
        // Without its controller the player cannot move, so holding the key gets it nowhere, which
        // the referee has to count as being stuck.
        game.Player.MyCharCtrl.IsEnabled = false;
        game.Hold(Key.W, seconds: 6);

        var report = referee.Close(seed: 0);
        Assert.Equal((8, 1, 1, 1), (report.Deaths, report.FogDeaths, report.Stuck, report.Details!.InScenery));
    }

    [Fact]
    public void The_referee_lets_a_body_hold_up_whoever_presses_on_it()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.StageDuel(distance: 1.4f);
        var start = game.Player.GetPosition();
        var referee = new Referee(game);
        game.Hold(Key.D, seconds: 6);

        // Shows that the rival really was in the way. Had the player walked on freely, a count of
        // 0 would prove nothing.
        Assert.True(Vector3.Distance(start, game.Player.GetPosition()) < 1, "The rival gave way");
        Assert.Equal(0, referee.Close(seed: 0).Stuck);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    // Shuddering by a few millimetres a frame, as a body wedged between colliders might, is not walking.
    [InlineData(true, true)]
    public void The_referee_tells_walking_to_and_fro_from_being_held(bool isHeld, bool shudders)
    {
        const float Shudder = 0.004f;
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.StageDuel(distance: 20);
        var start = game.Player.GetPosition();
        var referee = new Referee(game);
        game.Player.MyCharCtrl.IsEnabled = !isHeld;
        if (shudders)
        {
            // Even and odd frames put the body at two places 0.004 apart. The way covered adds up
            // frame by frame, but the body never gets further than that from the start.
            game.FrameRan += () =>
                game.Player.Transform.Position = start + Vector3.UnitZ * Shudder * (Time.FrameCount % 2);
        }

        // As the pilot's hands do it, turning round without a frame in which no key is down.
        var (hands, farthest, stretch) = (new Hands(), 0f, 0.05f);
        // The first stretch is half as long as the rest, so the walk swings evenly about the
        // start: 0.05 seconds out, 0.1 back past it, 0.1 out again. All 60 stretches last 5.95
        // seconds.
        for (var turn = 0; turn < 60; turn++, stretch = 0.1f)
        {
            hands.Walk(turn % 2 == 0 ? Vector3.UnitX : -Vector3.UnitX);
            game.Run(stretch);
            farthest = MathF.Max(farthest, Vector3.Distance(start, game.Player.GetPosition()));
        }

        // A free player must get at least 0.2 away, or the case would not be about walking, yet it
        // stays within 0.9 all the time and still must not count as stuck.
        Assert.InRange(farthest, isHeld ? 0 : 0.2f, 0.9f);
        Assert.Equal(isHeld ? 1 : 0, referee.Close(seed: 0).Stuck);
    }

    [Theory]
    // A rival in reach and in the open that stands still must be hurt by the rounds sent to it.
    [InlineData(10, 0, false, false, true)]
    [InlineData(10, 0, true, false, false)]
    // One that runs round the pilot steps out of the way of each, and one out of reach is met by none.
    [InlineData(10, 7, false, false, false)]
    [InlineData(24, 0, false, false, false)]
    // The pilot's blasts are no round's doing, and do not hide what the rounds do between them.
    [InlineData(10, 0, false, true, true)]
    [InlineData(10, 0, true, true, false)]
    public void The_referee_blames_a_gun_for_fair_rounds_that_hurt_nobody(
        float distance, float speed, bool canBeHurt, bool throwsGrenades, bool isBlamed)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Carrying("AK47"));
        var (rival, bystander) = (game.StageDuel(distance), game.Rivals[1]);
        var centre = game.Player.GetPosition();
        foreach (var target in (CvnPlayer[])[rival, bystander])
            target.Hp = target.MaxHp = 1_000_000;
        if (!canBeHurt)
            rival.SetInvincible();
        // The bystander stands on the far side of the player from the rival, so the blasts meant
        // for it stay away from where the rounds land.
        if (throwsGrenades)
            (game.Player.GrenadeNum, bystander.Transform.Position) = (9, centre - Vector3.UnitX * 12);

        var referee = new Referee(game);
        game.FrameRan += () =>
        {
            // An angle of half pi is the place along X where the circle begins. At 7 units a
            // second and 10 units away, the rival turns 0.7 radians a second, or 2.8 in the four
            // seconds of fire.
            var angle = speed / distance * referee.Seconds + MathF.PI / 2;
            if (speed > 0)
                game.Place(rival, centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * distance);

            // From before the first round to after the last.
            if (throwsGrenades && MathF.Round(referee.Seconds * Time.FramesPerSecond) % 45 == 1)
                game.Player.UseGrenade(bystander.GetPosition());
        };
        game.PointAt(Screen.Size / 2);
        game.Hold(Key.MouseLeft, seconds: 4);

        var findings = referee.Close(seed: 0).Findings;
        // Makes sure that the grenades did harm in the cases that throw them, and that nothing
        // else hurt the bystander in the others.
        Assert.True((bystander.Hp < bystander.MaxHp) == throwsGrenades, "The blasts went astray");
        Assert.Equal(isBlamed, findings.Any(finding => finding.StartsWith("The pilot's AK47")));
    }

    /// <summary>
    /// What happens right after the pistol's rounds. Barrel has no case in Follow, because the
    /// barrel is placed before the shooting and the rounds themselves set it off.
    /// </summary>
    public enum Aftermath
    {
        None,
        Swap,
        Grenade,
        Blow,
        Barrel,
    }

    [Theory]
    [InlineData(true, Aftermath.None, false)]
    [InlineData(false, Aftermath.None, true)]
    // What hurts the rival right after the harmless rounds is not theirs: the next gun's rounds, a blast, a blow,
    // or a barrel that one of them set off.
    [InlineData(false, Aftermath.Swap, true)]
    [InlineData(false, Aftermath.Grenade, true)]
    [InlineData(false, Aftermath.Blow, true)]
    [InlineData(false, Aftermath.Barrel, true)]
    public void The_referee_credits_harm_to_the_gun_whose_rounds_did_it(
        bool isHarmful, Aftermath aftermath, bool isBlamed)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var rival = game.StageDuel(distance: 10);
        rival.Toughen();
        var pistol = game.Player.CurrentFarWeapon;
        // Without defence, a round of no power takes nothing, not even the one point that any hit does.
        rival.Defense = 0;
        if (!isHarmful)
            pistol.MyInfo.LevelArgs.Power = 0;
        // Stands between the player and the rival 10 units away, in the way of the rounds.
        if (aftermath == Aftermath.Barrel)
            game.PlaceBarrel(game.Player.GetPosition() + Vector3.UnitX * 7);

        var referee = new Referee(game);
        var hp = rival.Hp;
        game.PointAt(Screen.Size / 2);
        game.Hold(Key.MouseLeft);
        // One round short of the reload, which would hold up the swap.
        game.RunUntil(() => pistol.MyInfo.CurClip == 1);
        game.Release(Key.MouseLeft);
        Follow(game, aftermath, rival);

        var findings = referee.Close(seed: 0).Findings;
        // A blameless aftermath shows nothing if it misses, so it must first be seen to have cost
        // the rival health.
        Assert.True(aftermath == Aftermath.None || rival.Hp < hp, $"The {aftermath} hurt nobody");
        // The count has to be the pistol's own: 11 rounds gone with one left in the clip, without
        // the rounds of the gun that follows in the Swap case.
        Assert.Equal(isBlamed, findings.Any(finding => finding.StartsWith("The pilot's M9 fired 11 rounds")));
    }

    /// <summary>
    /// Brings about the harm that follows the pistol's rounds, and runs the game long enough for it
    /// to arrive before the referee closes; the grenade gets 3 seconds, the rest one.
    /// </summary>
    static void Follow(TestGame game, Aftermath aftermath, CvnPlayer rival)
    {
        switch (aftermath)
        {
            case Aftermath.Swap:
                game.Player.GiveGun(DropWeapon.AK47);
                game.Player.ChangeWeapon(CvnPlayer.SecondGunSlot);
                game.Hold(Key.MouseLeft, seconds: 1);
                break;
            case Aftermath.Grenade:
                game.Player.GrenadeNum = 1;
                game.Player.UseGrenade(rival.GetPosition());
                game.Run(3);
                break;
            case Aftermath.Blow:
                // Brings the rival up close, since a blow would not reach it at the 10 units of
                // the duel.
                game.Line(rival, distance: 1);
                game.Hold(Key.Space, seconds: 1);
                break;
            default:
                game.Run(1);
                break;
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, false)]
    // Half of the hits, or all, taking no health is no spell of grace after a revival.
    [InlineData(2, true)]
    [InlineData(1, true)]
    public void The_referee_sees_hits_that_take_no_health(int sparedEvery, bool isBlamed)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Carrying("AK47"));
        var rival = game.StageDuel(distance: 10);
        rival.Toughen();
        var gun = game.Player.CurrentFarWeapon;
        var referee = new Referee(game);
        // Set after each frame for the hit to come: with 10, hits 10, 20 and so on to 60 are
        // spared, 6 in all; with 2 it is every other one, with 1 every one. The check for zero
        // comes first because a remainder by zero throws.
        game.FrameRan += () => rival.IsInvincible = sparedEvery > 0 && (gun.Hits + 1) % sparedEvery == 0;

        game.PointAt(Screen.Size / 2);
        game.Hold(Key.MouseLeft);
        game.RunUntil(() => gun.Hits >= 60);

        var findings = referee.Close(seed: 0).Findings;
        Assert.Equal(isBlamed, findings.Any(finding => finding.StartsWith("Rounds hit somebody")));
    }

    [Theory]
    [InlineData(true, 10, false, false)]
    // A rival that does not think stands there with the player before it, and never fires.
    [InlineData(false, 10, false, true)]
    // Out of sight, or behind a wall, it has no chance to.
    [InlineData(false, 30, false, false)]
    [InlineData(false, 10, true, false)]
    public void The_referee_blames_a_rival_that_never_fires_when_it_could(
        bool fires, float distance, bool isWalled, bool isBlamed)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var rival = game.StageDuel(distance);
        // The player must outlast six seconds of fire in the case where the rival shoots.
        game.Player.Toughen();
        if (isWalled)
            game.BuildWall(distance / 2);
        var referee = new Referee(game);
        // Makes the rival fire without thinking for itself, so this case differs from the next
        // only in the shots.
        if (fires)
            game.FrameRan += () => rival.Shot();

        game.Run(6);

        var findings = referee.Close(seed: 0).Findings;
        Assert.Equal(isBlamed, findings.Any(finding => finding.StartsWith($"{rival.SceneObject.Name} had")));
    }

    /// <summary>
    /// Plays frame by frame: first onFrame sets the scene, then the pilot acts on it, then the game
    /// runs one frame. The until condition is asked before each frame, so one that already holds
    /// runs none, and without it the whole time is played. A part of a frame counts as a whole one:
    /// at 60 frames a second, 0.29 seconds would be 17.4 frames and run 18.
    /// </summary>
    static void Play(
        TestGame game, Autopilot pilot, float seconds, Action<float>? onFrame = null, Func<bool>? until = null)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond && until?.Invoke() != true; frame++)
        {
            onFrame?.Invoke(frame / (float)Time.FramesPerSecond);
            pilot.Play();
            game.RunFrames(1);
        }
    }

    /// <summary>The place on the ground under the cursor, at the height at which the pilot points.</summary>
    static Vector3 Cursor() => Camera.Main!.ScreenToRay(Input.MousePosition).AtHeight(1.3f)!.Value.Flat();

    /// <summary>
    /// Only the projected position counts: a place inside the picture's rectangle is on screen even
    /// if something stands in front of it.
    /// </summary>
    static bool IsOnScreen(Vector3 place) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(Camera.Main!.WorldToScreen(place).AsVector2());
}
