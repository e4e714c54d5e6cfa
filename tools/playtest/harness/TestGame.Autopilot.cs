namespace Rotwick.Playtest;

// Whole battles, played by the autopilot.
public sealed partial class TestGame
{
    const float LongestBattle = 300;

    /// <summary>Plays the chosen mode from the main menu to the result, and returns to the menu.</summary>
    /// <exception cref="TimeoutException">The battle does not end in time, or a screen has no way on.</exception>
    public BattleReport PlayBattle(PilotKind kind, int seed)
    {
        var previous = Player;
        Click("BattleBtn");
        RunUntil(() => Player != previous && Battle.IsRunning);

        var referee = new Referee(this);
        var pilot = new Autopilot(seed, isNewcomer: kind == PilotKind.Newcomer);
        while (Battle.IsRunning)
        {
            // What the referee saw may tell why.
            if (referee.Seconds > LongestBattle)
            {
                throw new TimeoutException(WithErrors(string.Join(
                    ' ', [$"The battle is not over after {LongestBattle} s.", .. referee.Close(seed).Findings])));
            }

            if (kind != PilotKind.Idle)
                pilot.Play();
            RunFrames(1);
        }

        pilot.Hands.LetGo();
        var report = referee.Close(seed);
        RunUntil(() => Shows("LeaveBtn"));
        Run(1);
        Click("LeaveBtn");
        RunUntilMenu();
        return report with { Errors = Errors.Count, Findings = [.. report.Findings, .. Errors] };
    }

    /// <summary>Runs until the camp is there, and clicks its notices away.</summary>
    public void RunUntilMenu()
    {
        RunUntilCamp();
        RunUntil(() =>
        {
            if (Menu.newFunction.IsActive)
                Press(Key.Enter);
            return Menu.isMainWindow;
        });
    }
}
