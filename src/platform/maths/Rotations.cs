namespace Rotwick.Platform;

/// <summary>
/// Rotations in degrees. Roll is applied first, then pitch (positive looks down), then yaw (positive turns clockwise
/// seen from above). In <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.ToRadians);

    /// <summary>The rotation without roll that turns +Z along a direction.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Euler(-MathF.Atan2(direction.Y, direction.Flat().Length()) * Maths.ToDegrees, direction.Heading(), 0);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Straight up or down, yaw and roll turn about the same axis: yaw takes it all.
        var isUpright = level < 1e-4f;
        var yaw = isUpright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = isUpright ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => Maths.Repeat(radians * Maths.ToDegrees, 360);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Blends the short way round, and no further than either end.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(amount)));
}
