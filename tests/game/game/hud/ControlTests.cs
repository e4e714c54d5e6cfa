/*
 * Feeds keys, cursor moves and focus changes to a running battle and reads the outcome from the
 * player, the rivals, the camera and the HUD. Most tests first put the rivals out of the way or
 * one of them at a known distance, then point the cursor, press, let game time run and assert.
 * Hold with a number of seconds also lets go at the end; without it the key stays down until
 * Release or an interruption. Aiming by hand depends on the stored emit mode, so tests that need
 * it start from ByHand.
 */
namespace Rotwick.Game.Tests;

public sealed class ControlTests
{
    /// <summary>
    /// Stored before the battle starts; a test that needs a certain gun adds it with Carrying.
    /// </summary>
    static readonly TestSetup ByHand = new TestSetup().Storing(GameDataKey.EmitMode, (int)EmitType.ManualEmit);

    /// <summary>
    /// These names choose the case in the switch of the test below. "focus" is taken by its default
    /// branch, so a name added here without a case of its own would only repeat the focus test.
    /// </summary>
    public static TheoryData<string> Interruptions => ["pause", "death", "focus"];

    [Theory]
    [InlineData("M9", 1920, 1080)]
    [InlineData("Crossbow", 1024, 576)]
    [InlineData("AWP", 2560, 1080)]
    public void A_shot_aimed_by_hand_passes_through_the_point_under_the_cursor(string gun, int width, int height)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken, ByHand.Carrying(gun));
        Screen.Resize(width, height);
        var target = game.StageDuel(distance: 12);
        game.Place(target, target.GetPosition() + new Vector3(0, 0, 2.5f));
        game.Run(1);

        // A scope moves the camera, so the cursor has to follow the target.
        game.FrameRan += () => Input.Feed(InputEvent.MouseMove(OnScreen(target.GetPosition() + Vector3.UnitY * 1.3f)));
        // The cursor is fed only as frames run, so some must pass before the press, or the aim
        // would begin at the old cursor position.
        game.RunFrames(2);
        game.Hold(Key.MouseLeft, seconds: 0.6f);
        game.Run(1);

        Assert.True(target.Hp < target.MaxHp);
        var aim = (target.GetPosition() - game.Player.GetPosition()).Heading();
        // At 12 units, half a degree is a miss of about 0.1 units.
        Assert.InRange(Maths.DeltaAngle(aim, game.Player.CurrentFarWeapon!.effectAngle.Y), -0.5f, 0.5f);
    }

    /// <summary>
    /// The first distance is where the cursor points, the second where the blast is expected.
    /// Pointing 22 units away is beyond the throw, which must then end at ThrowRange in the same
    /// direction. The 0 is a mere tap of the right button.
    /// </summary>
    [Theory]
    [InlineData(Key.G, 9, 9, 0.5f)]
    [InlineData(Key.MouseRight, 9, 9, 0)]
    [InlineData(Key.G, 22, GrenadeUI.ThrowRange, 0.5f)]
    public void A_grenade_lands_under_the_cursor_or_as_near_as_it_can(Key key, float asked, float reached, float held)
    {
        using var game = Alone();
        var feet = game.Player.GetPosition();
        game.PointAt(OnScreen(feet + Vector3.UnitX * asked));

        game.Hold(key, held);
        // Until the grenade exists the comparison with true is false, so the wait simply goes on.
        game.RunUntil(() => SceneObject.FindComponent<Grenade>()?.effectB.IsActive == true, within: 2);

        var blast = SceneObject.FindComponent<Grenade>()!.effectB.Transform.Position;
        Assert.InRange(Vector3.Distance(blast.Flat(), feet.Flat() + Vector3.UnitX * reached), 0, 0.15f);
    }

    [Fact]
    public void A_cancelled_grenade_is_kept_and_the_next_one_is_thrown()
    {
        using var game = Alone();
        var grenades = game.Player.GrenadeNum;
        game.PointAt(OnScreen(game.Player.GetPosition() + Vector3.UnitX * 9));

        game.Hold(Key.G);
        game.Run(0.2f);
        game.Press(Key.C);
        // Letting go is what throws, so the count is read only after this release has had its
        // chance.
        game.Release(Key.G);
        Assert.Equal((grenades, false), (game.Player.GrenadeNum, game.Player.IsGrenadeInUsing));
        Assert.Contains(Kit.Words(Define.Tip_CancelThrow), game.Texts);

        // The second throw shows that the cancel left nothing behind that would block or swallow
        // the next one.
        game.Run(0.6f);
        game.Hold(Key.G, seconds: 0.2f);
        Assert.Equal(grenades - 1, game.Player.GrenadeNum);
    }

    [Fact]
    public void Moving_aiming_and_running_work_together()
    {
        using var game = Alone(ByHand);
        var start = game.Player.GetPosition();
        // Above the middle of the screen is towards +Z, while D moves towards +X. With the two at
        // right angles, facing the cursor cannot be mistaken for facing the way of the run.
        game.PointAt(new Vector2(Screen.Width / 2, Screen.Height * 0.8f));

        game.Hold(Key.D);
        game.Hold(Key.Shift);
        game.Hold(Key.MouseLeft);
        game.Run(1);

        var gun = game.Player.CurrentFarWeapon!.MyInfo;
        Assert.Equal(MoveType.Run, game.Player.MyMoveType);
        Assert.True(game.Player.GetPosition().X > start.X + 8);
        Assert.True(gun.CurClip < gun.LevelArgs.Clip);
        // A forward Z above 0.9 keeps the player within about 26 degrees of the cursor's
        // direction.
        Assert.True(game.Player.Transform.Forward.Z > 0.9f);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Keys_let_go_meanwhile_do_not_stay_held(string interruption)
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        game.StageDuel(distance: 300);
        Key[] keys = [Key.D, Key.Shift, Key.MouseLeft, Key.Space];
        game.PointAt(Screen.Size * 0.6f);
        Array.ForEach(keys, game.Hold);
        game.Run(0.3f);

        switch (interruption)
        {
            case "pause":
                game.Press(Key.Escape);
                game.Run(1);
                // The keys come up while the game is paused, so the battle must notice on resuming
                // that they are no longer down.
                Array.ForEach(keys, game.Release);
                game.Press(Key.Escape);
                break;
            case "death":
                game.Kill(game.Player, by: game.Rivals[0]);
                Array.ForEach(keys, game.Release);
                game.RunUntil(() => game.Player.IsAlive);
                break;
            default:
                // No release is sent in this case: losing the focus must itself let go of the four
                // keys.
                Input.Feed(InputEvent.Focus(false));
                break;
        }

        // Three seconds let shots, swings and steps already begun come to an end. A change of
        // place or ammunition in the two seconds after that points to a key still held.
        game.Run(3);
        var (place, ammo) = (game.Player.GetPosition(), game.Player.CurrentFarWeapon!.GetAmmoNums());
        game.Run(2);
        Assert.Equal((place, ammo), (game.Player.GetPosition(), game.Player.CurrentFarWeapon.GetAmmoNums()));
        Assert.False(game.Player.NeedRun);
        // Space swings the melee weapon, so the gun must be back in hand once that key counts as
        // released.
        Assert.Same(game.Player.CurrentFarWeapon, game.Player.CurWeapon);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.Shift)]
    [InlineData(Key.Space)]
    public void A_key_held_through_a_death_works_again_at_the_revival(Key key)
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        var rival = game.StageDuel(distance: 300);
        game.PointAt(Screen.Size * 0.6f);
        game.Hold(key);
        game.Run(0.5f);

        game.Kill(game.Player, by: rival);
        game.RunUntil(() => game.Player.IsAlive);
        // Read after the revival, so that rounds spent before the death do not count as firing.
        var ammo = game.Player.CurrentFarWeapon!.GetAmmoNums();
        var (hasFired, hasRun, hasSwung) = (false, false, false);
        // The flags gather over the frames because a swing may be over before the second ends.
        // Holding Shift, for example, must give (false, true, false): its own action and neither
        // of the others.
        game.FrameRan += () =>
        {
            hasFired |= game.Player.CurrentFarWeapon.GetAmmoNums() < ammo;
            hasRun |= game.Player.NeedRun;
            hasSwung |= game.Player.InMeleeAtkAnim;
        };
        game.Run(1);

        Assert.Equal((key == Key.MouseLeft, key == Key.Shift, key == Key.Space), (hasFired, hasRun, hasSwung));
    }

    /// <summary>
    /// The two kinds of mark live in different battles, a rival in the score mode and a walker at
    /// the fair, and both must lose the marker.
    /// </summary>
    [Theory]
    [InlineData("rival")]
    [InlineData("zombie")]
    public void The_automatic_aim_lets_go_of_a_mark_as_it_dies(string kind)
    {
        using var game = kind == "rival" ? TestGame.InScoreBattleWithoutMonsters() : TestGame.AloneAtTheFair();
        CvnCharacter mark = kind == "rival" ? game.StageDuel(distance: 6) : game.Summon("Walker", distance: 6);
        game.Hold(Key.MouseLeft);
        // The marker hangs under the view of its target, so its parent tells who is aimed at.
        // Waiting for it first proves there was a marker to lose.
        game.RunUntil(() => Marker()?.Transform.Parent == mark.ViewTransform, within: 2);

        game.RunUntil(() => !mark.IsAlive, within: 20);
        game.RunFrames(2);

        Assert.Null(Marker());

        static SceneObject? Marker() => SceneObject.Find("AutoEmitSelected" + Template.CopySuffix);
    }

    [Fact]
    public void Losing_the_focus_neither_throws_nor_fires_what_was_being_aimed()
    {
        using var game = Alone(ByHand.Carrying("AWP"));
        var before = (game.Player.GrenadeNum, game.Player.CurrentFarWeapon!.GetAmmoNums());
        game.PointAt(Screen.Size * 0.7f);

        // Both keys open an aim that letting go would complete, G with a throw and the button with
        // a shot. Losing the focus has to end the aim without that last step.
        foreach (var key in new[] { Key.G, Key.MouseLeft })
        {
            game.Hold(key);
            game.Run(0.5f);
            Input.Feed(InputEvent.Focus(false));
            game.Run(1);
        }

        Assert.Equal(before, (game.Player.GrenadeNum, game.Player.CurrentFarWeapon.GetAmmoNums()));
        // 42 is the view at rest; an AWP's open aim has 62.
        Assert.Equal(42, Camera.Main!.FieldOfView);
    }

    /// <summary>
    /// Letting go on an empty clip fires nothing, yet ends the aim as a shot would: the sniper view zooms back out.
    /// Were the aim kept open instead, the view would stay zoomed in once the button is let go, and the next press,
    /// finding the aim still open, would not bring the scope and sight up afresh.
    /// </summary>
    [Fact]
    public void An_aim_let_go_on_an_empty_clip_fires_nothing_and_the_next_aim_has_its_scope()
    {
        using var game = Alone(ByHand.Carrying("AWP"));
        var gun = game.Player.CurrentFarWeapon!.MyInfo;
        game.PointAt(Screen.Size * 0.7f);
        gun.CurClip = 0;
        game.Hold(Key.MouseLeft);
        game.Run(0.6f);
        Assert.Equal(62, Camera.Main!.FieldOfView);
        game.Release(Key.MouseLeft);
        game.Run(0.6f);
        Assert.Equal(42, Camera.Main!.FieldOfView);

        // Three rounds make the result exact: one shot on release leaves 2.
        gun.CurClip = 3;
        game.Hold(Key.MouseLeft);
        game.Run(0.6f);
        Assert.Equal(62, Camera.Main!.FieldOfView);
        game.Release(Key.MouseLeft);
        game.Run(0.1f);
        Assert.Equal(2, gun.CurClip);
    }

    [Fact]
    public void The_stored_choice_of_target_holds_from_the_first_shot()
    {
        var setup = new TestSetup().Storing(GameDataKey.AutoType, (int)EmitSelectType.LowestHp);
        using var game = TestGame.InBattle(GameMode.EatingChicken, setup);
        // The near rival stands 3 units away with full health, the weak one 10 units away with 1.
        // Choosing by distance would hurt the wrong one, and a single hit is enough to kill the
        // right one.
        var (near, weak) = (game.StageDuel(distance: -3), game.Rivals[1]);
        game.Place(weak, game.Player.GetPosition() + Vector3.UnitX * 10);
        weak.Hp = 1;
        game.RunFrames(2);

        game.Hold(Key.MouseLeft, seconds: 0);
        game.Run(0.6f);

        Assert.Equal((false, near.MaxHp), (weak.IsAlive, near.Hp));
    }

    /// <summary>
    /// The first Q swaps to the AK47 during the flinch. The second, 5 seconds later, is refused,
    /// and the third, after 6, brings back the M9.
    /// </summary>
    [Fact]
    public void Guns_swap_even_in_a_flinch_but_only_every_six_seconds()
    {
        using var game = Alone();
        game.Player.PickupWeapon(new DropItem { WeaponId = DropWeapon.AK47, WeaponGuid = DropItem.NewWeapon });
        game.Hurt(game.Player, 30, by: game.Rivals[0]);

        game.Press(Key.Q);
        game.Run(5);
        game.Press(Key.Q);
        Assert.Equal("AK47", game.Player.CurWeapon!.MyInfo.Name);
        Assert.Equal(game.Player.CurWeapon.GetAmmo(), game.Reads("InHand"));

        game.Run(1);
        game.Press(Key.Q);
        Assert.Equal("M9", game.Player.CurWeapon.MyInfo.Name);
    }

    [Fact]
    public void The_spare_guns_rounds_are_written_in_the_colour_of_its_picture_and_in_red_when_it_has_none()
    {
        using var game = Alone();
        game.Player.PickupWeapon(new DropItem { WeaponId = DropWeapon.AK47, WeaponGuid = DropItem.NewWeapon });
        var spare = game.Player.FarWeapon2!.MyInfo;
        var picture = SceneObject.Find("BtnSwap/Gun")!.Require<Image>();
        var rounds = SceneObject.Find("BtnSwap/Ammo")!.Require<Text>();

        // An unusual colour, so that a match cannot come from the label's own default.
        picture.Color = 0x80C0FF;
        spare.CurCapacity--;
        // The test writes the gun's fields directly, so it sends the event that makes the HUD
        // write them out again.
        EventCenter.Instance.SendEvent(Define.EvtId_UpdateAmmo);
        Assert.Equal(($"{spare.CurClip}/{spare.CurCapacity}", picture.Color), (rounds.Value, rounds.Color));

        (spare.CurClip, spare.CurCapacity) = (0, 0);
        EventCenter.Instance.SendEvent(Define.EvtId_UpdateAmmo);
        Assert.Equal(("0/0", Color.Red), (rounds.Value, rounds.Color));
    }

    [Fact]
    public void Picking_up_a_spare_gun_does_not_interrupt_the_one_that_is_firing()
    {
        using var game = Alone(ByHand.Carrying("M134"));
        var gun = game.Player.CurrentFarWeapon.MyInfo;
        game.PointAt(Screen.Size * 0.7f);
        game.Hold(Key.MouseLeft);
        game.Run(1);

        game.Player.PickupWeapon(new DropItem { WeaponId = DropWeapon.AK47, WeaponGuid = DropItem.NewWeapon });
        var rounds = gun.CurClip;
        // Speed serves here as the seconds between two shots. One interval and a little more must
        // contain a shot if the pick-up left the firing alone, and the count is taken after the
        // pick-up so that earlier shots do not help.
        game.Run(gun.StaticArgs.Speed + 0.05f);

        Assert.True(gun.CurClip < rounds);
    }

    [Fact]
    public void Reload_and_medicine_answer_to_their_keys()
    {
        using var game = Alone();
        var gun = game.Player.CurrentFarWeapon!.MyInfo;
        var medicines = game.Player.AI_GetDrugNum();
        Assert.False(game.Shows("BtnReload"));
        // One round fired and some health lost give the reload and the medicine something to
        // restore.
        game.Press(Key.MouseLeft);
        game.Hurt(game.Player, 100, by: game.Rivals[0]);

        game.Press(Key.R);
        game.Press(Key.Digit1);
        game.Run(4);

        Assert.Equal((gun.LevelArgs.Clip, game.Player.MaxHp), (gun.CurClip, game.Player.Hp));
        Assert.Equal($"{medicines - 1}", game.Reads("BtnDrug/Count"));
    }

    static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>A battle with nobody near, and the camera at rest.</summary>
    static TestGame Alone(TestSetup? setup = null)
    {
        var game = TestGame.InBattle(GameMode.EatingChicken, setup ?? new TestSetup());
        // The rivals stay in the battle, so a test can still name Rivals[0] as the source of harm.
        // The caller owns the returned game and must dispose of it.
        game.StageDuel(distance: 300);
        game.Run(2);
        return game;
    }
}
