namespace Rotwick.Platform;

/// <summary>A named node of the scene: a transform and the components that give it a look and a behaviour.</summary>
public sealed partial class SceneObject : IDestroyable
{
    static int lastId;

    readonly List<Component> components = [];

    static SceneObject() => Host.AtEveryShutdown(() =>
    {
        lastId = 0;
        sceneUnderConstruction = null;
        Roots.Clear();
        Tagged.Clear();
    });

    public SceneObject(string name, Transform? parent = null) : this(name, parent, isHeld: false) { }

    SceneObject(string name, Transform? parent, bool isHeld)
    {
        Name = name;
        Transform = new Transform(this, parent);
        this.isHeld = isHeld;
        if (parent == null)
        {
            Roots.Add(this);
            if (!isHeld)
                HoldIfSceneIsUnderConstruction();
        }
        IsActiveInScene = ShouldBeActiveInScene;
    }

    public int Id { get; } = ++lastId;
    public string Name { get; set; }
    public string Layer { get; set; } = "";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's rectangle, if it is a widget.</summary>
    public Box? Box { get; internal set; }

    /// <summary>The template that built this object, if it is the root of a copy.</summary>
    public Template? Source { get; private init; }

    /// <summary>Adds a component. On an object that is active in the scene it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Attached();
        component.Synchronise();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or with an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks here and below, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildSpan)
        {
            var below = child.SceneObject;
            if ((includeInactive || below.IsActive) && below.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Looks here and above.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Makes a child. Its components are created only when all of it has been built.</summary>
    public SceneObject Child(string name, Action<SceneObject>? build = null)
    {
        var child = new SceneObject(name, Transform, isHeld: true);
        build?.Invoke(child);
        child.Release();
        return child;
    }

    /// <summary>Makes a child from a template, under a name of its own.</summary>
    public SceneObject Child(string name, Template template) => Child(name, template.Build);

    /// <summary>Sets the local position.</summary>
    public SceneObject At(Vector3 position)
    {
        Transform.LocalPosition = position;
        return this;
    }

    /// <inheritdoc cref="At(Vector3)"/>
    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    /// <summary>Tells every component that a collider of this object began or ceased to touch another.</summary>
    internal void SendTrigger(Collider other, bool entered)
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RunTrigger(other, entered);
    }

    internal void Forget(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.SceneObject.IsActive)
                child.SceneObject.Collect(found, includeInactive);
        }
    }
}
