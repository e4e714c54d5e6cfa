namespace Rotwick.Content;

/// <summary>A place, size or turn in a model's description: write <c>(0, 1.2, -0.4)</c> or pass a vector.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public float X => Vector.X;
    public float Y => Vector.Y;
    public float Z => Vector.Z;

    public static implicit operator Xyz((double X, double Y, double Z) p) =>
        new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));

    /// <summary>The same along all three axes: a cube's side, a sphere's radius.</summary>
    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz p) => p.Vector;
}

/// <summary>As extensions, these give way to a vector's own operators where the two kinds are mixed.</summary>
public static class XyzArithmetic
{
    extension(Xyz)
    {
        public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;

        public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;

        public static Xyz operator *(Xyz p, double factor) => p.Vector * (float)factor;
    }
}
