namespace Rotwick.Platform;

/// <summary>A named clip and the ways out, tried in order. Without a clip the layers below show through.</summary>
public sealed class AnimationState(string name, Clip? clip, params Transition[] transitions)
{
    public string Name => name;
    public Clip? Clip => clip;
    public Transition[] Transitions => transitions;

    /// <summary>How fast the clip plays at this moment, for instance to match the ground speed; else 1.</summary>
    public Func<Animator, float>? Speed { get; init; }
}
