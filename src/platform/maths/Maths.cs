namespace Rotwick.Platform;

/// <summary>Scalar and vector helpers that <see cref="System.Numerics"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    const float TinySquare = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends between two values, and no further than either.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Clamp01(amount));

    /// <summary>How far, from 0 to 1, a value has come between two others.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0 up to, but without, the length.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The unsigned angle between two directions; 0 if either has no length.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var lengths = from.LengthSquared() * to.LengthSquared();
        if (lengths < TinySquare * TinySquare)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / MathF.Sqrt(lengths), -1, 1)) * ToDegrees;
    }

    /// <summary>The heading of a direction: 0 along +Z, 90 along +X.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * ToDegrees;

    /// <summary>The level unit vector with the given heading.</summary>
    public static Vector3 Direction(float heading)
    {
        var (sin, cos) = MathF.SinCos(heading * ToRadians);
        return new Vector3(sin, 0, cos);
    }

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>The unit vector, or zero for a vector without length.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.LengthSquared() < TinySquare ? Vector3.Zero : Vector3.Normalize(vector);

    /// <inheritdoc cref="Normalised(Vector3)"/>
    public static Vector2 Normalised(this Vector2 vector) =>
        vector.LengthSquared() < TinySquare ? Vector2.Zero : Vector2.Normalize(vector);
}
