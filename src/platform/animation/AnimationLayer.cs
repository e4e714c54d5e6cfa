namespace Rotwick.Platform;

/// <summary>A state machine. It begins in its first state; its states and events run whatever its weight.</summary>
public sealed class AnimationLayer(params AnimationState[] states)
{
    readonly Dictionary<string, AnimationState> byName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<AnimationState> States => states;
    public float Weight { get; init; } = 1;

    /// <summary>The layer's share in each bone; without a mask it has them all.</summary>
    public float[]? Mask { get; init; }

    /// <summary>Whether its clips' departures from rest are added to the layers below, not put in place.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Tried before a state's own. One with a trigger restarts the state that the layer is in.</summary>
    public Transition[] FromAnyState { get; init; } = [];

    public AnimationState? Find(string name) => byName.GetValueOrDefault(name);
}
