namespace Rotwick.Platform;

/// <summary>One living particle, in the world or, for a local style, in the space of its emitter.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The way that it was sent.</summary>
    public Vector3 Heading;

    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Life;

    public readonly Particle Transformed(in Matrix4x4 matrix) => this with
    {
        Position = Vector3.Transform(Position, matrix),
        Velocity = Vector3.TransformNormal(Velocity, matrix),
        Heading = Vector3.TransformNormal(Heading, matrix).Normalised(),
    };
}
