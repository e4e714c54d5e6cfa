namespace Rotwick.Platform;

/// <summary>What an <see cref="Animator"/> runs: layers of states, each laid over those before it. Shared.</summary>
public sealed class AnimationGraph(Skeleton skeleton, params AnimationLayer[] layers)
{
    public Skeleton Skeleton => skeleton;
    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>How long, in seconds, a trigger waits for a transition that takes it.</summary>
    public float TriggerLife { get; init; } = float.PositiveInfinity;

    /// <inheritdoc cref="Clip.Prepare"/>
    public void Prepare()
    {
        foreach (var state in layers.SelectMany(layer => layer.States))
            state.Clip?.Prepare();
    }
}
