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

    /// <summary>The player's level. Role and gun are upgraded as far as is usual by then.</summary>
    public int Level { get; init; } = 1;

    public int Role { get; init; } = Define.DefaultRoleId;

    public string Gun { get; init; } = Define.DefaultWeaponName;

    /// <summary>The player's sound setting, which must not change what happens in the battle.</summary>
    public bool IsSoundOn { get; init; } = true;

    /// <summary>Starts the game and plays from the menu to the result and back.</summary>
    public BattleReport Play()
    {
        using var game = TestGame.Start(Mode == GameMode.XSJC ? Newcomer() : Seasoned());
        game.Profile.OptionAudio = IsSoundOn ? 1 : 0;
        try
        {
            if (Mode == GameMode.XSJC)
                return game.PlayFirstVisit(Seed);

            game.Profile.AddExp(DataCenter.Instance.ExpList[Level].Exp);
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

    TestSetup Seasoned() => new TestSetup { Seed = Seed }
        .Storing(GameDataKey.GameMode, Mode.ToString())
        .Storing(GameDataKey.EmitMode, (int)(Pilot == PilotKind.Newcomer ? EmitType.ManualEmit : EmitType.AutoEmit))
        .Playing(Role, 1 + (Level - 1) / PlayerLevelsPerRoleLevel)
        .Carrying(Gun, 1 + Level / PlayerLevelsPerGunLevel);
}
