/*
 * Turns the command line into a series of autopilot battles, one for each seed from --seed
 * upwards. Create binds the options to Run, which has Choices narrow level, role and gun to what
 * the game's tables offer, then plays one BattlePlan per seed with a kit picked by InTurn. Reports
 * go to standard output as JSON, findings to the error stream, and the exit code sums up the
 * series.
 */
using System.CommandLine;
using System.Text.Json;

namespace Rotwick.Playtest;

/// <summary>Plays battles without a screen, prints a line for each, and fails if anything went wrong in one.</summary>
static class BattlesCommand
{
    const string All = "all";

    static readonly Option<GameMode> Mode = new("--mode") { Description = "The mode to play", Required = true };

    static readonly Option<int> Count =
        new("--count") { Description = "How many battles", DefaultValueFactory = _ => 1 };

    static readonly Option<int> Seed = new("--seed") { Description = "The first battle's seed; the others count on" };

    static readonly Option<PilotKind> Pilot = new("--pilot") { Description = "Who plays" };
    /// <summary>
    /// Has no default, unlike role and gun: Choices takes null to mean the opening level alone.
    /// </summary>
    static readonly Option<string> Level = new("--level")
    {
        Description = $"The player's level, or \"{All}\" for each in turn; at first the level at which the mode opens",
    };
    static readonly Option<string> Role = Choice("--role", "The role's id", $"{Define.DefaultRoleId}");
    static readonly Option<string> Gun = Choice("--gun", "The gun's name", Define.DefaultWeaponName);
    static readonly Option<bool> Details = new("--details") { Description = "Adds scores, takings and the horde" };

    static readonly Option<string> Sound = new Option<string>("--sound")
    {
        Description = "The player's sound setting, which must not change the battle",
        DefaultValueFactory = _ => "on",
    }.AcceptOnlyFromAmong("on", "off");

    public static Command Create()
    {
        var command = new Command("battles", "Lets the autopilot play from the menu to the result and back")
        {
            Mode, Count, Seed, Pilot, Level, Role, Gun, Details, Sound,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        var (levels, roles, guns) = Choices(given);
        // An empty list must stop here, since InTurn and the division by guns.Length below would
        // divide by zero.
        if (given.GetValue(Mode) is not (GameMode.EatingChicken or GameMode.GrabPoints or GameMode.XSJC)
            || levels.Length == 0 || roles.Length == 0 || guns.Length == 0)
        {
            Console.Error.WriteLine(
                "The game has no such mode, level, role or gun, or the mode is not open at that level.");
            return 2;
        }

        var isSound = true;
        // Adding seed / guns.Length shifts level and role by one after each round of guns. With
        // two guns and two roles, seeds 0 to 3 play gun 0 with role 0, gun 1 with role 1, gun 0
        // with role 1 and gun 1 with role 0.
        foreach (var seed in Enumerable.Range(given.GetValue(Seed), Math.Max(0, given.GetValue(Count))))
        {
            // The seed picks the kit too, so that any battle of a series can be played again alone.
            var report = new BattlePlan(given.GetValue(Mode), seed)
            {
                Pilot = given.GetValue(Pilot),
                Level = InTurn(levels, seed + seed / guns.Length),
                Role = InTurn(roles, seed + seed / guns.Length),
                Gun = InTurn(guns, seed),
                IsSoundOn = given.GetValue(Sound) == "on",
            }.Play();

            var shown = given.GetValue(Details) ? report : report with { Details = null };
            Console.WriteLine(JsonSerializer.Serialize(shown, JsonSerializerOptions.Web));
            foreach (var finding in report.Findings.Distinct())
                Console.Error.WriteLine($"Seed {seed}: {finding}");
            // One finding turns the exit code to 1, but the remaining seeds are still played.
            isSound &= report.Findings.Count == 0;
        }

        return isSound ? 0 : 1;
    }

    static (int[] Levels, int[] Roles, string[] Guns) Choices(ParseResult given)
    {
        var opening = BattlePlan.OpeningLevel(given.GetValue(Mode));
        // The queries below are lazy; Chosen copies them into arrays while this game is still
        // open.
        using var game = TestGame.InEmptyScene();
        var tables = DataCenter.Instance;
        var guns = tables.WeaponDic.Keys.Where(name => tables.WeaponDic[name].StaticArgs.BulletFlyDistance > 0);
        // Both ends count: an opening level of 3 and a last level of 10 give eight levels.
        var levels = Enumerable.Range(opening, Math.Max(0, tables.RankHonorList[^1].Level - opening + 1));
        return (
            given.GetValue(Level) is null ? [opening] : Chosen(Level, levels),
            Chosen(Role, tables.RoleDataDic.Keys),
            Chosen(Gun, guns));

        // Compares as text, so an unknown name or a level below the opening one yields an empty
        // array, which Run refuses.
        T[] Chosen<T>(Option<string> option, IEnumerable<T> all) =>
            [.. all.Where(one => given.GetValue(option) is var wanted && (wanted == All || wanted == $"{one}"))];
    }

    /// <summary>
    /// The cast keeps the index from going negative: turn -1 among four choices becomes 4294967295
    /// % 4 = 3.
    /// </summary>
    static T InTurn<T>(T[] choices, int turn) => choices[(uint)turn % choices.Length];

    static Option<string> Choice(string name, string what, string usual) =>
        new(name) { Description = $"{what}, or \"{All}\" for each in turn", DefaultValueFactory = _ => usual };
}
