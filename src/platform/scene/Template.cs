namespace Rotwick.Platform;

/// <summary>A named recipe for an object. Each copy runs it anew, before any of its components is created.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CopySuffix = " (copy)";

    SceneObject? prototype;

    public string Name => name;

    /// <summary>A copy that never comes to life, to read the recipe's values from.</summary>
    public SceneObject Prototype =>
        prototype.Exists() ? prototype : prototype = SceneObject.BuildHeld(this, name, null);

    internal Action<SceneObject> Build => build;

    /// <summary>A template whose copies start inactive, as a pool wants them.</summary>
    public static Template Pooled(string name, Action<SceneObject> build) => new(name, root =>
    {
        build(root);
        root.SetActive(false);
    });

    /// <summary>Makes a copy with the local placement that the recipe gives it.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = SceneObject.BuildHeld(this, name + CopySuffix, parent);
        copy.Release();
        return copy;
    }

    /// <summary>Makes a copy at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = SceneObject.BuildHeld(this, name + CopySuffix, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Release();
        return copy;
    }
}
