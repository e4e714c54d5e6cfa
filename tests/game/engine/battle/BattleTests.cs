/*
 * Plays whole battles and single rules of them: landing, ranking, scores, blasts, birth places and
 * the rivals' behaviour. Most effects need time, so a test changes the state, calls Run for a
 * number of game seconds and then asserts, often just before and just after a moment that matters.
 * Calls without a Run between them happen at the same game time. Random choices follow the seed,
 * which lets the longer tests repeat a battle.
 */
namespace Rotwick.Game.Tests;

public class BattleTests
{
    /// <summary>
    /// Once the first battle has warmed everything up, the managed heap after a full collection moves by up to a
    /// megabyte from one battle to the next, and back again in the one after; a leak of a kilobyte a step adds almost
    /// four megabytes a battle.
    /// </summary>
    const long HeapNoise = 2 << 20;

    [Fact]
    public void Ten_different_roles_jump_and_land_on_free_ground_before_anybody_acts()
    {
        using var game = TestGame.Start();
        game.EnterBattle(GameMode.EatingChicken);
        var players = game.Battle.PlayerList;
        Assert.Equal(10, players.DistinctBy(player => player.MyPlayerData.RoleId).Count());
        Assert.All(players, player => Assert.InRange(player.GetPosition().Y, 49, 50));

        // At 8.5 seconds all have landed but nobody holds a weapon yet, and at 9.2 everybody does.
        // The two checks fence in the moment at which the players may begin to act.
        game.Run(8.5f);
        Assert.Equal(10, players.DistinctBy(player => player.GetPosition()).Count());
        Assert.All(players, player => Assert.True(NavGrid.Current!.IsWalkable(player.GetPosition())));
        Assert.All(players, player => Assert.Null(player.CurWeapon));

        game.Run(0.7f);
        Assert.All(players, player => Assert.NotNull(player.CurWeapon));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_battle_royale_is_decided_once_and_ranks_the_living_above_the_latest_dead()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.FreezeRivals();
        var (rivals, decisions) = (game.Rivals, 0);
        EventCenter.Instance.AddListener(Define.EvtId_GameOver, () => decisions++);

        // The order of deaths decides the ranking: rivals[0] dies first and comes last, the player
        // dies second and comes last but one. rivals[5] makes all nine kills and is the only one
        // left.
        game.Kill(rivals[0], by: rivals[5]);
        game.Kill(game.Player, by: rivals[5]);
        foreach (var rival in rivals.Except([rivals[0], rivals[5]]))
            game.Kill(rival, by: rivals[5]);
        Assert.Equal((1, 0.5f), (decisions, Time.Scale));

        // The decision slows time to half speed, and the battle goes on for a moment before
        // IsRunning turns false. The ranking is read only then, and time must be back at 1.
        game.RunUntil(() => !game.Battle.IsRunning, within: 4);
        var ranking = game.Battle.EatingChickenList.ConvertAll(record => record.PlayerGuid);
        Assert.Equal([rivals[5].Guid, game.Player.Guid, rivals[0].Guid], [ranking[0], .. ranking[^2..]]);
        Assert.Equal((9, 1f), (game.Battle.EatingChickenList[0].KillValue, Time.Scale));
    }

    [Fact]
    public void In_the_score_mode_a_killer_takes_a_share_of_the_score_and_the_victim_comes_back()
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        game.FreezeRivals();
        var (victim, clumsy) = (game.Rivals[0], game.Rivals[1]);
        (RecordOf(victim).KillValue, RecordOf(clumsy).KillValue) = (250, 100);

        game.Kill(victim, by: game.Player);
        game.Kill(clumsy, by: clumsy);
        // In this mode KillValue holds the score and not a number of kills. The list is sorted
        // from the top, and the player now leads it in place of the victim, who had 250.
        Assert.Equal([275, 75, 65], game.Battle.KiiList.Take(3).Select(record => record.KillValue));
        Assert.Same(game.Player.SceneObject, game.Battle.ReturnNo1(0));

        // The victim comes back five seconds after death: not yet at 4.9, but at 5.1 with full
        // health and invincible. Two seconds later the protection has run out.
        game.Run(4.9f);
        Assert.False(victim.IsAlive, "The victim is back within 4.9 s.");
        game.Run(0.2f);
        Assert.Equal((0, true), (victim.HpLost(), victim.IsInvincible));
        game.Run(2);
        Assert.False(victim.IsInvincible);

        // RecordOf returns the battle's own record and not a copy, so the scores assigned through
        // it at the start of the test change the standings.
        KillInfoItem RecordOf(CvnPlayer player) => game.Battle.KiiList.Single(it => it.PlayerGuid == player.Guid);
    }

    [Fact]
    public void In_the_score_mode_the_tallies_count_zombies_and_rivals_apart()
    {
        using var game = TestGame.AloneAtTheFair();
        game.Kill(game.Rivals[0], by: game.Player);
        foreach (var distance in (float[])[10, 14])
            game.Kill(game.Summon("Walker", distance), by: game.Player);
        game.Run(0.1f);

        Assert.Equal(("2", "1"), (game.Reads("Zombies"), game.Reads("Rivals")));
    }

    /// <summary>
    /// Up to three victims take the full 101, four take 70 each and six take 50. With an odd power
    /// the rounding shows, as half of 101 counts as 50 and not 51. Each victim's defence is taken
    /// off after the sharing.
    /// </summary>
    [Theory]
    [InlineData(3, 101)]
    [InlineData(4, 70)]
    [InlineData(6, 50)]
    public void A_blast_does_less_to_each_the_more_it_catches(int caught, int damage)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.StageDuel(distance: 10);
        // The crowd stands half a unit apart, so the sixth is 2.5 from the first. The centre is 1
        // away from the first, which puts everybody well inside the radius of 5.
        var crowd = game.Rivals.Take(caught).Select((rival, place) => game.Line(rival, 10 + place * 0.5f)).ToList();
        var centre = new SceneObject("Blast").At(crowd[0].GetPosition() - Vector3.UnitX).Transform;

        var shot = new EffectArgs { playerTransform = centre, effectName = "RPG", power = 101 };
        game.Battle.AOEDoDamage(game.Player.Guid, centre, shot, centre, radii: 5);

        Assert.All(crowd, rival => Assert.Equal(damage - rival.Defense, rival.HpLost()));
    }

    [Fact]
    public void A_set_of_places_gives_each_once_and_the_pick_that_finds_it_spent_starts_the_next_round()
    {
        using var game = TestGame.Start();
        var set = new Template("Set", root =>
        {
            root.Add<PlayerBornPoints>();
            foreach (var x in (float[])[1, 2, 3, 4])
                root.Child("Place", place => place.At(x, 0, 0));
        }).Instantiate().Require<PlayerBornPoints>();
        // Draw sorts what it gets, since the order of the picks is random and only the set of
        // places counts.
        float[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => set.GetPoint().X).Order()];

        Assert.Equal([1, 2, 3, 4], Draw(4));
        // This fifth pick finds the set spent and frees all places, but uses up none of them. If
        // it did, only three would be left for the next four draws, and they could not give each
        // place once.
        set.GetPoint();
        Assert.Equal([1, 2, 3, 4], Draw(4));
        // Two picks leave the round half done, so the four places after Reset show that it frees
        // the taken ones too.
        Draw(2);
        set.Reset();
        Assert.Equal([1, 2, 3, 4], Draw(4));
    }

    [Fact]
    public void Monsters_find_a_place_even_with_every_player_close_by_and_areas_of_one_point()
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        foreach (var player in game.Battle.PlayerList)
            game.Place(player, Vector3.Zero);
        var set = new Template("Set", root =>
        {
            root.Add<MonsterBornPoints>();
            foreach (var x in (float[])[5, 20, 10])
                root.Child("Area", area => area.At(x, 0, 0).Add<MonsterArea>()).Child("Point");
        }).Instantiate().Require<MonsterBornPoints>();

        // With all players at the origin the farthest area wins, the one at 20. It is created
        // between the other two, so taking simply the first or the last would give 5 or 10. Its
        // only point may be given twice in a row.
        Assert.Equal([20, 20], new[] { set.GetPoint().X, set.GetPoint().X });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Through_a_whole_battle_no_rival_is_inside_scenery_treads_on_the_spot_or_does_nothing(int seed)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken, seed);
        // The player is made invincible and put far away, so the battle is left to the rivals and
        // can't end with the player's death.
        game.Player.SetInvincible();
        game.Place(game.Player, new Vector3(500, 0, 0));
        // For each rival this holds the last place that counts as headway, with its time. It is
        // renewed when the rival isn't trying to move or has come more than one unit from that
        // place. A rival that wants to move but stays within one unit for five seconds counts as
        // stuck, even if it trembles.
        var lastHeadway = game.Rivals.ToDictionary(rival => rival, rival => (Place: rival.GetPosition(), Time.Now));
        var still = new StillWatch();
        // The watch for treading on the spot or doing nothing looks at every frame, while the loop
        // below looks only every tenth of a second. What it finds is collected and asserted at the
        // end.
        game.FrameRan += () =>
        {
            foreach (var rival in game.Rivals)
                still.Watch(rival);
        };

        while (game.Rivals.Count(rival => rival.IsAlive) > 1)
        {
            game.Run(0.1f);
            Assert.True(Time.Now < 310, "The battle does not end.");
            foreach (var rival in game.Rivals.Where(rival => rival.IsAlive))
            {
                var place = rival.GetPosition();
                // The probe is a ball of radius 0.3 at a height of 1.3, so it touches scenery
                // between 1.0 and 1.6 and not the ground.
                var walls = Physics.OverlapSphere(place.WithY(1.3f), 0.3f).Where(other => other.IsCover());
                Assert.False(walls.Any(), $"A rival stands in scenery at {place}.");

                if (!rival.AIInMoving || Vector3.Distance(place, lastHeadway[rival].Place) > 1)
                    lastHeadway[rival] = (place, Time.Now);
                Assert.True(Time.Now - lastHeadway[rival].Now < 5, $"A rival is stuck at {place}.");
            }
        }

        Assert.Empty(still.Findings);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Battles_in_a_row_leave_nothing_behind()
    {
        using var game = TestGame.InEmptyScene();
        List<long> heaps = [];
        // Select is lazy, and it is the ToList at the end that plays the four battles. It has to
        // stay, because the assertions on heaps need the list filled.
        var leftovers = Enumerable.Range(0, 4).Select(_ =>
        {
            game.EnterBattle(GameMode.EatingChicken);
            game.Player.SetInvincible();
            game.Run(60);
            game.EndBattle();
            EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Logo);
            game.RunFrames(3);
            // The heap is the whole process's: what preparations still at work hold, as those of an earlier test may
            // be, is theirs and no battle's.
            Patience.Until(() => Background.IsIdle, () => "The work in the background never ended.");
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
            return (
                Listeners: EventCenter.Instance.ListenerCount,
                Timers: TimerMgr.Instance.Count,
                Tweens: Tween.RunningCount,
                Routines: Routine.RunningCount,
                Objects: SceneObject.AllRoots.Count);
        }).ToList();

        // The counts are tuples compared by value, so a single distinct one means that all four
        // battles left exactly the same numbers behind.
        Assert.Single(leftovers.Distinct());
        Assert.Equal(0, leftovers[0].Timers);
        Assert.Empty(game.Errors);
        // The first battle is left out because it still warms things up, and the second is the
        // base. The third and fourth are both measured against it, so a steady leak shows twice as
        // large in the last.
        Assert.All(heaps.Skip(2), heap => Assert.InRange(heap - heaps[1], -HeapNoise, HeapNoise));
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        Assert.Equal(Play(seed: 3), Play(seed: 3));
        // Without this check the test would also pass if the seed were ignored and all battles ran
        // alike.
        Assert.NotEqual(Play(seed: 3), Play(seed: 4));

        static List<(Vector3, int)> Play(int seed)
        {
            using var game = TestGame.InBattle(GameMode.EatingChicken, seed);
            game.Run(40);
            return [.. game.Battle.PlayerList.Select(player => (player.GetPosition(), player.Hp))];
        }
    }
}
