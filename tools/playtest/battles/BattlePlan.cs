namespace Rotwick.Playtest;

public enum PilotKind
{
    Sensible,

    /// <summary>Touches nothing between the battle button and the result.</summary>
    Idle,

    /// <summary>Slower, aims by hand, sees only the fog on the screen: <see cref="Autopilot.IsNewcomer"/>.</summary>
    Newcomer,
}

/// <summary>One battle for the autopilot, in a game of its own.</summary>
public sealed record BattlePlan(GameMode Mode, int Seed)
{
    const int PlayerLevelsPerRoleLevel = 2;
    const int PlayerLevelsPerGunLevel = 5;

    public PilotKind Pilot { get; init; }

    static readonly Dictionary<GameMode, int> openingLevels = [];

    /// <summary>
    /// The player's level; none for the level at which the mode opens. Role and gun are upgraded as far as is usual
    /// by then.
    /// </summary>
    public int? Level { get; init; }

    public int Role { get; init; } = Define.DefaultRoleId;

    public string Gun { get; init; } = Define.DefaultWeaponName;

    /// <summary>The player's sound setting, which must not change what happens in the battle.</summary>
    public bool IsSoundOn { get; init; } = true;

    /// <summary>Starts the game and plays from the menu to the result and back.</summary>
    public BattleReport Play()
    {
        var level = Level ?? OpeningLevel(Mode);
        using var game = TestGame.Start(Mode == GameMode.XSJC ? Newcomer() : Seasoned(level));
        game.Profile.OptionAudio = IsSoundOn ? 1 : 0;
        try
        {
            if (Mode == GameMode.XSJC)
                return game.PlayFirstVisit(Seed);

            game.Profile.AddExp(DataCenter.Instance.ExpList[level].Exp);
            game.RunUntilMenu();
            return game.PlayBattle(Pilot, Seed);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            return new BattleReport { Seed = Seed, Errors = game.Errors.Count + 1, Findings = [failure.ToString()] };
        }
    }

    /// <summary>The tutorial starts from an empty data folder, whatever kit the plan names.</summary>
    TestSetup Newcomer() => new() { Seed = Seed, Profile = Profiles.FirstStart, IsOnDisk = true };

    TestSetup Seasoned(int level) => new TestSetup { Seed = Seed }
        .Storing(GameDataKey.GameMode, Mode.ToString())
        .Playing(Role, 1 + (level - 1) / PlayerLevelsPerRoleLevel)
        .Carrying(Gun, 1 + level / PlayerLevelsPerGunLevel);

    /// <summary>The first level at which the mode can be chosen in the camp, from the tables.</summary>
    public static int OpeningLevel(GameMode mode)
    {
        lock (openingLevels)
        {
            if (!openingLevels.TryGetValue(mode, out var level))
            {
                using var game = TestGame.InEmptyScene();
                var row = DataCenter.Instance.ModeList.Find(row => row.Name == mode.ToString());
                level = openingLevels[mode] = Math.Max(1, row?.UnlockLevel ?? 1);
            }

            return level;
        }
    }
}
