namespace Rotwick.Engine;

/// <summary>A map's set of places at which something appears.</summary>
public interface IBornPoints
{
    Vector3 GetPoint();

    int GetPointsCount();

    /// <summary>Forgets which places have been handed out.</summary>
    void Reset();

    static IBornPoints Tagged(string tag) =>
        SceneObject.FindWithTag(tag)?.Get<IBornPoints>()
        ?? throw new InvalidOperationException($"The map has no set of points tagged {tag}.");
}
