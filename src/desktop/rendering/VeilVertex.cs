using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>A corner of anything see-through.</summary>
[StructLayout(LayoutKind.Sequential)]
struct VeilVertex
{
    public static readonly Geometry.Field[] Layout =
        [Geometry.Field.Floats(3), Geometry.Field.Fractions, Geometry.Field.Fractions, Geometry.Field.Floats(2)];

    public Vector3 Position;
    public uint Color;
    public byte Glow;
    public byte NightGlow;
    public byte Additive;
    public ParticleShape Shape;
    public Vector2 Uv;

    /// <summary>The corner of a mesh, which is filled all over like the middle of a square.</summary>
    public VeilVertex(in Vertex corner)
    {
        Position = corner.Position;
        Color = corner.Color.Pack();
        Glow = Packed.FromFraction(corner.Glow);
        NightGlow = Packed.FromFraction(corner.NightGlow);
        Shape = ParticleShape.Square;
        Uv = new Vector2(0.5f);
    }

    public VeilVertex(ParticleShape shape, float glow, float additive) =>
        (Shape, Glow, Additive) = (shape, Packed.FromFraction(glow), Packed.FromFraction(additive));
}
