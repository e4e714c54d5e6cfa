/*
 * Plays the tutorial as a newcomer would and as someone trying to get stuck: running away, wasting
 * bullets, pausing at awkward moments, mashing keys. Most tests enter at a chosen step through
 * InTutorial, do something there and read the current step from game.Tutorial.isScene. Many then
 * call Finish, which plays on to the name entry and so proves that the tutorial can still be
 * completed. The steps are compared and counted through in their enum order.
 */
using static Rotwick.Game.TutorialStep;

namespace Rotwick.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_the_tutorial_the_name_entry_and_four_notices()
    {
        using var game = TestGame.InCamp(new TestSetup
        {
            Profile = Profiles.FirstStart,
            IsOnDisk = true,
            Options = options => options with { ScreenWidth = 1024, ScreenHeight = 768 },
        });
        game.Click("BattleBtn");
        game.RunUntil(() => game.Battle.IsRunning);
        game.RunFrames(1);
        // The first step is skipped because the tutorial already stands there when the battle
        // starts.
        foreach (var step in Enum.GetValues<TutorialStep>().Skip(1))
        {
            game.PlayTutorial(until: step);
            Assert.Equal(step, game.Tutorial.isScene);
            // The goal line is typed out gradually and has to be complete within 2.9 s of the
            // step's start.
            game.RunUntil(() => game.Tutorial.MuBiao.Value == game.Tutorial.muBiaoAddText, within: 2.9f);
            Assert.DoesNotContain(game.TextFaults(), fault => !fault.Contains("/Feedback/"));
        }

        Assert.True(game.Tutorial.ifbgItems);
        game.SignTheVisitorsBook("Skipper");
        // The notices come one after another in this order, and Enter closes the one on top; a
        // missing or swapped one fails at its name.
        foreach (var name in (string[])["RoleName10001", "M9Text", "CrossbowText", "MARK7Text"])
        {
            game.Run(1);
            Assert.Equal(Language.Instance.GetText(name), game.Reads("Notice/Prize/Name"));
            game.Press(Key.Enter);
        }

        game.RunFrames(2);
        Assert.False(game.Shows("Notice"));
        // The new launch reads the profile from disk, so the checks below prove that name and
        // reward were saved, not just held in memory.
        game.Restart();
        Assert.Equal(("Skipper", GameMode.EatingChicken), (game.Profile.Name, DataCenter.Instance.m_GameArgs.Mode));
        Assert.False(game.Profile.UnlockWeapon("MARK7"), "The reward should be owned already.");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_keys_wait_for_their_lesson_and_the_move_hint_shows_while_the_player_stands()
    {
        using var game = TestGame.InTutorial(Intro);
        Key[] early = [Key.S, Key.Shift, Key.Space];
        Array.ForEach(early, game.Hold);
        game.RunUntil(() => game.Tutorial.isScene == Move);
        // The keys have been held down since Intro, yet the player still stands on his first spot
        // and has neither run nor swung.
        Assert.True(Vector3.Distance(game.Player.GetPosition(), game.Tutorial.MainMovePos1.Position) < 0.3f);
        Assert.False(game.Player.NeedRun || game.Player.InMeleeAtkAnim);

        // The lesson has begun and the held S now walks the player, so no hint is due until the
        // keys are released and he stands for a while.
        game.Run(0.5f);
        Assert.False(game.Shows("MoveHint/Stick") || game.Shows("Dimmer"));
        Array.ForEach(early, game.Release);
        game.Run(2);
        Assert.True(game.Shows("MoveHint/Stick") && game.Shows("Dimmer"));
    }

    [Fact]
    public void A_player_who_runs_to_the_far_end_of_the_map_at_every_step_can_still_finish()
    {
        using var game = TestGame.InTutorial(Move);
        // At each step the long walk south must neither set off the next step nor leave the player
        // without an arrow to lead him back.
        foreach (var step in (TutorialStep[])[Move, FirstEnemy, AirDrop, TwoEnemies, MoveOn, Fog, Snipers])
        {
            game.PlayTutorial(until: step);
            WalkPastTips(game, Key.S, seconds: 22);
            Assert.Equal(step, game.Tutorial.isScene);
            Assert.True(game.Shows("Eff/Arrow"), $"Nothing points the way at {step}.");
        }

        Finish(game);
    }

    [Fact]
    public void The_gate_holds_a_player_who_walks_past_the_looter()
    {
        using var game = TestGame.InTutorial(FirstEnemy);
        game.Place(game.Player, PierPlan.Square);
        WalkPastTips(game, Key.W, seconds: 8);

        // W raises Z, so the player must end up against the barricade: no more than 2 units short
        // of it and not past it.
        Assert.InRange(game.Player.GetPosition().Z, PierPlan.Barricade.Z - 2, PierPlan.Barricade.Z);
        Finish(game);
    }

    [Fact]
    public void Once_the_thieves_are_down_the_road_from_the_square_is_open()
    {
        using var game = TestGame.InTutorial(MoveOn);
        game.Place(game.Player, PierPlan.Square);
        // The same walk from the same place that the barricade stops at FirstEnemy; here it has to
        // reach the Fog step.
        WalkPastTips(game, Key.W, seconds: 8);

        Assert.Equal(Fog, game.Tutorial.isScene);
        Finish(game);
    }

    /// <summary>
    /// Distances from the centre are 4.4, then about 4.3 (the root of 2.5² + 3.5²), then 6.5, so
    /// the edge of the ring lies between 4.4 and 6.5.
    /// </summary>
    [Theory]
    [InlineData(4.4f, 0, true)]
    [InlineData(-2.5f, 3.5f, true)]
    [InlineData(0, -6.5f, false)]
    public void Anywhere_inside_the_golden_ring_is_where_the_goal_line_sends_the_player(float x, float z, bool isThere)
    {
        using var game = TestGame.InTutorial(AirDrop);
        game.Place(game.Player, PierPlan.Square + new Vector3(x, 0, z));
        game.Run(4);

        Assert.Equal(isThere ? TwoEnemies : AirDrop, game.Tutorial.isScene);
    }

    [Theory]
    [InlineData(TwoEnemies, 1024, 576, Key.D, 0)]
    [InlineData(TwoEnemies, 2560, 1080, Key.A, 0)]
    [InlineData(TwoEnemies, 2560, 1080, Key.A, 8)]
    [InlineData(TwoEnemies, 1024, 576, Key.D, 8)]
    [InlineData(Snipers, 1280, 720, Key.D, 8)]
    [InlineData(Snipers, 1024, 576, Key.A, 8)]
    [InlineData(Snipers, 2560, 1080, Key.D, 8)]
    [InlineData(Snipers, 1280, 720, Key.A, 1)]
    [InlineData(Snipers, 1024, 576, Key.S, 0)]
    public void The_enemies_stand_clear_of_the_controls_wherever_the_player_goes(
        TutorialStep step, int width, int height, Key aside, int secondsNorth)
    {
        using var game = TestGame.InTutorial(step);
        // Resized only after the step has begun, so the layout and the camera must adapt while the
        // enemies are already standing.
        Screen.Resize(width, height);

        // Round them, and on to the north where the way ends, or back the way the player came.
        game.Hold(aside, seconds: 1.2f);
        game.Hold(Key.W, seconds: secondsNorth);
        game.Run(1.5f);

        var hud = SceneObject.Find("Play/Top")!.Transform.Children.Concat(SceneObject.Find("Play/Bottom")!.Transform
            .Children).Select(control => control.SceneObject).Append(SceneObject.Find("Goal")!);
        // Only controls that can be seen count. A square box is shrunk by 15 percent of its width,
        // so its corners may touch an enemy; other boxes count in full.
        var controls = hud.Where(control => control.IsActiveInScene && control.Box!.Opacity > 0)
            .Select(control => (control.Name, Area: control.Box!.ScreenRect.Grow(control.Box.Size.X == control.Box
                .Size.Y ? -0.15f * control.Box.ScreenRect.Width : 0))).ToList();
        // Guards the loop below: without any visible controls it would pass and prove nothing.
        Assert.Contains(controls, control => control.Name == "Goal");
        foreach (var enemy in game.Tutorial.NPCList)
        {
            // Reaches 1.2 above the enemy's controller, so the space over its head must be free as
            // well.
            var plate = enemy.Require<CharacterController>().Height + 1.2f;
            var seen = Camera.Main!.Spanned(enemy.GetPosition(), plate, width: 1);
            // Both rectangles are upright, so two opposite corners inside the screen mean that the
            // whole enemy is.
            Assert.True(Screen.Rect.Contains(seen.Min) && Screen.Rect.Contains(seen.Max), $"{seen} is off the screen.");
            var under = controls.Where(control => control.Area.Overlaps(seen)).Select(control => control.Name);
            Assert.True(!under.Any(), $"An enemy at {seen.Center:F0} stands under {string.Join(", ", under)}.");
        }
    }

    /// <summary>Straight runs into the ring of the supplies, and out of the fog.</summary>
    [Theory]
    [InlineData(AirDrop, -4, new[] { Key.W })]
    [InlineData(AirDrop, 0, new[] { Key.W })]
    [InlineData(AirDrop, -4.5f, new[] { Key.W, Key.Shift })]
    [InlineData(AirDrop, 0, new[] { Key.W, Key.Shift })]
    [InlineData(AirDrop, 4, new[] { Key.W, Key.Shift })]
    [InlineData(Fog, 0, new[] { Key.W })]
    [InlineData(Fog, -9, new[] { Key.W, Key.Shift })]
    [InlineData(Fog, -3.5f, new[] { Key.W, Key.Shift })]
    [InlineData(Fog, 0, new[] { Key.W, Key.Shift })]
    [InlineData(Fog, 3.5f, new[] { Key.W, Key.Shift })]
    [InlineData(Fog, 9.5f, new[] { Key.W, Key.Shift })]
    public void A_runner_meets_the_enemies_of_the_next_step_ahead_and_at_range(TutorialStep from, float x, Key[] keys)
    {
        const float LeastRange = 6;
        // Distance along Z that an enemy must be ahead when it first appears; LeastRange is the
        // straight distance kept during the whole run.
        const float AheadOnArrival = 10;
        // The runner starts 8 units before the square or 1 beyond the barricade, and x picks the
        // lane he runs in.
        var (start, meeting, enemies) = from == AirDrop
            ? (PierPlan.Square + new Vector3(x, 0, -8), TwoEnemies, 2)
            : (PierPlan.Barricade + new Vector3(x, 0, 1), Snipers, 3);
        using var game = TestGame.InTutorial(from);

        // The ring takes a runner only once the supplies are on their way.
        if (from == AirDrop)
            game.RunUntil(() => game.Tutorial.KongTou.IsActive);
        game.Place(game.Player, start);
        // The largest float means that nothing has been measured yet, which Watch uses to
        // recognise its first frame in the meeting step.
        var (nearest, atTheStart) = (float.MaxValue, "");
        game.FrameRan += Watch;
        Array.ForEach(keys, game.Hold);
        for (var second = 0; second < 20; second++)
        {
            // Enter closes a tip that may have opened, since a tip stops time and with it the run.
            game.Press(Key.Enter);
            game.Run(1);
        }

        Array.ForEach(keys, game.Release);
        // Unhooked before the checks, so the nearest distance covers the run alone.
        game.FrameRan -= Watch;
        Assert.Equal(meeting, game.Tutorial.isScene);
        Assert.True(atTheStart == "", $"Enemies appeared at {atTheStart}, not well ahead of the runner.");
        Assert.True(nearest >= LeastRange, $"The runner came within {nearest:F1} of an enemy.");
        Assert.Equal(enemies, game.Tutorial.NPCList.Count);
        var feet = Camera.Main!.WorldToScreen(game.Player.GetPosition());
        // Screen Y grows upwards, so each enemy must be drawn more than 100 above the runner's
        // feet.
        Assert.All(game.Tutorial.NPCList, enemy => Assert.True(
            Camera.Main.WorldToScreen(enemy.GetPosition()).Y > feet.Y + 100, $"An enemy is not up the screen."));

        void Watch()
        {
            if (game.Tutorial.isScene != meeting)
                return;

            var here = game.Player.GetPosition();
            // Runs once, on the first frame of the meeting step. An enemy 9 ahead along Z is
            // listed and fails the test, one 12 ahead is not; one behind the runner has a negative
            // offset and is listed too.
            if (nearest == float.MaxValue)
            {
                var near = game.Tutorial.NPCList.Select(enemy => enemy.GetPosition() - here)
                    .Where(offset => offset.Z < AheadOnArrival);
                atTheStart = string.Join(", ", near.Select(offset => $"{offset:F0}"));
            }

            var distances = game.Tutorial.NPCList.Select(enemy => Vector3.Distance(enemy.GetPosition(), here));
            // Min throws on an empty sequence, so the enemies must already be in the list on the
            // first frame of the step.
            nearest = Math.Min(nearest, distances.Min());
        }
    }

    [Fact]
    public void Without_supplies_the_bat_sees_the_player_through()
    {
        using var game = TestGame.InTutorial(AirDrop);
        // Waits until all four supplies exist; one that landed after the loop would stay active
        // and could be picked up.
        game.RunUntil(() => DropMgr.Instance.Props.Count == 4);
        foreach (var supply in DropMgr.Instance.Props)
            supply.SceneObject.SetActive(false);

        game.PlayTutorial(until: TwoEnemies);
        game.RunFrames(1);
        // With no bullets to collect, the advice has to offer another way to win; the same goes
        // for the grenade at the next step.
        Assert.Contains("No bullets?", game.Reads("Advice"));
        game.PlayTutorial(until: Snipers);
        game.RunFrames(1);
        Assert.Contains("No grenade?", game.Reads("Advice"));
        Assert.False(game.Shows("Highlight"));
        Finish(game);
    }

    [Fact]
    public void A_gun_emptied_at_the_sea_leaves_a_way_on_and_the_enemies_wait_unharmed()
    {
        using var game = TestGame.InTutorial(TwoEnemies);

        // The ring counts from its edge, which may leave some of the supplies to pick up.
        foreach (var supply in DropMgr.Instance.Props.ToList())
        {
            game.Place(game.Player, supply.Transform.Position);
            game.Run(0.3f);
        }

        Assert.Empty(DropMgr.Instance.Props);
        game.Run(30);
        game.Place(game.Player, PierPlan.Landing);
        game.Hold(Key.MouseLeft);
        // Fires until the last bullet is gone, to reach the state that could leave the player
        // without a way on.
        game.RunUntil(() => !game.Player.CurrentFarWeapon.HasAmmo(), within: 90);
        game.Release(Key.MouseLeft);

        // Both enemies still have 30 health, so the shots at the sea and the long wait did them no
        // harm.
        Assert.Equal([30, 30], game.Tutorial.NPCList.Select(enemy => enemy.Hp));
        Finish(game);
    }

    [Fact]
    public void Neither_fog_nor_snipers_kill_and_the_health_bar_shows_what_is_left()
    {
        using var game = TestGame.InTutorial(Fog);
        WalkPastTips(game, Key.S, seconds: 40);
        // The fog takes health down to 30 percent and no further. The cast prevents a whole-number
        // division, which would give 0.
        Assert.Equal(0.3, (double)game.Player.Hp / game.Player.MaxHp, precision: 2);
        Assert.Equal(0.3, SceneObject.Find("Health/Fill")!.Require<Image>().Fill, precision: 2);

        game.PlayTutorial(until: Snipers);
        game.Run(200);
        // After 200 s of sniper fire even an outright kill must leave him alive.
        game.Kill(game.Player, by: game.Rivals[^1]);
        Assert.True(game.Player.IsAlive);
        Assert.Equal(3, game.Tutorial.NPCList.Count);
        Finish(game);
    }

    /// <summary>
    /// The first row is hurt badly but not yet in the fog, so no tip shows; the second carries its
    /// wound from MoveOn into the fog. The last three close in on the limit: 100 and 96 percent
    /// show nothing, 94 percent does.
    /// </summary>
    [Theory]
    [InlineData(MoveOn, 0.5, MoveOn, false)]
    [InlineData(MoveOn, 0.94, Fog, true)]
    [InlineData(Fog, 1, Fog, false)]
    [InlineData(Fog, 0.96, Fog, false)]
    [InlineData(Fog, 0.94, Fog, true)]
    public void The_medicine_tip_shows_in_the_fog_to_a_player_with_less_than_95_percent_of_his_health(
        TutorialStep hurtAt, double health, TutorialStep lookAt, bool isShown)
    {
        using var game = TestGame.InTutorial(hurtAt);
        game.Player.Hp = (int)(game.Player.MaxHp * health);
        game.PlayTutorial(until: lookAt);
        game.Run(1);

        Assert.Equal(isShown, game.Shows("ItemTip"));
    }

    [Fact]
    public void A_pause_asked_for_just_before_a_tip_comes_after_it_and_offers_no_exit()
    {
        using var game = TestGame.InTutorial(Move);
        // The pause is asked for first and then the player is put where a tip opens, so that the
        // two compete.
        game.Press(Key.Escape);
        game.Place(game.Player, PierPlan.PierHead + 2 * Vector3.UnitZ);
        game.Run(3);
        Assert.True(game.CanClick("TipBtn"));
        // The tip holds the game still, so the pause has to wait behind it.
        Assert.Equal(0, Time.Scale);

        game.Press(Key.Escape);
        game.Run(1);
        // The tip has given way to the pause, which leaves out the exit during the tutorial.
        Assert.False(game.Shows("BtnExit") || game.Shows("TipBtn"));
        game.Click("BtnContinue");
        Assert.Equal(1, Time.Scale);
        Finish(game);
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void The_last_line_stays_whole_on_the_screen_for_its_reading_time(int width, int height)
    {
        using var game = TestGame.InTutorial(Snipers);
        Screen.Resize(width, height);
        game.PlayTutorial(until: End);
        var lines = game.Tutorial.muBiaoAddText.Split('\n');
        // The line counts from the first frame on which both of its parts are fully typed.
        game.RunUntil(IsWhole, within: 5);

        var frames = 0;
        // Counts the frames until the line is no longer whole: 180 frames at 60 a second would be
        // 3 s. The cast to float below keeps the fraction.
        for (; IsWhole(); frames++)
            game.RunFrames(1);
        game.RunUntil(() => game.Shows("NameField"));
        var seconds = (float)frames / Time.FramesPerSecond;
        Assert.True(seconds >= XSJC.ReadingSeconds(string.Join('\n', lines)), $"It stood whole for {seconds:F2} s.");

        // The union with the screen equals the screen only if the goal box does not stick out on
        // any side.
        bool IsWhole() => game.Shows("Goal") && Screen.Rect.Union(Seen("Goal")) == Screen.Rect
            && game.Reads("Goal/Headline") == lines[0] && game.Reads("Goal/Instruction") == lines[1];
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void A_pause_that_opens_as_the_tutorial_ends_does_not_freeze_the_camp(int framesFromTheEnd)
    {
        using var game = TestGame.InTutorial(End);
        game.RunUntil(() => game.Tutorial.IsTyped);
        // The tutorial ends once the typed line has had its reading time, so this stops just short
        // of the end.
        game.Run(XSJC.ReadingSeconds(game.Tutorial.muBiaoAddText));
        // Runs 0, 1 or 2 frames, which puts Escape just before, on or just after the frame of the
        // end.
        game.RunFrames(1 + framesFromTheEnd);
        game.Press(Key.Escape);
        game.Run(1);
        // The pause may or may not have opened, depending on the frame; either way time must run
        // at 1 afterwards.
        if (game.Shows("BtnContinue"))
            game.Click("BtnContinue");

        game.RunUntil(() => game.Shows("NameField"));
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(1, EmitType.AutoEmit)]
    [InlineData(2, EmitType.ManualEmit)]
    public void Keys_mashed_at_random_in_every_step_break_nothing(int seed, EmitType aiming)
    {
        Key[] keys =
        [
            Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.MouseLeft, Key.MouseRight,
            Key.R, Key.Q, Key.C, Key.Digit1, Key.Digit2, Key.Escape, Key.Enter,
        ];
        using var game = TestGame.InTutorial(Intro, seed);
        game.Profile.EmitMode = (int)aiming;
        // The keys come from a generator with the case's own seed, so a failing run can be
        // repeated.
        var (chance, hands, script) = (new Rng(seed), new Hands(), game.Tutorial);
        for (var step = Intro; step < End; step++)
        {
            game.PlayTutorial(until: step);
            // Stops early if the mashing itself has carried the tutorial to End.
            for (var press = 0; press < 150 && script.isScene < End; press++)
            {
                var key = keys[chance.Range(0, keys.Length)];
                // Toggles the key: a free one goes down and a held one comes up, so several can be
                // down at once.
                hands.Hold(key, !hands.Holds(key));
                game.RunFrames(chance.Range(1, 8));
            }

            // Keys left down would go on steering the player while the next step is being played.
            hands.LetGo();
            game.Run(0.6f);
            // Pressed twice with a wait before each, because a tip and a pause may be open one
            // behind the other.
            game.Press(Key.Enter);
            game.Run(0.6f);
            game.Press(Key.Enter);
        }

        Finish(game);
    }

    static Rect Seen(string name) => SceneObject.Find(name)!.Box!.ScreenRect;

    /// <summary>
    /// Keeps the key down throughout and presses Enter once a second to close tips. Time spent
    /// behind a tip counts towards the seconds, so the way covered can be shorter than they
    /// suggest.
    /// </summary>
    static void WalkPastTips(TestGame game, Key key, int seconds)
    {
        game.Hold(key);
        for (var second = 0; second < seconds; second++)
        {
            game.Press(Key.Enter);
            game.Run(1);
        }

        game.Release(key);
    }

    static void Finish(TestGame game)
    {
        game.PlayTutorial(until: End);
        // Reaching End only starts the last step; the name field shows that it has also finished.
        game.RunUntil(() => game.Shows("NameField"));
        Assert.Empty(game.Errors);
    }
}
