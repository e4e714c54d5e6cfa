namespace Rotwick.Playtest;

/// <summary>A start from mangled preferences: what was done to them, and what went wrong.</summary>
public sealed record MangleTrial(int Seed, IReadOnlyList<string> Deeds, IReadOnlyList<string> Findings)
{
    const int MonkeyMoves = 60;

    static readonly string[] Windows =
    [
        "SginWindow", "RankHonorWindow", "AchievementWindow", "ShopWindow", "SetUpWindow", "OnlineWindow",
        "RoleWindow", "WeaponWindow",
    ];

    /// <summary>No value is what a missing one would become.</summary>
    static TestSetup Victim => Profiles.HalfwayThroughEverything
        .Storing(GameDataKey.Music, 0)
        .Storing(GameDataKey.Audio, 0)
        .Storing(GameDataKey.Quality, 2)
        .Storing(GameDataKey.AutoType, 1)
        .Storing(GameDataKey.PackageType, StoredJson.Write(new PackageTypeList
        {
            packageTypeList =
            [
                new() { PackageName = "WelcomePack", BuyTime = ["05/02/2026 09:00:00"], BuyNum = 1 },
                new() { PackageName = "TidePack", BuyTime = ["05/02/2026 09:01:00"], BuyNum = 1 },
            ],
        }));

    public static MangleTrial Run(int seed)
    {
        var setup = Victim with { Seed = seed, IsOnDisk = true };
        using var game = TestGame.Start(setup);
        var mangler = new Mangler(seed, game.DataFolder, Fact.AllOf(game.Profile));
        game.Quit();
        mangler.Strike();

        List<string> findings = [];
        string? refusal = null;
        try
        {
            if (mangler.Table is var (table, text))
                findings.AddRange(TryDamagedTable(game, setup, table, text, out refusal));
            if (mangler.IsRefused)
                findings.AddRange(mangler.TryRefusedReading());

            // The second start finds what the first has mended and stored.
            for (var start = 0; start < 2; start++)
            {
                game.Restart(Profiles.Today);
                findings.AddRange(mangler.Readable.Except(Fact.AllOf(game.Profile)).Select(fact => $"Lost: {fact}"));
                findings.AddRange(Unsound(game.Profile).Select(value => $"Unsound in use: {value}"));
            }

            Play(game, seed);
        }
        catch (Exception failure)
        {
            findings.Add(failure.ToString());
        }

        // The refusal of a damaged table is logged as it should be.
        var errors = game.Errors.Where(error => refusal is null || !error.StartsWith(refusal));
        return new MangleTrial(seed, mangler.Deeds, [.. findings.Concat(errors).Distinct()]);
    }

    /// <summary>A start on a damaged table of the profile's may only stop, and must leave the profile alone.</summary>
    static List<string> TryDamagedTable(
        TestGame game, TestSetup setup, string table, string text, out string? refusal)
    {
        var path = Path.Combine(game.DataFolder, PrefsFile.FileName);
        var before = File.ReadAllText(path);
        refusal = null;
        try
        {
            game.Restart(setup.WithTable(table, text));
        }
        catch (FatalException failure)
        {
            refusal = failure.Message;
        }

        game.Restart(setup);
        List<string> findings = [];
        // The damage may show in the table that refers to the damaged one.
        if (refusal?.StartsWith("The table ") != true)
            findings.Add($"On a damaged table {table} it said: {refusal ?? "nothing"}");
        if (File.ReadAllText(path) != before)
            findings.Add($"On a damaged table {table} it changed the profile.");
        return findings;
    }

    /// <summary>What the game uses must lie within what the tables and the clock allow.</summary>
    static IEnumerable<string> Unsound(UserArgs profile)
    {
        var data = DataCenter.Instance;
        if (profile.Gold < 0 || profile.Gold > data.GetItemMaxNum(Define.IId_Gold))
            yield return $"{profile.Gold} gold";
        if (profile.Gem < 0 || profile.Gem > data.GetItemMaxNum(Define.IId_Gem))
            yield return $"{profile.Gem} gems";
        if (profile.Lv < 1 || profile.Lv > data.RankHonorList[^1].Level)
            yield return $"level {profile.Lv}";
        if (profile.Name != "" && !UserArgs.IsSoundName(profile.Name))
            yield return $"the name \"{profile.Name[..Math.Min(profile.Name.Length, 30)]}\"";
        if (profile.sginType.SginTime is var time and not "" && DateTimeUtil.Instance.IsOnALaterDay(time))
            yield return $"a sign-in at {time}";
    }

    /// <summary>Through every window, into a battle and out again; a lost tutorial is only begun.</summary>
    static void Play(TestGame game, int seed)
    {
        var (guide, monkey) = (new Guide(game, seed), new Monkey(game, seed));
        guide.GoToMenu(givesUp: true);
        if (game.Profile.isCompleteTutorial == 0)
        {
            guide.StartBattle();
            return;
        }

        foreach (var window in Windows)
        {
            game.Open(window);
            for (var move = 0; move < MonkeyMoves / Windows.Length; move++)
                monkey.Fidget();
            Interface.Draw();
            guide.GoToMenu(givesUp: true);
        }

        guide.StartBattle();
        guide.GoToMenu(givesUp: true);
    }
}
