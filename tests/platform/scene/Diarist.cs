/*
 * Gives the lifecycle tests a component whose log lines show the order in which the host calls it.
 */
namespace Rotwick.Platform.Tests;

/// <summary>Logs each step of its life.</summary>
sealed class Diarist(string name) : Component
{
    public Action? WhenCreated { get; init; }
    public bool FailsEveryFrame { get; init; }

    protected override void Created()
    {
        Log.Info($"{name} created");
        WhenCreated?.Invoke();
    }

    protected override void Enabled() => Log.Info($"{name} on");

    protected override void Started() => Log.Info($"{name} started");

    protected override void Step() => Log.Info($"{name} step");

    /// <summary>
    /// The exception is thrown while the argument is worked out, so no frame line is logged; what
    /// the log then shows comes from the host's handling of the failure.
    /// </summary>
    protected override void Frame() =>
        Log.Info(FailsEveryFrame ? throw new InvalidOperationException(name) : $"{name} frame");

    protected override void Disabled() => Log.Info($"{name} off");

    protected override void Destroyed() => Log.Info($"{name} destroyed");
}
