namespace Rotwick.Platform;

/// <summary>One running game, stepped frame by frame by the window or by a test. A process has one at a time.</summary>
public sealed class Host : IDisposable
{
    static readonly List<Action> ShutdownSteps = [];
    static Host? current;

    public Host(HostOptions? options = null)
    {
        if (current != null)
            throw new InvalidOperationException("A game is already running in this process.");

        Options = options ?? new HostOptions();
        Time.Start(Options);
        Dice.Seed(Options.Seed);
        Screen.Resize(Options.ScreenWidth, Options.ScreenHeight);
        Prefs.Open(Options.Prefs);
        Application.WantsToQuit = false;
        current = this;
    }

    public static HostOptions Options { get; private set; } = new();

    /// <summary>Registers, once per process, how a class forgets its static state when a game ends.</summary>
    public static void AtEveryShutdown(Action forget)
    {
        lock (ShutdownSteps)
            ShutdownSteps.Add(forget);
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    /// <exception cref="FatalException">The game cannot go on. The failure is in the log.</exception>
    public void RunFrame()
    {
        try
        {
            Advance();
        }
        catch (FatalException failure)
        {
            // The log, and the file that keeps it, would otherwise not say why the game stopped.
            failure.IsTold = true;
            Log.Error(failure.Message);
            throw;
        }
    }

    public void Dispose()
    {
        if (current != this)
            return;

        current = null;
        SceneObject.DestroyAllForQuit();
        Prefs.Close();

        // A step may be the first to touch a class, which then registers one more.
        for (var i = 0; i < ShutdownSteps.Count; i++)
            ShutdownSteps[i]();
    }

    static void Advance()
    {
        Time.BeginFrame();
        Scenes.Advance();

        Interface.HandleInput();
        Lifecycle.RunStarts();

        while (Time.NextStep())
        {
            Lifecycle.RunSteps();
            Navigation.Step();
            Physics.Step();
            Lifecycle.RunStarts();
        }

        Lifecycle.RunFrames();
        Routine.ResumeDue();
        Tween.AdvanceAll();
        Animator.AdvanceAll();
        Lifecycle.RunStarts();
        Lifecycle.RunLateFrames();

        Interface.Arrange();
        ScreenRoom.Share();
        Routine.ResumeAtEndOfFrame();
        Lifecycle.RunDestruction();
        Mixer.FollowSources();
        Prefs.SaveChanges();
    }
}
