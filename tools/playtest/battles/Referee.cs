/*
 * Follows a battle through the game's FrameRan event and turns what it saw into a BattleReport.
 * While the battle runs, each frame goes to the four watches for stuck, still, harmless and
 * unfired play, and to the referee's own counts of deaths, lives, bosses and trespasses. Create it
 * when the battle begins, with the mode already set, because mode and start time are read at
 * construction. Close ends the watching and merges counts and findings.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Rotwick.Playtest;

/// <summary>Watches one battle from its first frame to its result, and keeps the count of what happens in it.</summary>
public sealed class Referee
{
    /// <summary>Bodies keep their radius from walls, give or take a shove.</summary>
    const float DeepestBrush = 0.5f;

    readonly TestGame game;
    readonly StuckWatch stuck = new();
    readonly StillWatch still = new();
    readonly HarmWatch harm = new();
    readonly FireWatch fire = new();
    /// <summary>
    /// Players now dead whose death has been counted; revival takes them out, so that their next
    /// death counts again.
    /// </summary>
    readonly HashSet<CvnPlayer> fallen = [];
    readonly Dictionary<int, string> trespasses = [];
    readonly HashSet<int> bosses = [];
    /// <summary>
    /// Living monsters, sampled once per second of game time, for the mean in the details.
    /// </summary>
    readonly List<int> hordes = [];
    readonly List<float> lives = [];
    readonly bool isRoyale = DataCenter.Instance.m_GameArgs.Mode == GameMode.EatingChicken;
    readonly double start = Time.Now;
    readonly Stopwatch wallClock = Stopwatch.StartNew();
    /// <summary>
    /// Player kills already matched to a death; CountDeath compares it with the records' total.
    /// </summary>
    int creditedKills;
    int deaths;
    int fogDeaths;
    /// <summary>
    /// Null while no life is running, which is before landing and between death and revival.
    /// </summary>
    double? lifeStart;

    public Referee(TestGame game)
    {
        this.game = game;
        game.FrameRan += Watch;
    }

    public float Seconds => (float)(Time.Now - start);

    FightingObjectsManager Battle => game.Battle;

    /// <summary>
    /// The place must be flattened, as Watch does, or height would count as distance. A body 0.3
    /// from the grid's nearest point merely brushes a wall; at 0.6 it is in scenery.
    /// </summary>
    public static bool IsInScenery(Vector3 place) =>
        Vector3.Distance(NavGrid.Current!.Nearest(place), place) > DeepestBrush;

    /// <summary>Stops watching, and sums the battle up. Its errors are those logged so far.</summary>
    public BattleReport Close(int seed)
    {
        game.FrameRan -= Watch;
        // The human may still be alive at the end, and that last life would otherwise be missing
        // from Lives.
        EndLife();
        var ranking = isRoyale ? Battle.EatingChickenList : Battle.KiiList;
        var human = game.Player;
        // A human missing from the ranking gets place 0, as IndexOf gives -1. The best rival's
        // score counts the human's own record as 0, and an empty horde list is caught first
        // because Average throws on it.
        return new BattleReport
        {
            Seed = seed,
            Seconds = MathF.Round(Seconds, 2),
            Place = ranking.IndexOf(Battle.mainPlayerKii) + 1,
            Deaths = deaths,
            FogDeaths = fogDeaths,
            Lives = lives,
            Stuck = stuck.Findings.Count,
            Still = still.Findings.Count,
            Errors = game.Errors.Count,
            Hash = Hash(),
            Speed = Math.Round(Seconds / wallClock.Elapsed.TotalSeconds, 1),
            Findings =
            [
                .. stuck.Findings, .. still.Findings, .. trespasses.Values, .. harm.Findings(hasFog: isRoyale),
                .. fire.Findings,
            ],
            Details = new BattleDetails(
                human.Level,
                human.FarWeapon1.MyInfo.Name,
                Battle.mainPlayerKii.KillValue,
                Battle.KiiList.Max(record => record == Battle.mainPlayerKii ? 0 : record.KillValue),
                Battle.mainPlayerKii.DeadTimes,
                human.OwnerGold,
                human.OwnerGem,
                hordes.Count == 0 ? 0 : Math.Round(hordes.Average(), 1),
                bosses.Count,
                trespasses.Count),
        };
    }

    void Watch()
    {
        if (!Battle.IsRunning)
            return;

        CountDeaths();
        WatchLife(game.Player);
        harm.Watch(Battle);
        foreach (var player in Battle.PlayerList)
        {
            Watch(player);
            fire.Watch(Battle, player);
        }
        foreach (var monster in Battle.MonsterList)
        {
            Watch(monster);
            if ((MonsterType)monster.myArgs.Type == MonsterType.Boss)
                bosses.Add(monster.Guid);
        }

        // True on one frame in every FramesPerSecond, so the samples are evenly spaced in game
        // time.
        if (Time.FrameCount % Time.FramesPerSecond == 0)
            hordes.Add(Battle.MonsterList.Count(monster => monster.IsAlive));
    }

    void Watch(CvnCharacter character)
    {
        // The dead are passed on too: both watches then restart their wait, so time spent dead
        // never counts as stuck or still.
        stuck.Watch(character);
        still.Watch(character);
        var place = character.GetPosition().Flat();
        if (character.IsAlive && IsInScenery(place))
        {
            var finding = $"{character.SceneObject.Name} is in scenery at {place:F1} in frame {Time.FrameCount}.";
            // Keeps the first finding for each character, so a long stay in a wall is reported
            // once.
            trespasses.TryAdd(character.Guid, finding);
        }
    }

    /// <summary>The fog has killed whoever falls in it without another player being credited.</summary>
    void CountDeaths()
    {
        foreach (var player in Battle.PlayerList)
        {
            // Add is true only on the first frame of a death: a player dead for 90 frames is
            // counted once.
            if (player.IsAlive)
                fallen.Remove(player);
            else if (fallen.Add(player))
                CountDeath(player);
        }
    }

    void CountDeath(CvnPlayer player)
    {
        deaths++;
        // Each death uses up at most one credit. If two players fall in one frame and the total
        // rises from 3 to 4, the first takes the credit; the second finds 4 > 4 false and is a fog
        // death if it lies in the fog.
        if (Battle.KiiList.Sum(record => record.GetKillPlayerNum()) > creditedKills)
            creditedKills++;
        else if (player.zoneSideMask != 0)
            fogDeaths++;
    }

    /// <summary>A life begins when the human can first act: on landing, at the start, or on revival.</summary>
    void WatchLife(CvnPlayer human)
    {
        if (!human.IsAlive)
            EndLife();
        else if (lifeStart is null && human.CurWeapon is not null)
            lifeStart = Time.Now;
    }

    /// <summary>
    /// Runs on every frame in which the human is dead; clearing lifeStart makes the repeats add
    /// nothing.
    /// </summary>
    void EndLife()
    {
        if (lifeStart is { } since)
            lives.Add(MathF.Round((float)(Time.Now - since), 1));
        lifeStart = null;
    }

    string Hash()
    {
        // Order and format of this text are part of the hash, so any change to them makes new
        // hashes differ from earlier ones for the same battle.
        var state = new StringBuilder();
        foreach (var character in Battle.PlayerList.Concat<CvnCharacter>(Battle.MonsterList))
            state.Append($"{character.Guid} {character.GetPosition()} {character.Hp};");
        foreach (var record in Battle.KiiList)
            state.Append($"{record.PlayerName} {record.KillValue} {record.DeadTimes};");
        state.Append($"{Time.FrameCount} {game.Profile.Gold} {game.Profile.Gem} {game.Profile.Exp}");
        // The first 8 bytes of the digest give 16 hex digits.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())), 0, 8);
    }
}
