namespace Rotwick.Engine;

/// <summary>Chance and geometry that the whole game shares.</summary>
public static class Tools
{
    /// <summary>True in <paramref name="num"/> cases of a hundred.</summary>
    public static bool Rate(int num) => num >= RandomUtil.Instance.Range(1, 101);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Turns <paramref name="origin"/> about an axis through <paramref name="point"/>, by degrees.</summary>
    public static Vector3 V3RotateAround(Vector3 origin, Vector3 point, Vector3 axis, float angle)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis.Normalised(), float.DegreesToRadians(angle));
        return point + Vector3.Transform(origin - point, turn);
    }

    /// <summary>The angle in degrees from one direction to another, signed by the axis <paramref name="n"/>.</summary>
    public static float AngleSigned(Vector3 from, Vector3 to, Vector3 n) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(n, Vector3.Cross(from, to)), Vector3.Dot(from, to)));

    public static string MD5(string text) => new Encryption().MD5Key(text);
}
