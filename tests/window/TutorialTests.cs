using Rotwick.Content;
using Rotwick.Game;

namespace Rotwick.Window.Tests;

public sealed class TutorialTests : IDisposable
{
    static readonly Landmark Battle = new("the battle button", 968, 1241, 650, Theme.Gold);
    static readonly Landmark Tip = new("the tip's button", 790, 930, 570, Theme.Green);

    const int LyingFrames = 10;

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void The_automatic_aim_lets_go_of_the_looter_as_he_falls()
    {
        var game = desk.Play();
        desk.Click(Battle, brings: Goal(TutorialStep.Move));

        desk.Hold("w");
        desk.Await(Tip);
        desk.Release("w");
        desk.Press("Return");
        desk.Await("the looter marked", ShowsMarker);
        desk.Hold("space");
        desk.Hold("w");
        desk.Await(Goal(TutorialStep.AirDrop));
        desk.Release("w");
        desk.Release("space");

        // Kept on the fallen looter, the marker would stay, though his fall may hide it for a moment.
        desk.Await("the looter unmarked as he falls", now => !ShowsMarker(now));
        desk.Watch(LyingFrames, "the looter unmarked where he lies", now => !ShowsMarker(now));
        Assert.Equal("", game.Errors);
    }

    /// <summary>The dot of the goal line that lights up for a step, one for each after the intro.</summary>
    static Landmark Goal(TutorialStep step)
    {
        var x = 807 + 16 * ((int)step - 1);
        return new($"the goal of {step}", x - 2, x + 2, 40, Theme.Gold);
    }

    /// <summary>The red brackets under a mark, which glow in a colour that nothing else in the tutorial has.</summary>
    static bool ShowsMarker(Snapshot picture) =>
        picture.Count(color => color is { R: > 0.99f, G: > 0.25f and < 0.29f, B: > 0.2f and < 0.24f }) > 40;
}
