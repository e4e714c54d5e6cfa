/*
 * Keeps the tree of transforms, in which a child's Parent and its entry in the parent's list
 * change together. Attach makes the link for the constructor and SetParent, and Detach breaks it
 * for SetParent and for destruction. Changes to the list are reported through NoteChildrenChanged,
 * which raises the version and invalidates the layout of the object's box, if it has one.
 */
using System.Runtime.InteropServices;

namespace Rotwick.Platform;

public sealed partial class Transform
{
    readonly List<Transform> children = [];

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        Attach(parent);
    }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The children, for a loop that allocates nothing and moves none of them.</summary>
    public ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Rises whenever a child comes, goes, changes its place, or is switched on or off.</summary>
    public int ChildrenVersion { get; private set; }

    /// <summary>The place among the parent's children; a value past the end means the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            // Taking the child out first shortens the list: with three children the highest index
            // is then 2, which puts it last.
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.NoteChildrenChanged();
        }
    }

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // A loop in the tree would leave Root and other walks up the parents without an end.
        if (parent != null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot hang below itself.");

        // World values depend on the parent, so they are read before the link is broken.
        var (oldParent, position, rotation, scale) = (Parent, Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            // A world scale of 2 under a parent scaled by 4 becomes 0.5. A parent scale of 0 gives
            // infinity or NaN, and the local scale then stays as it was.
            var kept = scale / (parent?.WorldScale ?? Vector3.One);
            LocalScale = float.IsFinite(kept.X + kept.Y + kept.Z) ? kept : LocalScale;
        }
        SceneObject.Box?.Reparented(keepWorld);
        // This may enable or disable components, so it waits until the new placement is complete.
        SceneObject.NoteNewParent(oldParent);
    }

    public bool IsAtOrBelow(Transform other) => this == other || (Parent?.IsAtOrBelow(other) ?? false);

    /// <summary>Follows a path of names down from here. Inactive objects count.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            // The first child with the name decides the result; later namesakes are not tried if
            // the rest of the path fails below it.
            if (name.SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    public Transform Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"\"{SceneObject}\" has no \"{path}\" below it.");

    internal void NoteChildrenChanged()
    {
        ChildrenVersion++;
        SceneObject.Box?.Layout?.Invalidate();
    }

    internal void Detach()
    {
        // World values are not marked stale here; SetParent leaves that to Attach.
        Parent?.children.Remove(this);
        Parent?.NoteChildrenChanged();
        Parent = null;
    }

    void Attach(Transform? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        parent?.NoteChildrenChanged();
        Invalidate();
    }
}
