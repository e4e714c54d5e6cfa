namespace Rotwick.Playtest;

// The first battle, and the way from it to the menu.
public sealed partial class TestGame
{
    const string TipButton = "TipBtn";
    const int NoticesOfTheTutorial = 4;

    public XSJC Tutorial => SceneObject.FindComponent<XSJC>()
        ?? throw new InvalidOperationException(WithErrors("The game is not in the tutorial."));

    /// <summary>Starts a new player's game and plays the tutorial up to the first frame of a step.</summary>
    public static TestGame InTutorial(TutorialStep step, int seed = 0) =>
        Start(new TestSetup { Seed = seed, Profile = Profiles.FirstStart }).Then(game =>
        {
            game.EnterBattle(GameMode.XSJC);
            game.RunFrames(1);
            game.PlayTutorial(until: step, seed);
        });

    /// <summary>Lets the autopilot do as the tutorial says, until a step has begun.</summary>
    public void PlayTutorial(TutorialStep until, int seed = 0)
    {
        var (script, pupil) = (Tutorial, new Pupil(seed));
        RunUntil(IsThere, LongestBattle, $"the tutorial is at {until}");
        pupil.Hands.LetGo();

        bool IsThere()
        {
            if (script.isScene >= until)
                return true;

            if (Shows(TipButton))
                pupil.Hands.Tap(Key.Enter);
            else
                pupil.Play();
            return false;
        }
    }

    /// <summary>Plays a new player's first minutes: tutorial, name entry and notices, up to the sign-in.</summary>
    public BattleReport PlayFirstVisit(int seed)
    {
        RunUntilCamp();
        Click("BattleBtn");
        RunUntil(() => Battle.IsRunning);
        RunFrames(1);

        var referee = new Referee(this);
        PlayTutorial(until: TutorialStep.End, seed);
        RunUntil(() => !Battle.IsRunning);
        var report = referee.Close(seed);

        SignTheVisitorsBook("Pilot");
        for (var notice = 0; notice < NoticesOfTheTutorial; notice++)
        {
            Run(1);
            Click("NoticeBtn");
        }

        RunUntil(() => Shows("SginWindow"));
        return report with { Errors = Errors.Count, Findings = [.. report.Findings, .. Errors] };
    }

    public void SignTheVisitorsBook(string name)
    {
        RunUntil(() => Shows("NameField"));
        Run(0.5f);
        Click("NameField");
        Type(name);
        Press(Key.Enter);
    }
}
