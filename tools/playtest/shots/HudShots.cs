/*
 * Photographs the interface over battles arranged so that a certain part of it shows. Nearly all
 * control passes through Skirmish, which starts a battle, freezes the rivals and puts the player
 * and three of them in the middle of the map. A shot then changes that scene with kills, drops,
 * buffs, input or events sent straight to the interface, runs the game until the result is
 * visible, and saves. FightOnUntil moves on to a later hour by playing up to it, so shots that use
 * it have to ask for hours in the order in which the clock reaches them.
 */
namespace Rotwick.Playtest;

/// <summary>The battle's interface, weather and fog, in staged fights.</summary>
static class HudShots
{
    /// <summary>
    /// Skirmish uses this setup when a shot passes none.
    /// </summary>
    static readonly TestSetup Veteran = new() { Seed = 3, Profile = Profiles.Veteran };

    [Shot("hours")]
    static void Hours(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.EatingChicken);
        Drop(game, new(-3, 0, -5), new() { Type = PropType.Weapon, WeaponId = DropWeapon.AWP, WeaponGuid = -1 });
        Drop(game, new(7, 0, 5), new() { Type = PropType.Drug });
        // Any death will do here: it gives the day picture a kill to report. The victim is the
        // last rival, so the three whom Skirmish placed by the player stay alive.
        game.Kill(game.Rivals[^1], by: game.Rivals[0]);
        game.Hold(Key.MouseLeft);
        game.Run(2);
        photo.Save("day");

        // These hours follow the clock, with 0 as the midnight after dusk. In another order the
        // wait would have to go round to the next day.
        foreach (var (name, hour) in new[] { ("sunset", 18), ("dusk", 20), ("night", 0) })
        {
            FightOnUntil(game, hour);
            photo.Save(name);
        }
    }

    [Shot("rain")]
    static void Rain(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.EatingChicken);
        foreach (var (name, hour) in new[] { ("day", 16), ("night", 23) })
        {
            // The rain starts three hours before the picture, at 13 for the day and 20 for the
            // night, so that it is well under way by then. Skirmish has set the rain rate to 0,
            // hence the direct call to doRain.
            FightOnUntil(game, hour - 3);
            SceneObject.FindComponent<TimeLightSystem>()!.doRain();
            FightOnUntil(game, hour);
            photo.Save(name);
        }
    }

    [Shot("fog")]
    static void Fog(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.EatingChicken);
        // The waits below are long, so the clock is stopped to keep the hour, and with it the
        // light, the same in all three pictures. FightOnUntil does the opposite: it lets the clock
        // run and disables the danger zone.
        SceneObject.FindComponent<TimeSystemUI>()!.StopTime();
        game.RunUntil(() => game.Shows("FogWarning"), within: 60);
        game.Run(0.6f);
        photo.Save("warning");

        var wall = SceneObject.Find("RightWall")!.Transform;
        // The wall's local X falls as the zone closes, so it serves to measure progress: below 60
        // for this picture and below 15 for the last.
        game.RunUntil(() => wall.LocalPosition.X < 60, within: 150);
        // Puts the player 12 units along the wall's forward direction, so that the wall itself
        // comes into view.
        game.Place(game.Player, wall.Position + wall.Forward * 12);
        game.Run(2);
        photo.Save();

        game.Place(game.Player, Maps.HarbourTown.Layout.SafePoint + new Vector3(0, 0, -3));
        game.RunUntil(() => wall.LocalPosition.X < 15, within: 200);
        photo.Save("closing");
    }

    /// <summary>The air drop's line and the fog's warning, shown at once.</summary>
    [Shot("messages")]
    static void Messages(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.EatingChicken);
        // Both events go out before another frame runs, so the two messages start together and are
        // equally old in the picture.
        EventCenter.Instance.SendEvent(Define.EvtId_ShowDrone);
        EventCenter.Instance.SendEvent(Define.EvtId_DangerZoneStartTips);
        game.Run(1.6f);
        photo.Save();
    }

    /// <summary>All rivals beyond the screen, to its left and over it, where markers stack by the controls.</summary>
    [Shot("markers")]
    static void Markers(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.EatingChicken);
        foreach (var (index, rival) in game.Rivals.Index())
        {
            // Even and odd rivals go to two different arcs. Rivals 0, 2 and 4 get 262, 268 and 274
            // degrees, and rivals 1, 3 and 5 get 322, 330 and 338, close enough together for their
            // markers to crowd.
            var heading = index % 2 == 0 ? 262 + 3 * index : 318 + 4 * index;
            game.Place(rival, game.Player.GetPosition() + Maths.Direction(heading) * 60);
        }

        game.Run(1);
        photo.Save();
    }

    [Shot("controls")]
    static void Controls(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.EatingChicken, Veteran.Storing(GameDataKey.EmitMode, 1));
        // The guns fall at the player's feet one at a time, with a second for the first to be
        // picked up before the second lands.
        foreach (var gun in new[] { DropWeapon.M870, DropWeapon.M134 })
        {
            Drop(game, Vector3.Zero, new() { Type = PropType.Weapon, WeaponId = gun, WeaponGuid = -1 });
            game.Run(1);
        }

        PropType[] supplies = [PropType.Drink, PropType.Grenade, PropType.Ammo, PropType.Gemp];
        // Lays the supplies in a row 4 units apart, at X -14, -10, -6 and -2 from the player.
        foreach (var (index, supply) in supplies.Index())
            Drop(game, new(4 * index - 14, 0, -6), new() { Type = supply });
        game.Press(Key.Q);
        game.PointAt(Screen.Size * new Vector2(0.68f, 0.55f));
        // The key is never released, so the grenade is still being aimed when the picture is
        // taken.
        game.Hold(Key.G);
        game.Run(1.6f);
        photo.Save();
    }

    [Shot("pause")]
    static void Pause(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.EatingChicken);
        game.Press(Key.Escape);
        game.Run(1);
        photo.Save();
        game.Click("TogManual");
        game.Run(0.3f);
        photo.Save("manual");
    }

    [Shot("result")]
    static void Result(Photographer photo)
    {
        // Each outcome ends its battle, so each needs a new one. The block disposes the first game
        // before the second starts.
        using (var game = Skirmish(photo, GameMode.EatingChicken))
        {
            game.Player.AddGold(240);
            foreach (var rival in game.Rivals)
                game.Kill(rival, by: game.Player);
            SaveTheResult(game, "won");
        }

        using (var game = Skirmish(photo, GameMode.EatingChicken))
        {
            // Skirmish makes the player invincible, which has to be undone before the player can
            // be killed.
            game.Player.IsInvincible = false;
            var winner = game.Rivals[0];
            // The winner has to be at the stand before the kill, because that kill ends the battle
            // and sets off the camera's turn.
            game.Place(winner, SceneObject.Find(Balance_EatingChicken.StandName)!.Transform.Position + Vector3.UnitX);
            game.Kill(game.Player, by: winner);

            // Halfway through the camera's turn to the stand, where the winner stood
            var follow = Camera.Main!.Require<FollowPlayer>();
            // The camera stops following the player when its turn begins, so the disabled
            // component marks that moment.
            game.RunUntil(() => !follow.IsEnabled, within: 10);
            game.Run(0.25f);
            photo.Save("turning");
            SaveTheResult(game, "lost");
        }

        void SaveTheResult(TestGame game, string name)
        {
            // The button to leave appears with the result, and half a second more lets the screen
            // settle.
            game.RunUntil(() => game.Shows("LeaveBtn"));
            game.Run(0.5f);
            photo.Save(name);
        }
    }

    [Shot("score")]
    static void Score(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.GrabPoints);
        // Three kills with different killers, the last by the player, fill the feed and the score.
        // Rivals 0 to 2 are spared, as Skirmish stood them near the player and two of them are
        // needed below.
        game.Kill(game.Rivals[4], by: game.Rivals[0]);
        game.Kill(game.Rivals[5], by: game.Rivals[6]);
        game.Kill(game.Rivals[7], by: game.Player);
        game.Run(2);
        photo.Save("fight");

        game.Player.AddBuff(BuffType.GrowBlind, game.Rivals[0].Guid);
        game.Player.AddBuff(BuffType.SubSpeed, game.Rivals[0].Guid);
        game.Run(0.8f);
        photo.Save("blind");

        game.Player.IsInvincible = false;
        game.Kill(game.Player, by: game.Rivals[1]);
        game.Run(1.6f);
        photo.Save("revive");

        // Waits for the last seconds of the battle, then half a second into the count. The shot
        // goes on in the same game to its result.
        game.RunUntil(() => IFightingInfo.Current!.GetLeftSeconds() == 7, within: 180);
        game.Run(0.5f);
        photo.Save("countdown");

        game.RunUntil(() => game.Shows("LeaveBtn"));
        game.Run(0.5f);
        photo.Save("result");
    }

    /// <summary>
    /// The screen at its busiest: a full kill feed, all rivals beyond the screen, and pick-ups over the players' names
    /// and bars.
    /// </summary>
    [Shot("crowd")]
    static void Crowd(Photographer photo)
    {
        var longNamed = Veteran.Storing(GameDataKey.MyName, "Wolfwoman");
        using (var game = Skirmish(photo, GameMode.EatingChicken, longNamed))
        {
            Surround(game, game.Rivals);
            // The longest names come first, as they strain the feed most, with the player's own
            // before them. Eight names make four pairs, the player being the killer in the first,
            // so the list needs at least seven rows.
            var names = DataCenter.Instance.newAINameList.Select(row => row.Name).OrderByDescending(name => name.Length)
                .Prepend(game.Player.MyName);
            // Writes to the feed directly. Real kills would remove rivals whose markers belong in
            // the picture.
            foreach (var (killer, victim) in names.Chunk(2).Take(4).Select(pair => (pair[0], pair[1])))
                UseBelletFont.Instance.UseKillTips(killer, victim);
            game.Run(0.5f);
            PickUp(game, game.Player);
            game.Run(0.5f);
            photo.Save("royale");
        }

        using (var game = Skirmish(photo, GameMode.GrabPoints))
        {
            // Rivals 0, 1 and 2 kill rivals 3, 4 and 5. The three killers are then sent beyond the
            // screen, and the last rival, who has to be a seventh or later to be alive, is brought
            // close.
            foreach (var (leader, victim) in game.Rivals.Take(3).Zip(game.Rivals.Skip(3)))
                game.Kill(victim, by: leader);
            Surround(game, game.Rivals.Take(3));
            var near = game.Rivals[^1];
            game.Place(near, game.Player.GetPosition() + new Vector3(3, 0, 1), heading: 250);
            game.Run(0.5f);
            PickUp(game, game.Player, near);
            game.Run(0.5f);
            photo.Save("score");
        }
    }

    /// <summary>Numbers of every style over the player and two rivals, as a crit swells and as they rise.</summary>
    [Shot("numbers")]
    static void Numbers(Photographer photo)
    {
        using var game = Skirmish(photo, GameMode.EatingChicken);
        var (near, nearer) = (game.Rivals[0], game.Rivals[1]);
        game.Place(near, game.Player.GetPosition() + new Vector3(4, 0, 2));
        game.Place(nearer, game.Player.GetPosition() + new Vector3(-3, 0, 1));
        game.Run(0.5f);
        foreach (var (who, style) in new[]
        {
            (game.Player, DPSType.shouji), (game.Player, DPSType.baoji), (near, DPSType.gongji), (near, DPSType.baoji),
            (nearer, DPSType.jiaxue), (nearer, DPSType.gongji),
        })
        {
            // The crits get four digits and the other numbers two, so the picture shows both
            // widths.
            UseBelletFont.Instance.UseFont(style == DPSType.baoji ? 1250 : 36, who.GetPosition(), style, 0.6f);
        }

        near.ShowMissTip();
        // The first picture comes 0.08 seconds after the numbers appear and the second at 0.48
        // seconds.
        game.Run(0.08f);
        photo.Save("swelling");
        game.Run(0.4f);
        photo.Save("risen");
    }

    /// <summary>A player who cannot be hurt, in the middle of the map, among three rivals who can take a lot.</summary>
    static TestGame Skirmish(Photographer photo, GameMode mode, TestSetup? setup = null)
    {
        var game = photo.Follow(mode == GameMode.GrabPoints
            ? TestGame.InScoreBattleWithoutMonsters(setup ?? Veteran)
            : TestGame.InBattle(mode, setup ?? Veteran));
        var middle = SceneObject.FindWithTag(PatrolPoints.SecurityPointTag)!.Transform.Position;
        SceneObject.FindComponent<TimeLightSystem>()!.rainRate = 0;
        // Frozen before they are placed, so that the rivals stay where they are put.
        game.FreezeRivals();
        game.Place(game.Player, middle + new Vector3(0, 0, -3), heading: 120);
        game.Player.IsInvincible = true;
        Vector3[] around = [new(11, 0, -7), new(-8, 0, 4), new(-10, 0, -10)];
        // Zip stops at the shorter list, so only the first three rivals are moved, each to the
        // nearest spot on the navigation grid. The negated offset points back to the middle and so
        // makes them face it.
        foreach (var (rival, offset) in game.Rivals.Zip(around))
        {
            game.Place(rival, NavGrid.Current!.Nearest(middle + offset), heading: (-offset).Heading());
            rival.Hp = rival.MaxHp = 20_000;
        }

        // Lets the battle catch up with the new places before the shot goes on.
        game.Run(1.5f);
        return game;
    }

    /// <summary>Stands players beyond the screen, most of them towards the controls in the bottom right.</summary>
    static void Surround(TestGame game, IEnumerable<CvnPlayer> players)
    {
        // Zip ends with the shorter list, so at most nine players are moved. Adding 180 turns each
        // to face the player: one at 100 degrees looks towards 280.
        float[] headings = [100, 112, 124, 136, 148, 165, 185, 40, 280];
        foreach (var (player, heading) in players.Zip(headings))
            game.Place(player, game.Player.GetPosition() + Maths.Direction(heading) * 60, heading + 180);
    }

    /// <summary>Gold and gems over each player, who has just been hit and healed, as in the thick of a fight.</summary>
    static void PickUp(TestGame game, params CvnPlayer[] players)
    {
        foreach (var (index, player) in players.Index())
        {
            // Shows the bar falling from full to three quarters, 20,000 to 15,000 for a rival of
            // Skirmish, without changing the player's health here.
            HpBar.Show(player, player.MaxHp, player.MaxHp * 3 / 4);
            UseBelletFont.Instance.UseFont(72, player.GetPosition(), DPSType.jiaxue, 0.6f);
            // Two messages for each player. The index makes the gold differ, +43 for the first and
            // +44 for the second, so the picture tells them apart.
            foreach (var (text, amount) in new[] { (Define.Tip_GoldText, 43 + index), (Define.Tip_Gem, 2) })
            {
                EventCenter.Instance.SendEvent(Define.EvtId_ShowMessage2_0o,
                    new MessagInfoParams(player.Transform, text, $"+{amount}", 3, Color.White, 1));
            }
        }
    }

    /// <summary>
    /// The offset is added along the world's axes, so the player's heading does not turn it.
    /// </summary>
    static void Drop(TestGame game, Vector3 fromThePlayer, DropItem item) =>
        DropMgr.Instance.OnAriDrop(game.Player.GetPosition().Flat() + fromThePlayer, item);

    /// <summary>Lets the day run on without the fog, and opens fire at an hour.</summary>
    static void FightOnUntil(TestGame game, int hour)
    {
        var day = SceneObject.FindComponent<TimeSystemUI>()!;
        // The hours take long to pass, and without this the zone would close in meanwhile.
        SceneObject.FindComponent<DangerZoneMgr>()!.IsEnabled = false;
        // The trigger may still be held from an earlier picture. It is released for the wait, and
        // the magazine is filled before firing again, so that the gun is sure to be shooting 0.9
        // seconds later.
        game.Release(Key.MouseLeft);
        game.RunUntil(() => day.GetHours() == hour, within: 400);
        game.Run(4);
        game.Player.CurrentFarWeapon!.FullAmmo();
        game.Hold(Key.MouseLeft);
        game.Run(0.9f);
    }
}
