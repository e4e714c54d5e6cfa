namespace Rotwick.Platform;

/// <summary>
/// A behaviour or a piece of data on a <see cref="Platform.SceneObject"/>. It overrides the steps that it needs;
/// an exception in one is logged and the game goes on.
/// </summary>
public abstract partial class Component : IDestroyable
{
    bool isEnabled = true;
    List<Routine>? routines;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public bool IsDestroyed { get; private set; }

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Synchronise();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this, 0);

    /// <summary>Runs a routine up to its first wait. It ends early when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !SceneObject.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Calls an action after some game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        if (routines == null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Once, as soon as the object is active in the scene, even if this component is disabled.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, after all that was made together has been created, and before any frame or step.</summary>
    protected virtual void Started() { }

    /// <summary>Every fixed step; never while the time scale is 0.</summary>
    protected virtual void Step() { }

    /// <summary>Every logic frame.</summary>
    protected virtual void Frame() { }

    /// <summary>Every logic frame, after all frames, routines, tweens and animators.</summary>
    protected virtual void LateFrame() { }

    protected virtual void Disabled() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The program is ending; destruction follows.</summary>
    protected virtual void Quitting() { }

    /// <summary>A collider of this object began to touch another; at least one of the two is a trigger.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    protected virtual void TriggerExited(Collider other) { }
}
