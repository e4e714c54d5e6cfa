namespace Rotwick.Platform;

public sealed partial class SceneObject
{
    static List<SceneObject>? sceneUnderConstruction;

    // An object is held while its recipe runs, so that no component is created before all values are set.
    bool isHeld;
    bool isDying;
    bool survivesScenes;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, as is every object above it.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    bool ShouldBeActiveInScene =>
        IsActive && !isHeld && !isDying && (Transform.Parent?.SceneObject.IsActiveInScene ?? true);

    public SceneObject SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            Transform.Parent?.NoteChildrenChanged();
            RefreshActivity();
        }
        return this;
    }

    /// <summary>Lets a root object outlive scene changes.</summary>
    public void KeepAcrossScenes() => survivesScenes = true;

    /// <summary>Destroys the object and all below it at the end of this frame, or after some game time.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    public void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in Transform.ChildSpan.ToArray())
            child.SceneObject.DestroyNow();

        Untag();
        if (Transform.Parent == null)
            Roots.Remove(this);
        Transform.Detach();
        IsDestroyed = true;
    }

    /// <summary>Builds a copy that does nothing until it is released.</summary>
    internal static SceneObject BuildHeld(Template template, string name, Transform? parent)
    {
        var root = new SceneObject(name, parent, isHeld: true) { Source = template };
        template.Build(root);
        return root;
    }

    /// <summary>Runs a scene's recipe. All its objects can be found before the first of them is created.</summary>
    internal static void BuildScene(Action recipe)
    {
        var made = sceneUnderConstruction = [];
        Log.Guard(recipe);
        sceneUnderConstruction = null;

        foreach (var root in made)
        {
            root.isHeld = false;
            root.MarkActivity();
        }
        foreach (var root in made)
            root.SynchroniseComponents();
    }

    internal static void DestroyScene()
    {
        foreach (var root in Roots.ToArray())
        {
            if (!root.survivesScenes)
                root.DestroyNow();
        }
    }

    internal static void DestroyAllForQuit()
    {
        foreach (var root in Roots.ToArray())
        {
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                component.RunQuitting();
        }

        // What outlives scenes goes last, as the rest may rely on it.
        DestroyScene();
        foreach (var root in Roots.ToArray())
            root.DestroyNow();
    }

    internal void Release()
    {
        isHeld = false;
        if (Transform.Parent == null)
            HoldIfSceneIsUnderConstruction();
        RefreshActivity();
    }

    internal void NoteNewParent(Transform? oldParent)
    {
        if (oldParent == null)
            Roots.Remove(this);
        if (Transform.Parent == null)
            Roots.Add(this);
        RefreshActivity();
    }

    void HoldIfSceneIsUnderConstruction()
    {
        isHeld = sceneUnderConstruction != null;
        sceneUnderConstruction?.Add(this);
    }

    void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActiveInScene)
            return;
        MarkActivity();
        SynchroniseComponents();
    }

    void MarkActivity()
    {
        IsActiveInScene = ShouldBeActiveInScene;
        foreach (var child in Transform.ChildSpan)
            child.SceneObject.MarkActivity();
    }

    // The steps may add, remove and move anything. Synchronising twice does no harm, so a change starts the list over.
    void SynchroniseComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Synchronise();
            if (i >= components.Count || components[i] != component)
                i = -1;
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.SynchroniseComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
