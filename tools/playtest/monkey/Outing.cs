/*
 * Drives one seeded game until its time is up, and notes in the shared report whatever goes wrong.
 * Play alternates spells of random moves with interruptions: a restart, a test of the controls or
 * a trip to the menu. The checks hang on the game's FrameRan event, upon which Watch counts the
 * frame, audits the profile and looks for errors, idle characters and broken screens. That count
 * is also the clock by which Play ends its loops.
 */
namespace Rotwick.Playtest;

/// <summary>One profile in the monkey's hands, through restarts and days. All of it follows from the seed.</summary>
public sealed class Outing : IDisposable
{
    const int FramesPerInspection = 30;

    readonly int seed;
    readonly MonkeyReport report;
    readonly TestGame game;
    /// <summary>
    /// One draw more or fewer shifts all later ones, and a seed from an earlier report would then
    /// lead elsewhere.
    /// </summary>
    readonly Rng whim;
    readonly Monkey monkey;
    readonly Guide guide;
    readonly Bookkeeper books;
    readonly StillWatch still = new();
    int frame;
    int errorsSeen;
    int stillSeen;

    public Outing(int seed, MonkeyReport report)
    {
        (this.seed, this.report, whim) = (seed, report, new Rng(seed));
        game = TestGame.Start(ProfileFor(seed) with { Seed = seed });
        monkey = new Monkey(game, whim.Range(0, int.MaxValue));
        guide = new Guide(game, seed);
        books = new Bookkeeper(game);
        books.Booked += dealing => report.Dealings[dealing] = report.Dealings.GetValueOrDefault(dealing) + 1;
        books.Found += fault => Note(FindingKind.Imbalance, fault);
        monkey.Found += dead => Note(FindingKind.DeadButton, dead);
        // Comes last, since Watch needs the books; frames run by the start itself are not counted.
        game.FrameRan += Watch;
    }

    /// <summary>Plays for so long, and then sees that there is a way on. A hang or a crash ends it early.</summary>
    public void Play(double minutes)
    {
        var lastFrame = minutes * 60 * Time.FramesPerSecond;
        try
        {
            while (frame < lastFrame)
            {
                var spellEnds = Math.Min(lastFrame, frame + whim.Pick(3, 10, 30, 60, 120) * Time.FramesPerSecond);
                // A move may pass no frame at all or several seconds of them, so a spell can
                // overrun its end.
                while (frame < spellEnds)
                    monkey.Fidget();
                if (frame < lastFrame)
                    Interrupt();
            }

            GoToMenu(givesUp: true);
        }
        catch (TimeoutException hang)
        {
            Note(FindingKind.Hang, hang.Message);
        }
        catch (Exception crash)
        {
            Note(FindingKind.Error, crash.ToString());
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cast keeps the remainder within 0 to 3 for negative seeds too: -1 becomes 4294967295,
    /// which leaves 3.
    /// </summary>
    static TestSetup ProfileFor(int seed) => ((uint)seed % 4) switch
    {
        0 => new TestSetup { Profile = Profiles.FirstStart },
        1 => Profiles.HalfwayThroughEverything,
        2 => Profiles.AlmostFinished,
        _ => new TestSetup().Storing(GameDataKey.Gem, 500),
    };

    void Interrupt()
    {
        switch (whim.Range(0, 10))
        {
            case < 2:
                Restart();
                break;
            // Outside a battle these rolls drop to the default, which makes trips to the menu
            // commoner there.
            case < 6 when Sight.IsInBattle:
                guide.TryTheControls();
                break;
            default:
                GoToMenu(givesUp: whim.Chance(0.7f));
                if (whim.Chance(0.4f))
                    guide.StartBattle();
                break;
        }
    }

    void GoToMenu(bool givesUp)
    {
        guide.GoToMenu(givesUp);
        books.ReadThePurse();
    }

    /// <summary>At once, on a later day, seconds before midnight, or with the clock put back.</summary>
    void Restart()
    {
        var now = Time.WallClock;
        var (tomorrow, later) = (now.AddDays(1), now.AddDays(whim.Range(2f, 40f)));
        report.Restarts++;
        // At 14:00 on the 5th, the coming midnight less 8 seconds is 23:59:52 on the 5th. Tomorrow
        // is listed twice to come up twice as often.
        game.Restart(whim.Pick(now, tomorrow, tomorrow, later, tomorrow.Date.AddSeconds(-8), Profiles.Today));
    }

    void Watch()
    {
        frame++;
        report.Frames++;
        books.Watch();
        // The index outlives the frame, so only errors added since the last look are noted.
        while (errorsSeen < game.Errors.Count)
            Note(FindingKind.Error, game.Errors[errorsSeen++]);

        report.Coverage.Watch();
        WatchTheBrains();
        if (frame % FramesPerInspection == 0)
            Inspect();
    }

    void WatchTheBrains()
    {
        if (!Sight.IsFighting)
        {
            still.Forget();
            return;
        }

        var battle = FightingObjectsManager.Instance;
        foreach (var character in battle.PlayerList.Concat<CvnCharacter>(battle.MonsterList))
            still.Watch(character);
        for (var seen = stillSeen; seen < still.Findings.Count; seen++)
            Note(FindingKind.Still, still.Findings[seen]);
        stillSeen = still.Findings.Count;
    }

    void Inspect()
    {
        // Without a window nobody else would lay out the texts and cut the quads.
        foreach (var vertex in Interface.Draw().Vertices)
        {
            // One test serves both coordinates: a NaN or an infinity in either leaves the sum not
            // finite.
            if (!float.IsFinite(vertex.Position.X + vertex.Position.Y))
                Note(FindingKind.Error, "A widget is drawn at no place.");
        }

        if (game.Texts.FirstOrDefault(text => text.Contains(Language.Undefined)) is { } text)
            Note(FindingKind.Error, $"A text is missing: {text}");
        if (Time.Scale == 0 && !Sight.IsFighting)
            Note(FindingKind.Error, "The game is paused, but no battle is on.");
        if (Sight.IsFighting && Referee.IsInScenery(game.Player.GetPosition().Flat()))
            Note(FindingKind.Error, "The avatar has got into the scenery.");
    }

    /// <summary>
    /// A lasting fault is met again and again, but only its first sighting stays, with that frame
    /// and screen. Seed and text are compared, not the kind, so another outing lists the same fault
    /// anew.
    /// </summary>
    void Note(FindingKind kind, string what)
    {
        if (!report.Findings.Exists(finding => finding.Seed == seed && finding.What == what))
            report.Findings.Add(new Finding(kind, seed, frame, Sight.ScreenName(), what));
    }
}
