/*
 * Finds an object below a list entry by transform path or as its first child; the component lookup
 * builds on the path lookup.
 */
namespace Rotwick.Game;

/// <summary>Reaches the named parts of a list's entry.</summary>
public static class EntryParts
{
    public static SceneObject Part(this SceneObject entry, string path) => entry.Transform.Require(path).SceneObject;

    public static T Part<T>(this SceneObject entry, string path) where T : class => entry.Part(path).Require<T>();

    public static SceneObject FirstChild(this SceneObject entry) => entry.Transform.Children[0].SceneObject;
}
