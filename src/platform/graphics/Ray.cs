namespace Rotwick.Platform;

/// <summary>Half a line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the level plane at a height, if it ever does.</summary>
    public Vector3? AtHeight(float height)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
