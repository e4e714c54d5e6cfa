namespace Rotwick.Game;

/// <summary>A pose of the camp's camera.</summary>
public sealed record CameraType(string name, Vector3 pos, Quaternion ros)
{
    public static CameraType Of(string name, Transform place) => new(name, place.Position, place.Rotation);
}
