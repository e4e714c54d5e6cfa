/*
 * Runs one animation layer as a stack of at most four states, newest last, each blended over the
 * earlier ones by its share. Entering a state pushes an entry, Advance moves times and shares on
 * and raises clip events, and Apply mixes the stack over the pose from below. The constructor
 * enters the first state, so the stack is not empty afterwards, which Current relies on.
 */
namespace Rotwick.Platform;

/// <summary>One layer of one animator: the state that it is in, and those that are still fading out under it.</summary>
sealed class LayerPlayer
{
    const int MostAtOnce = 4;

    readonly AnimationLayer layer;
    readonly Animator animator;
    readonly Playing[] playing = new Playing[MostAtOnce];
    int count;
    /// <summary>
    /// Rises with each Enter, so that RaiseEvents notices a change even when the same state is
    /// entered again.
    /// </summary>
    int entries;

    public LayerPlayer(AnimationLayer layer, Animator animator)
    {
        (this.layer, this.animator) = (layer, animator);
        Reset();
    }

    public float Weight { get; set; }
    public AnimationState State => Current.State;

    ref Playing Current => ref playing[count - 1];

    public void Reset()
    {
        Weight = layer.Weight;
        Enter(layer.States[0], 0);
    }

    public bool TryEnter(string name, float fade)
    {
        var state = layer.Find(name);
        if (state != null)
            Enter(state, fade);
        return state != null;
    }

    public void TakeTransition()
    {
        if ((FirstOpen(layer.FromAnyState) ?? FirstOpen(State.Transitions)) is not { } transition)
            return;
        if (transition.Trigger != null)
            animator.MarkTaken(transition.Trigger);
        if (!TryEnter(transition.To, transition.Fade))
            throw new InvalidOperationException($"\"{animator.SceneObject}\" has no state \"{transition.To}\".");
    }

    public void Advance(float delta)
    {
        var before = Current.Time;
        for (var i = 0; i < count; i++)
        {
            ref var entry = ref playing[i];
            entry.Time += delta * (entry.State.Speed?.Invoke(animator) ?? 1);
            // A fade of 0.1 s has a rate of 10, so a step of 0.02 s adds 0.2. Older entries do not
            // sink; newer ones cover them.
            entry.Share = MathF.Min(entry.Share + delta * entry.FadeRate, 1);
        }
        // Once the newest entry fully covers the others, it moves to slot 0 and they are dropped.
        if (Current.Share >= 1)
            (playing[0], count) = (Current, 1);

        if (State.Clip is { Events.Length: > 0 } clip)
            RaiseEvents(clip, before, Current.Time);
    }

    /// <summary>Lays this layer over the pose of the layers below.</summary>
    public void Apply(Span<BonePose> pose, Skeleton skeleton)
    {
        if (Weight <= 0 || (count == 1 && State.Clip == null))
            return;

        Span<BonePose> mixed = stackalloc BonePose[pose.Length];
        Span<BonePose> sample = stackalloc BonePose[pose.Length];
        // The oldest entry is the base, whatever its share. The pose must stay unwritten until the
        // last loop, as Sample reads it as the layers below.
        Sample(playing[0], pose, skeleton, mixed);
        for (var i = 1; i < count; i++)
        {
            Sample(playing[i], pose, skeleton, sample);
            for (var bone = 0; bone < pose.Length; bone++)
                mixed[bone] = BonePose.Blend(mixed[bone], sample[bone], playing[i].Share);
        }

        for (var bone = 0; bone < pose.Length; bone++)
        {
            var share = Weight * (layer.Mask?[bone] ?? 1);
            if (share > 0)
                pose[bone] = share >= 1 ? mixed[bone] : BonePose.Blend(pose[bone], mixed[bone], share);
        }
    }

    void Enter(AnimationState state, float fade)
    {
        // Without a fade the stack is emptied. When full, it loses its oldest entry and the other
        // three move down.
        if (fade <= 0)
            count = 0;
        else if (count == MostAtOnce)
            playing.AsSpan(1, --count).CopyTo(playing);

        playing[count++] = new Playing { State = state, Share = fade > 0 ? 0 : 1, FadeRate = fade > 0 ? 1 / fade : 0 };
        entries++;
    }

    Transition? FirstOpen(Transition[] transitions)
    {
        foreach (var transition in transitions)
        {
            // Without a trigger, a transition to the state already playing stays shut, or it could
            // restart that state over and over.
            var isCalled = transition.Trigger is { } trigger ? animator.IsSet(trigger) : transition.To != State.Name;
            if (isCalled
                && (!transition.WaitsForEnd || Current.Time > (State.Clip?.Seconds ?? 0))
                && (transition.Condition?.Invoke(animator) ?? true))
                return transition;
        }
        return null;
    }

    void RaiseEvents(Clip clip, float from, float to)
    {
        var entry = entries;
        // Starts a lap early for events at the very end of a clip. With 2 s laps and a step from
        // 4.0 to 4.1, an event at 2.0 falls due at 4.0, but belongs to lap 1, not 2.
        var firstLap = clip.Loops ? Math.Max((int)(from / clip.Seconds) - 1, 0) : 0;
        var lastLap = clip.Loops ? (int)(to / clip.Seconds) : 0;
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var e in clip.Events)
            {
                // A listener may have put the layer into another state.
                var time = lap * clip.Seconds + e.Time;
                if (time >= from && time < to && entries == entry)
                    animator.Raise(e);
            }
        }
    }

    void Sample(in Playing entry, ReadOnlySpan<BonePose> below, Skeleton skeleton, Span<BonePose> result)
    {
        if (entry.State.Clip is not { } clip)
        {
            // A state without a clip lets the layers below through, so fading to it fades this
            // layer out.
            below.CopyTo(result);
            return;
        }

        clip.Sample(clip.Loops ? Maths.Repeat(entry.Time, clip.Seconds) : entry.Time, result);
        for (var bone = 0; layer.IsAdditive && bone < result.Length; bone++)
            result[bone] = below[bone].Plus(result[bone], skeleton.Bones[bone].Rest);
    }

    struct Playing
    {
        public AnimationState State;
        public float Time;
        public float Share;
        public float FadeRate;
    }
}
