namespace Rotwick.Platform;

public abstract partial class Component
{
    static readonly Dictionary<Type, Steps> StepsByType = [];

    bool isActive;
    bool isCreated;
    bool isStarted;
    bool awaitsStart;
    bool isDying;
    Steps overridden;

    /// <summary>The lists of <see cref="Lifecycle"/> that hold this component now.</summary>
    internal Steps Listed { get; set; }

    internal long CreationOrder { get; private set; }

    /// <summary>For the platform's own components, which must work while a recipe still builds their object.</summary>
    internal virtual void Attached() { }

    /// <summary>Runs whichever steps bring the component in line with its own and its object's state.</summary>
    internal void Synchronise()
    {
        if (SceneObject is null)
            return;

        if (!isCreated && !isDying && SceneObject.IsActiveInScene)
        {
            isCreated = true;
            CreationOrder = Lifecycle.NextCreationOrder();
            overridden = FindOverriddenSteps();
            Log.Guard(this, static self => self.Created());
        }

        var wasActive = isActive;
        isActive = SceneObject.IsActiveInScene;
        if (wasActive && !isActive)
            Deactivated();
        if (!isActive)
            StopAllRoutines();

        var shouldRun = isEnabled && !isDying && SceneObject.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Enlist();
            Log.Guard(this, static self => self.Enabled());
        }
        else
        {
            Log.Guard(this, static self => self.Disabled());
        }
    }

    internal void RunStart()
    {
        awaitsStart = false;
        if (!IsRunning)
            return;
        isStarted = true;
        Enlist();
        Log.Guard(this, static self => self.Started());
    }

    internal void Run(Steps step)
    {
        if (step == Steps.Step)
            Step();
        else if (step == Steps.Frame)
            Frame();
        else
            LateFrame();
    }

    internal void RunTrigger(Collider other, bool entered)
    {
        if (!isCreated || isDying)
            return;
        if (entered)
            Log.Guard((self: this, other), static call => call.self.TriggerEntered(call.other));
        else
            Log.Guard((self: this, other), static call => call.self.TriggerExited(call.other));
    }

    internal void RunQuitting()
    {
        if (isCreated)
            Log.Guard(this, static self => self.Quitting());
    }

    /// <summary>Removes this component from its object at once.</summary>
    public void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Synchronise();
        if (isCreated)
            Log.Guard(this, static self => self.Destroyed());
        StopAllRoutines();
        IsDestroyed = true;
        SceneObject.Forget(this);
    }

    /// <summary>The object has become inactive, whether or not this component was enabled.</summary>
    private protected virtual void Deactivated() { }

    void Enlist()
    {
        if (isStarted)
        {
            Lifecycle.List(this, overridden);
        }
        else if (!awaitsStart && overridden != Steps.None)
        {
            awaitsStart = true;
            Lifecycle.AwaitStart(this);
        }
    }

    // Asked once per type, so that the thousands of components without a step cost nothing in a frame.
    Steps FindOverriddenSteps()
    {
        if (!StepsByType.TryGetValue(GetType(), out var steps))
        {
            StepsByType[GetType()] = steps = If(Started, Steps.Start) | If(Step, Steps.Step) | If(Frame, Steps.Frame)
                | If(LateFrame, Steps.LateFrame);
        }
        return steps;

        static Steps If(Action step, Steps flag) => step.Method.DeclaringType == typeof(Component) ? Steps.None : flag;
    }
}
