/*
 * Looks up scene objects by name, tag or component type. Name and type searches walk Roots in list
 * order and go depth first, so the first match wins. Tag searches read Tagged, which the Tag
 * setter and Untag keep in step with each object's tag. Roots holds the objects without a parent
 * and changes as they are made, moved or destroyed.
 */
namespace Rotwick.Platform;

// Scene-wide finds see only objects that are active in the scene.
public sealed partial class SceneObject
{
    static readonly List<SceneObject> Roots = [];
    static readonly Dictionary<string, List<SceneObject>> Tagged = [];

    /// <summary>Every object without a parent, active or not.</summary>
    public static IReadOnlyList<SceneObject> AllRoots => Roots;

    public string Tag
    {
        get;
        set
        {
            // Untag looks up the current tag, so it must run before the field changes, or the
            // object would stay in its old list.
            Untag();
            field = value;
            if (value == "")
                return;
            if (!Tagged.TryGetValue(value, out var peers))
                Tagged[value] = peers = [];
            peers.Add(this);
        }
    } = "";

    /// <summary>Finds an object by its name, or by a name and a path below it.</summary>
    public static SceneObject? Find(string path)
    {
        // "Arm/Hand/Ring" gives the name "Arm" and the path "Hand/Ring" below it; without a slash
        // there is no path.
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var below = slash < 0 ? null : path[(slash + 1)..];
        foreach (var root in Roots)
        {
            if (root.Search(name, below) is { } found)
                return found;
        }
        return null;
    }

    public static SceneObject? FindWithTag(string tag) =>
        Tagged.GetValueOrDefault(tag)?.Find(static peer => peer.IsActiveInScene);

    public static List<SceneObject> FindAllWithTag(string tag) =>
        Tagged.GetValueOrDefault(tag)?.FindAll(static peer => peer.IsActiveInScene) ?? [];

    public static T? FindComponent<T>() where T : class
    {
        foreach (var root in Roots)
        {
            if (root.IsActiveInScene && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (root.IsActiveInScene)
                root.Collect(found, includeInactive: false);
        }
        return found;
    }

    SceneObject? Search(string name, string? below)
    {
        // An inactive object ends the search of its whole branch, as nothing below it can be
        // active in the scene.
        if (!IsActiveInScene)
            return null;
        // A matching name is not enough: if the path below leads nowhere or to an inactive object,
        // the search goes on among the children.
        if (Name == name && (below == null ? this : Transform.Find(below)?.SceneObject) is { IsActiveInScene: true } it)
            return it;
        foreach (var child in Transform.ChildSpan)
        {
            if (child.SceneObject.Search(name, below) is { } found)
                return found;
        }
        return null;
    }

    void Untag() => Tagged.GetValueOrDefault(Tag)?.Remove(this);
}
