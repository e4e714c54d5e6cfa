namespace Rotwick.Platform;

/// <summary>
/// Runs an <see cref="AnimationGraph"/> on the bones below its object. States and events advance every frame; the pose
/// is worked out only when somebody reads a bone. Disabled it freezes; with its object deactivated it starts over.
/// </summary>
public sealed class Animator : Component, IPoser
{
    static readonly List<Animator> Running = [];

    readonly Dictionary<string, float> parameters = [];
    readonly List<Trigger> triggers = [];
    readonly LayerPlayer[] layers;
    Transform[] bones = [];
    Transform[] rootBones = [];
    bool movesItself;
    bool isListed;
    bool isPoseStale = true;

    static Animator() => Host.AtEveryShutdown(Running.Clear);

    public Animator(AnimationGraph graph)
    {
        Graph = graph;
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, this))];
    }

    public AnimationGraph Graph { get; }
    public float Speed { get; set; } = 1;

    float Delta => Speed * Time.Delta;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Sets a trigger until transitions take it; all layers see it in the same frame.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        triggers.Add(new Trigger(name, Graph.TriggerLife));
    }

    public void ResetTrigger(string name)
    {
        if (IndexOf(name) is >= 0 and var index)
            triggers.RemoveAt(index);
    }

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Maths.Clamp01(weight);

    /// <summary>During a cross-fade, the state that is fading in.</summary>
    public string StateName(int layer) => layers[layer].State.Name;

    public bool IsIn(int layer, string state) => StateName(layer) == state;

    /// <summary>Goes to a state, in the first layer that has it, unless that layer is in it already.</summary>
    public void Play(string state, float fade = Transition.UsualFade)
    {
        foreach (var layer in layers)
        {
            if (layer.State.Name == state || layer.TryEnter(state, fade))
                return;
        }
        Log.Error($"\"{SceneObject}\" has no animation state \"{state}\".");
    }

    /// <summary>Runs the states and events on by some seconds. The host does this once a frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers)
            layer.TakeTransition();
        AgeTriggers(seconds);
        foreach (var layer in layers)
            layer.Advance(seconds);
        InvalidatePose();
        if (movesItself && IsRunning)
            Pose();
    }

    void IPoser.Pose() => Pose();

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsRunning: true, Delta: > 0 } animator)
                Log.Guard(animator, static self => self.Advance(self.Delta));
        }
        Running.RemoveAll(static animator => !(animator.isListed = animator.IsRunning));
    }

    internal bool IsSet(string trigger) => IndexOf(trigger) >= 0;

    internal void MarkTaken(string trigger) => triggers[IndexOf(trigger)] = new Trigger(trigger, 0);

    internal void Raise(ClipEvent e)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count && IsRunning; i++)
        {
            if (components[i] is IClipListener listener)
                Log.Guard((listener, e), static call => call.listener.OnClipEvent(call.e));
        }
    }

    protected override void Created()
    {
        bones = Graph.Skeleton.Attach(Transform);

        // Other code places the animator's own object too, so that one cannot wait until it is read.
        movesItself = bones.Contains(Transform);
        rootBones = movesItself ? [] : Array.FindAll(bones, bone => bone.Parent == Transform);
        foreach (var bone in rootBones)
            bone.Poser = this;
        InvalidatePose();
    }

    protected override void Enabled()
    {
        if (!isListed)
            Running.Add(this);
        isListed = true;
    }

    private protected override void Deactivated()
    {
        parameters.Clear();
        triggers.Clear();
        foreach (var layer in layers)
            layer.Reset();
        InvalidatePose();
    }

    int IndexOf(string trigger)
    {
        var index = triggers.Count - 1;
        while (index >= 0 && triggers[index].Name != trigger)
            index--;
        return index;
    }

    void AgeTriggers(float seconds)
    {
        for (var i = 0; i < triggers.Count; i++)
            triggers[i] = triggers[i] with { SecondsLeft = triggers[i].SecondsLeft - seconds };
        triggers.RemoveAll(static trigger => trigger.SecondsLeft <= 0);
    }

    void InvalidatePose()
    {
        isPoseStale = true;
        foreach (var bone in rootBones)
            bone.Invalidate();
    }

    void Pose()
    {
        if (!isPoseStale)
            return;
        isPoseStale = false;

        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = Graph.Skeleton.Bones[i].Rest;
        foreach (var layer in layers)
            layer.Apply(pose, Graph.Skeleton);
        for (var i = 0; i < pose.Length; i++)
            pose[i].ApplyTo(bones[i]);
    }

    readonly record struct Trigger(string Name, float SecondsLeft);
}
