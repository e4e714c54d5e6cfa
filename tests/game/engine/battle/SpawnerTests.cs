/*
 * Drives battles whose monsters are inert, to check when they come, in what numbers, how a bolt
 * hurts them and what their deaths count for. Each test begins with EnterScoreBattle, which stores
 * the map's caps and the monster data before the battle is entered. After that a test lets time
 * pass, or makes monsters of its own. The name of the MonsterType value ties a kind's template,
 * its data record and the calls to CreateMonster together. xUnit makes a new instance for each
 * case, so each has its own game.
 */
using System.Text.Json.Nodes;

namespace Rotwick.Game.Tests;

/// <summary>The battle manager's side of monsters, shown with ones that only stand there.</summary>
public sealed class SpawnerTests : IDisposable
{
    const int OrdinaryCap = 7;

    readonly TestGame game = TestGame.Start(new TestSetup
    {
        Content = catalog =>
        {
            // One template for each kind, under the same name that Enter gives to the kind's
            // record.
            foreach (var kind in Enum.GetValues<MonsterType>())
                catalog.AddTemplate(Define.P_EnemyPrefab, new Template($"{kind}", Scarecrow.Build));
        },
    }.Carrying("BoomCrossbow"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_class_fills_up_to_its_cap_in_its_own_periods_and_again_when_one_leaves()
    {
        EnterScoreBattle(OrdinaryCap, elites: 2, bosses: 1);
        game.FreezeRivals();

        game.Run(8);
        Assert.Equal([OrdinaryCap, 0, 0], Census());
        // The time adds up: only ordinary monsters by 8 seconds, the elites by 48, and the boss by
        // 59.
        game.Run(40);
        Assert.Equal([OrdinaryCap, 2, 0], Census());
        game.Run(11);
        Assert.Equal([OrdinaryCap, 2, 1], Census());

        KillAllMonsters();
        // Three seconds are enough to refill the ordinary ones but not for an elite or a boss,
        // whose periods are longer.
        game.Run(3);
        Assert.Equal([OrdinaryCap, 0, 0], Census());
        // 7 * 10 + 2 * 20 + 50 = 160. The seven that came afterwards are alive and add nothing.
        Assert.Equal(OrdinaryCap * 10 + 2 * 20 + 50, game.Battle.mainPlayerKii.KillValue);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1, new[] { 2, 3, 4 })]
    [InlineData(0, new[] { 1 })]
    public void A_social_kind_comes_with_one_to_three_more_of_its_kind_while_there_is_room(int isSocial, int[] sizes)
    {
        EnterScoreBattle(OrdinaryCap, elites: 0, bosses: 0, isSocial);
        game.FreezeRivals();
        // Clears whatever came while the battle was being entered, so that the first group counted
        // starts from an empty field.
        KillAllMonsters();

        // Each group comes in a frame of its own, and goes before the next.
        var groups = new List<int>();
        // The sizes must match exactly, so there have to be enough groups for each possible size
        // to turn up. The cap of 7 leaves room for the largest group, of 4.
        while (groups.Count < 60)
        {
            game.RunFrames(1);
            if (game.Battle.MonsterList.Count == 0)
                continue;

            groups.Add(game.Battle.MonsterList.Count);
            KillAllMonsters();
        }

        Assert.Equal(sizes, groups.Distinct().Order());
    }

    [Fact]
    public void An_explosive_bolt_goes_off_where_its_zombie_has_walked_to_and_hurts_it()
    {
        // With caps of 0 the spawner adds nothing that could stand in the way of the bolt.
        EnterScoreBattle(ordinary: 0, elites: 0, bosses: 0);
        var bystander = game.StageDuel(distance: 19);
        var zombie = game.Battle.CreateMonster("Ordinary", game.Player.GetPosition() + Vector3.UnitX * 8);
        var level = game.Player.CurrentFarWeapon.MyInfo.LevelArgs;
        // A critical hit would change the damage, which is compared exactly below.
        level.CritRate = 0;
        game.RunFrames(2);

        game.PointAt(Screen.Size / 2);
        game.Press(Key.MouseLeft);
        game.Run(0.4f);
        // The zombie is hit 8 units from the player and then moved to 2 units from the bystander,
        // before the bolt goes off. The bystander is hurt only if the blast follows the zombie.
        game.Place(zombie, bystander.GetPosition() - Vector3.UnitX * 2);
        game.Run(1);

        // The zombie loses the full power, the bystander the power less its defence.
        Assert.Equal((level.Power, level.Power - bystander.Defense), (zombie.HpLost(), bystander.HpLost()));
    }

    [Fact]
    public void A_kill_by_the_player_counts_towards_the_achievement_of_its_kind_and_only_that()
    {
        EnterScoreBattle(ordinary: 0, elites: 0, bosses: 0);
        game.FreezeRivals();
        // Victims are given as functions, so each monster is made only when its own turn comes.
        // The player's own death is the last case, since the others need him alive.
        var (player, rival) = (game.Player, game.Rivals[0]);
        (string What, Func<CvnCharacter> Victim, CvnCharacter Killer, string Raised)[] kills =
        [
            ("zombie", () => Zombie(MonsterType.Ordinary), player, "killMonster 1"),
            ("elite", () => Zombie(MonsterType.Elite), player, "killMonster 1"),
            ("boss", () => Zombie(MonsterType.Boss), player, "killBoss 1"),
            ("rival", () => rival, player, "killAI 1"),
            ("boss by a rival", () => Zombie(MonsterType.Boss), rival, ""),
            ("the player by himself", () => player, player, "dead 1"),
        ];

        var raised = kills.Select(kill =>
        {
            // Fresh counters for each case, or the second zombie would read "killMonster 2".
            game.Profile.achievementType = new();
            game.Kill(kill.Victim(), by: kill.Killer);
            return (kill.What, RaisedCounters());
        }).ToList();

        Assert.Equal([.. kills.Select(kill => (kill.What, kill.Raised))], raised);
        Assert.Empty(game.Errors);

        CvnMonster Zombie(MonsterType kind) =>
            game.Battle.CreateMonster($"{kind}", player.GetPosition() - Vector3.UnitX * 6);
    }

    /// <summary>The achievement counters above 0, each with its count.</summary>
    string RaisedCounters() =>
        string.Join(", ", JsonNode.Parse(StoredJson.Write(game.Profile.achievementType))!.AsObject()
            .Where(counter => (int)counter.Value! != 0).Select(counter => $"{counter.Key} {counter.Value}"));

    /// <summary>Kills every monster, and takes it out of play as the end of its death would.</summary>
    void KillAllMonsters()
    {
        // Walks a copy, because the monsters leave MonsterList during the loop.
        foreach (var monster in game.Battle.MonsterList.ToList())
        {
            game.Kill(monster, by: game.Player);
            game.Battle.OnMonsterDead(monster.Guid, monster.myArgs);
        }
    }

    /// <summary>
    /// Counts by type number from 0 to 2, which gives the order ordinary, elite, boss.
    /// </summary>
    int[] Census() =>
        [.. Enumerable.Range(0, 3).Select(type => game.Battle.MonsterList.Count(one => one.myArgs.Type == type))];

    void EnterScoreBattle(int ordinary, int elites, int bosses, int isSocial = 1)
    {
        // Must be in place before EnterBattle. It replaces the map's whole list with a single
        // entry.
        DataCenter.Instance.MapFunctionDic[Maps.GraveyardFair.Name] =
        [
            new MapFunctionInfo
            {
                OrdinaryMaxNum = ordinary,
                EliteMaxNum = elites,
                BossMaxNum = bosses,
                OrdinaryList = [Enter(MonsterType.Ordinary)],
                EliteList = [Enter(MonsterType.Elite)],
                BossList = [Enter(MonsterType.Boss)],
            },
        ];
        game.EnterBattle(GameMode.GrabPoints);
        game.AwaitRelease();

        // Besides returning the map's entry, this stores the kind's data, with level 1 as its one
        // level, so the two cannot disagree on the name.
        MapMonsterInfo Enter(MonsterType kind)
        {
            var record = new MonsterCfg { Name = $"{kind}", Type = (int)kind };
            DataCenter.Instance.MonsterDataDic[record.Name] = new(record, new() { [1] = new() { Hp = 1000 } });
            return new MapMonsterInfo { MonsterId = record.Name, IsSocial = isSocial };
        }
    }

    sealed class Scarecrow : CvnMonster, IReusable
    {
        public static void Build(SceneObject root)
        {
            // Built from code with an empty skeleton, so no model or animation has to be loaded.
            root.Tag = Define.T_Enemy;
            root.Add(new CharacterController { Radius = 0.7f, Height = 3 });
            root.Add(new Animator(new AnimationGraph(Skeleton.None)));
            root.Add<Scarecrow>();
            root.Child(nameof(HitEftPoint));
        }

        public void InitPool(object? args) { }

        public void BeforeOnSpawn(object? args) { }

        public void OnSpawn() { }

        public void OnUnSpawn() { }
    }
}
