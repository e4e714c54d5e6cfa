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
        using var game = TestGame.Start(Victim with { Seed = seed, IsOnDisk = true });
        var mangler = new Mangler(seed, game.DataFolder, Fact.AllOf(game.Profile));
        game.Quit();
        mangler.Strike();

        List<string> findings = [];
        try
        {
            // The second start finds what the first has mended and stored.
            for (var start = 0; start < 2; start++)
            {
                game.Restart(Profiles.Today);
                findings.AddRange(mangler.Readable.Except(Fact.AllOf(game.Profile)).Select(fact => $"Lost: {fact}"));
            }

            Play(game, seed);
        }
        catch (Exception failure)
        {
            findings.Add(failure.ToString());
        }

        return new MangleTrial(seed, mangler.Deeds, [.. findings.Concat(game.Errors).Distinct()]);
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
