namespace Rotwick.Platform;

/// <summary>A cross-fade to another state, taken as soon as all that it names holds.</summary>
public sealed record Transition(string To, float Fade = Transition.UsualFade)
{
    public const float UsualFade = 0.1f;

    public string? Trigger { get; init; }
    public Func<Animator, bool>? Condition { get; init; }

    /// <summary>Waits until the clip has played through once.</summary>
    public bool WaitsForEnd { get; init; }

    public static Transition On(string trigger, string to, float fade = UsualFade) =>
        new(to, fade) { Trigger = trigger };

    public static Transition When(Func<Animator, bool> condition, string to, float fade = UsualFade) =>
        new(to, fade) { Condition = condition };

    public static Transition AtEnd(string to, float fade = UsualFade) => new(to, fade) { WaitsForEnd = true };
}
