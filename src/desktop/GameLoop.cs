using System.Diagnostics;

namespace Rotwick.Desktop;

/// <summary>
/// Runs the game at sixty frames a second, and draws as many of them as the machine can. Minimised, it stands still.
/// </summary>
sealed class GameLoop(Host host, GameWindow window, Painter painter, EndSignals signals)
{
    const int MostFramesPerPicture = 5;
    const int MinimisedNapMilliseconds = 50;

    /// <summary>
    /// A frame may run this early, as a share of its length. Without the slack a screen of 60 Hz would get now two
    /// frames and now none, as its clock jitters against ours.
    /// </summary>
    const double Slack = 0.2;

    readonly Controls controls = new();

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var played = 0.0;
        while (!window.WantsToClose && !Application.WantsToQuit)
        {
            // What the player did before a signal to end is played, as it is before a click that closes the window.
            var isEnding = signals.HaveCome;
            controls.Poll(window);
            if (isEnding)
            {
                PlayOut();
                break;
            }

            var now = clock.Elapsed.TotalSeconds * Time.FramesPerSecond;
            played = window.IsMinimised ? now : Math.Max(played, now - MostFramesPerPicture);
            if (now - played < 1 - Slack)
            {
                Thread.Sleep(window.IsMinimised ? MinimisedNapMilliseconds : 1);
                continue;
            }

            var size = window.Size;
            Screen.Resize(size.Width, size.Height);
            for (; now - played >= 1 - Slack && !Application.WantsToQuit; played++)
                host.RunFrame();

            painter.Paint(window);
        }
    }

    /// <summary>Plays the input that is still queued. A key changes once in a frame, so a click takes two.</summary>
    void PlayOut()
    {
        do
            host.RunFrame();
        while (Input.IsPending && !Application.WantsToQuit);
    }
}
