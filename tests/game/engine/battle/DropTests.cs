/*
 * Checks what falls to the ground in a battle: gold, pick-ups, guns, air drops and barrels. The
 * constructor starts one battle for each test, with the rivals frozen, the player at Middle and
 * the fog held off, so that only the test itself moves things. A test drops something through
 * DropMgr, lets the game run until it has landed, and then looks at the player, the screen or the
 * list of props. Moving the player onto a thing is how it gets picked up or offered.
 */
namespace Rotwick.Game.Tests;

public sealed class DropTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own battle and
    /// Dispose ends it.
    /// </summary>
    readonly TestGame game = TestGame.InBattle(GameMode.EatingChicken, seed: 2);

    public DropTests()
    {
        game.FreezeRivals();
        game.Place(game.Player, Middle);
        game.RunFrames(1);
        // The largest float puts the start of the fog out of reach. The test that needs fog sets
        // StartDelty to 0 again.
        SceneObject.FindComponent<DangerZoneMgr>()!.StartDelty = float.MaxValue;
    }

    static Vector3 Middle => Maps.HarbourTown.Layout.SafePoint;
    static DropMgr Drops => DropMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Loot_pays_once_also_when_its_object_has_lain_about_before()
    {
        // Equal lower and upper bounds fix the amount at 40, so the test can expect an exact sum.
        var purse = new ECAIDrop { DropGole = 100, MinGole = 40, MaxGole = 40 };
        Drops.ECAIDrop(new SceneObject("Nowhere").At(0, 0, 500).Transform, purse);
        // The first purse lies out of the player's reach and is gone after 61 seconds. The second
        // drop then comes after an object has had its time on the ground, and must pay 40 once and
        // not twice.
        game.Run(61);
        Assert.Null(SceneObject.FindComponent<Gold>());
        var before = game.Profile.Gold;

        Drops.ECAIDrop(game.Player.Transform, purse);
        game.Run(1);

        Assert.Equal(before + 40, game.Profile.Gold);
        Assert.Contains("Gold+40", game.Texts.Select(text => text.Replace(" ", "")));
    }

    [Fact]
    public void A_third_gun_is_offered_and_the_one_it_replaces_keeps_its_rounds()
    {
        DropGun(DropWeapon.AK47);
        var second = game.Player.FarWeapon2!;
        // Three rounds mark this gun. The number has to survive being swapped for the AWP, lying
        // on the ground and being taken up again.
        second.MyInfo.CurClip = 3;

        DropGun(DropWeapon.AWP);
        Assert.Equal(second, game.Player.FarWeapon2);
        game.Press(Key.E);
        Assert.Equal("AWP", game.Player.FarWeapon2!.MyInfo.Name);
        Assert.False(game.Shows("BtnTakeGun"));

        game.Run(1);
        // After the swap the replaced gun is the only prop left, so the player is put on top of it
        // to get it offered in turn.
        game.Place(game.Player, Assert.Single(Drops.Props).Transform.Position);
        game.RunUntil(() => game.Shows("BtnTakeGun"), within: 1);
        game.RunFrames(2);
        game.Click(SceneObject.FindComponent<WeaponTips>()!.SceneObject);

        Assert.Equal((second, 3), (game.Player.FarWeapon2, second.MyInfo.CurClip));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Shots_fired_through_a_gun_on_offer_leave_the_offer_standing()
    {
        // The first gun is taken at once, as there is room for it. The second finds both places
        // full and is only offered, which is the state this test needs.
        DropGun(DropWeapon.AK47);
        DropGun(DropWeapon.AWP);

        game.Hold(Key.MouseLeft, seconds: 1);

        Assert.True(game.Shows("BtnTakeGun"));
    }

    [Fact]
    public void Stepping_from_one_gun_to_the_next_moves_the_offer_and_death_ends_it()
    {
        DropGun(DropWeapon.AK47);
        DropGun(DropWeapon.AWP);
        DropGun(DropWeapon.M16, east: 2.6f);

        // At 1.3 the player stands halfway between the two guns, at 2.6 on the second. The offer
        // must still be shown after it has passed from one to the other.
        foreach (var east in new[] { 1.3f, 2.6f })
        {
            game.Place(game.Player, Middle + Vector3.UnitX * east);
            game.Run(0.1f);
        }
        Assert.True(game.Shows("BtnTakeGun"));

        game.Kill(game.Player, by: game.Rivals[0]);
        Assert.False(game.Shows("BtnTakeGun"));
    }

    [Fact]
    public void The_loot_that_lies_about_is_kept_out_of_the_result()
    {
        var purse = new ECAIDrop { DropGole = 100, MinGole = 40, MaxGole = 40 };
        // Both things fall six units from the player, one to each side, so neither is picked up
        // before the result appears.
        Drops.ECAIDrop(new SceneObject("Fallen").At(Middle + new Vector3(-6, 0, 0)).Transform, purse);
        Drops.OnAriDrop(Middle + new Vector3(6, 0, 0), new DropItem { Type = PropType.Gemp });
        game.Run(1);
        SceneObject[] lying = [SceneObject.FindComponent<Gold>()!.SceneObject, Assert.Single(Drops.Props).SceneObject];

        game.Kill(game.Player, by: game.Rivals[0]);
        game.RunUntil(() => game.Shows("LeaveBtn"), within: 10);

        Assert.All(lying, loot => Assert.False(loot.IsActiveInScene, $"{loot.Name} is in the result's picture"));
    }

    [Fact]
    public void What_cannot_be_carried_stays_on_the_ground()
    {
        game.Player.addDrink(DataCenter.Instance.GetItemMaxNum(Define.IId_Drink));

        Drops.OnAriDrop(Middle, new DropItem { Type = PropType.Drink });
        game.Run(0.7f);

        Assert.Single(Drops.Props);
        Assert.Contains(Kit.Words(Define.Tip_PropMax), game.Texts);
    }

    [Fact]
    public void A_pick_up_that_lay_in_the_fog_is_sought_again_when_it_is_placed_outside()
    {
        // This lets the fog begin at once, so that after a second the place at -130 lies in it.
        // The search finds nothing there although its range of 500 would reach.
        SceneObject.FindComponent<DangerZoneMgr>()!.StartDelty = 0;
        Drops.OnAriDrop(new Vector3(-130, 0, 0), new DropItem { Type = PropType.Gemp });
        game.Run(1);
        var gem = Assert.Single(Drops.Props);
        Assert.Null(Drops.AI_FindNearestPropItemInRange(PropType.Gemp, game.Player, 500));

        game.Place(game.Player, gem.Transform.Position);
        game.RunUntil(() => Drops.Props.Count == 0, within: 1);
        Drops.OnAriDrop(Middle, new DropItem { Type = PropType.Gemp });
        game.Run(1);

        // Same shows that the second pick-up is the very object taken from the fog. Having been
        // passed over there must not stick to it once it lies at Middle.
        Assert.Same(gem, Drops.AI_FindNearestPropItemInRange(PropType.Gemp, game.Player, 500));
    }

    [Fact]
    public void The_drops_follow_the_players_left_and_start_over_with_each_battle()
    {
        var sites = IBornPoints.Tagged(Define.T_AirDropPoints);
        var allSites = sites.GetPointsCount();
        var lastStage = DataCenter.Instance.ecDropList[2];
        // The player counts too: with RoleNum - 1 rivals spared, exactly RoleNum are left alive,
        // which selects the last stage of the table.
        foreach (var rival in game.Rivals.Skip(lastStage.RoleNum - 1))
            game.Kill(rival, by: game.Player);
        game.RunFrames(1);

        Drops.CreateAirDrop();
        game.Run(1);
        // The wave uses up four sites and spreads the stage's DropNum items over them.
        Assert.Equal((allSites - 4, lastStage.DropNum), (sites.GetPointsCount(), Drops.Props.Count));

        game.EndBattle();
        game.EnterBattle(GameMode.EatingChicken);
        Assert.Equal(0, Drops.DropPointNums);
    }

    [Fact]
    public void A_drop_takes_a_free_point_of_its_site_for_each_item_until_all_are_taken()
    {
        var site = new SceneObject("Site");
        for (var point = 0; point < 3; point++)
            new SceneObject($"{point}").Transform.SetParent(site.Transform, keepWorld: false);
        // The points lie six units apart, so dividing a landing place's distance from Middle by
        // six and rounding gives the index of its point.
        foreach (var (index, point) in site.Transform.Children.Index())
            point.Position = Middle + new Vector3(6 * index, 0, 10);
        PropType[] items = [PropType.Drink, PropType.Grenade, PropType.Drug, PropType.Ammo];

        var drop = new DropData();
        drop.listItem.AddRange(items.Select(kind => new DropItem { Type = kind }));

        // This seed draws 2, 1, then 2, 2 and 1 again before 0, and at last 0, with all three points free again.
        RandomUtil.Instance.SetSeed(5);
        // The seed is set right before this call, since a random draw in between would shift the
        // sequence. Four items meet three points: the first three take 2, 1 and 0, and the fourth
        // finds them all taken, frees them and draws 0 again.
        site.Add<AirDropPoint>().AddDrops(drop);
        game.Run(1);

        var landed = items.Select(kind => Drops.Props.Single(prop => prop.item.Type == kind).Transform.Position);
        Assert.Equal("2 1 0 0", string.Join(' ', landed.Select(spot => MathF.Round((spot.X - Middle.X) / 6))));
    }

    [Fact]
    public void A_wave_of_barrels_makes_do_with_the_one_site_that_is_free()
    {
        var sites = SceneObject.FindComponents<OilBornPoint>();
        // All sites are moved next to the player, and then the first one far away. Only that one
        // may get a barrel, and the wave must end without finding places for the rest.
        foreach (var site in sites)
            site.Transform.Position = Middle + Vector3.UnitX;
        sites[0].Transform.Position = new Vector3(0, 0, 300);

        Drops.CreateOil();

        Assert.Equal(
            sites[0].Transform.Position, Assert.Single(Drops.GetOilBaseInRange(Middle, 999)).Transform.Position);
    }

    [Fact]
    public void A_blast_runs_down_a_row_of_barrels_and_counts_for_whoever_set_it_off()
    {
        foreach (var site in SceneObject.FindComponents<OilBornPoint>())
            site.Transform.Position = new Vector3(0, 0, 300);
        Drops.CreateOil();
        Drops.CreateOil();
        var barrels = Drops.GetOilBaseInRange(Middle, 999);
        // The barrels form a row with six units between neighbours, and the victim stands beside
        // the one at 18. The blast at 0 has to be handed on from barrel to barrel to reach it.
        foreach (var (index, barrel) in barrels.Index())
            barrel.Transform.Position = new Vector3(6 * index, 0, 300);
        var victim = game.Rivals[0];
        victim.Hp = 1;
        game.Place(victim, new Vector3(18, 0, 300.5f));

        barrels[0].DoDamageBoom(game.Player.Guid);

        // No frame has run since the first barrel was hit, so the whole chain goes off within that
        // one call, and the kill is already credited to the player.
        Assert.All(barrels, barrel => Assert.True(barrel.UnderDamage));
        Assert.Equal(1, game.Battle.KiiList.Single(record => record.PlayerGuid == game.Player.Guid).KillValue);
        game.Run(3.5f);
        Assert.All(SceneObject.FindComponents<OilBornPoint>(), site => Assert.True(site.IsNoUse));
    }

    void DropGun(DropWeapon gun, float east = 0)
    {
        var item = new DropItem { Type = PropType.Weapon, WeaponId = gun, WeaponGuid = DropItem.NewWeapon };
        Drops.OnAriDrop(Middle + Vector3.UnitX * east, item);
        // One second is enough for the gun to land and, if the player stands there, to be taken or
        // offered.
        game.Run(1);
    }
}
