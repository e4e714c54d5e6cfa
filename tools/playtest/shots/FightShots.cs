/*
 * Photographs battles in motion, some played by the game's own rivals and some staged between the
 * player and one rival. The staged shots go through Duel, which sets up the pair, fixes the camera
 * on them and hides the interface, and then through SaveMoments, which saves a series a few frames
 * apart. The other shots place players themselves and keep the game's own camera. A shot that
 * loops over weapons or roles starts a new game for each.
 */
namespace Rotwick.Playtest;

/// <summary>The jump, a real fight, and each weapon at work.</summary>
static class FightShots
{
    [Shot("jump")]
    static void Jump(Photographer photo)
    {
        using var game = photo.Follow(TestGame.Start());
        game.EnterBattle(GameMode.EatingChicken);
        // The number only names the picture. The first is taken 0.5 seconds into the battle and
        // the others 1.1 seconds apart, so number 3 shows 2.7 seconds.
        foreach (var second in (int[])[1, 2, 3, 4, 5, 6])
        {
            game.Run(second == 1 ? 0.5f : 1.1f);
            photo.Save($"{second}");
        }
    }

    [Shot("fight")]
    static void Fight(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InBattle(GameMode.EatingChicken, new TestSetup().Carrying("AK47")));
        var centre = Maps.HarbourTown.Layout.SafePoint;
        game.Place(game.Player, centre);
        // Enough health for the player to stand among five armed rivals through four pictures and
        // the wait for the drone.
        game.Player.Hp = game.Player.MaxHp = 5000;
        // Five rivals, 72 degrees apart, make a full ring 13 units from the centre. Nearest moves
        // each to a spot on the navigation grid, as the ring may cross walls.
        foreach (var (index, rival) in game.Rivals.Take(5).Index())
            game.Place(rival, NavGrid.Current!.Nearest(centre + Maths.Direction(72 * index) * 13));

        game.PointAt(Screen.Size / 2);
        game.Hold(Key.MouseLeft);
        for (var moment = 1; moment <= 4; moment++)
        {
            game.Run(1.47f);
            photo.Save($"{moment}");
        }

        game.RunUntil(() => game.Shows("Drone"));
        game.Run(1.2f);
        photo.Save("drone");
    }

    [Shot("cover")]
    static void Cover(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InBattle(GameMode.EatingChicken));
        game.FreezeRivals();
        var hall = SceneObject.FindComponent<WuDingController>()!.Transform.Position;
        game.Place(game.Player, NavGrid.Current!.Nearest(hall), heading: 180);
        game.Run(2);
        photo.Save("indoors");

        // The offset is along the map's own axes, so it is turned by the layout's angle to get a
        // place in the world.
        var behind = Rotations.Yaw(Maps.HarbourTown.Layout.Turn).Rotate(new Vector3(0, 0, 30));
        game.Place(game.Player, NavGrid.Current.Nearest(behind), heading: 120);
        foreach (var (index, rival) in game.Rivals.Index())
            game.Place(rival, NavGrid.Current.Nearest(behind + Vector3.UnitX * (index * 5 - 22)), heading: 200);
        game.Run(2);
        // No frame runs between these pictures, so they show the same instant and differ in
        // quality alone.
        foreach (var quality in (int[])[0, 2, Graphics.BestQualityLevel])
        {
            Graphics.QualityLevel = quality;
            photo.Save($"quality-{quality}");
        }
    }

    [Shot("shooting")]
    static void Shooting(Photographer photo)
    {
        foreach (var gun in WeaponModels.Guns)
        {
            using var game = Duel(photo, new TestSetup().Carrying(gun.Name), distance: 12);
            game.PointAt(Screen.Size / 2);
            game.Hold(Key.MouseLeft);
            SaveMoments(photo, game, gun.Name, 2, 5, 7, 22);
        }
    }

    [Shot("melee")]
    static void Melee(Photographer photo)
    {
        foreach (var role in (int[])[10001, 10003, 10004, 10007, 10013])
        {
            using var game = Duel(photo, new TestSetup().Playing(role), distance: 2.8f);
            game.Hold(Key.Space);
            // The weapon's collider is switched on during the swing, so waiting for it times the
            // pictures by the blow and not by the key press, whatever the weapon's speed.
            game.RunUntil(() => game.Player.MeleeWeapon.Require<BoxCollider>().IsEnabled);
            SaveMoments(photo, game, game.Player.MeleeWeapon.MyInfo.Name, 1, 4, 4, 20);
        }
    }

    [Shot("aiming")]
    static void Aiming(Photographer photo)
    {
        foreach (var gun in (string[])["AWP", "Flamethrower"])
        {
            using var game = Duel(photo, new TestSetup().Carrying(gun).Storing(GameDataKey.EmitMode, 1), distance: 12);
            game.PointAt(game.Rivals[0].GetPosition());
            game.Hold(Key.MouseLeft);
            SaveMoments(photo, game, gun, 10, 40);
        }
    }

    [Shot("ailments")]
    static void Ailments(Photographer photo)
    {
        using var game = Duel(photo, new TestSetup(), distance: 10);
        var (player, rival) = (game.Player, game.Rivals[0]);
        foreach (var buff in (BuffType[])[BuffType.SubSpeed, BuffType.Dizzy, BuffType.Poisoning])
            rival.AddBuff(buff, player.Guid);
        player.UseDrug();
        SaveMoments(photo, game, "buffs", 30);

        // The grenade is readied a second before it is thrown. The pictures then follow 16, 40 and
        // 60 frames after the throw.
        player.ReadyGrenade();
        game.Run(1);
        player.UseGrenade(rival.GetPosition());
        SaveMoments(photo, game, "grenade", 16, 24, 20);
    }

    /// <summary>
    /// Starts a battle with the player and a rival the given distance apart, and hands the running
    /// game to the caller, who has to dispose it.
    /// </summary>
    static TestGame Duel(Photographer photo, TestSetup setup, float distance)
    {
        var game = photo.Follow(TestGame.InBattle(GameMode.EatingChicken, setup));
        var rival = game.StageDuel(distance);
        game.Run(1);
        // Looks at the point midway between the two. The height of 2 is halved with the rest, so
        // the camera aims 1 unit above the ground.
        photo.LookAsInBattle((game.Player.GetPosition() + rival.GetPosition()).WithY(2) / 2, zoom: 2.4f);
        // Clears the interface from the picture. Only graphics that exist by now are found, which
        // is why this follows the first second of the battle.
        foreach (var graphic in SceneObject.FindComponents<Graphic>())
            graphic.Color = Color.Clear;
        return game;
    }

    /// <summary>
    /// The numbers are gaps, not times: 2, 5, 7, 22 saves after 2, 7, 14 and 36 frames, under the
    /// suffixes 1 to 4.
    /// </summary>
    static void SaveMoments(Photographer photo, TestGame game, string name, params int[] framesApart)
    {
        foreach (var (moment, frames) in framesApart.Index())
        {
            game.RunFrames(frames);
            photo.Save($"{name}-{moment + 1}");
        }
    }
}
