using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>One corner of a triangle, packed into the 32 bytes that the graphics card reads.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    uint normal;
    uint color;
    byte glow;
    byte nightGlow;

    /// <summary>The detail painted over the colour, placed by <see cref="Uv"/>.</summary>
    public Pattern Pattern;

    /// <summary>The one bone that carries this corner in a skinned mesh.</summary>
    public byte Bone;

    /// <summary>The place in the pattern, in world units: X runs along the rows, Y across them (up a roof).</summary>
    public Vector2 Uv;

    public Vertex(Vector3 position, Vector3 normal, Color color)
    {
        Position = position;
        Normal = normal;
        Color = color;
    }

    /// <summary>Points to the side from which an opaque triangle is seen, whichever way it is wound.</summary>
    public Vector3 Normal
    {
        readonly get => Packed.ToDirection(normal);
        set => normal = Packed.FromDirection(value);
    }

    /// <summary>Alpha counts only in the see-through part of a mesh.</summary>
    public Color Color
    {
        readonly get => Color.From(Packed.ToFractions(color));
        set => color = value.Pack();
    }

    /// <summary>
    /// From 0 to 1. At 0.5 the surface shows its own colour whatever the light; more only blooms more.
    /// </summary>
    public float Glow
    {
        readonly get => glow / 255f;
        set => glow = Packed.FromFraction(value);
    }

    /// <summary>
    /// Glow that comes with <see cref="Atmosphere.Night"/>. An opaque window or lamp takes on the colour of lamplight;
    /// a see-through halo keeps its colour, and by day is not there.
    /// </summary>
    public float NightGlow
    {
        readonly get => nightGlow / 255f;
        set => nightGlow = Packed.FromFraction(value);
    }

    /// <summary>This corner moved by a matrix that scales alike on all axes.</summary>
    public readonly Vertex Transformed(in Matrix4x4 matrix) => this with
    {
        Position = Vector3.Transform(Position, matrix),
        Normal = Vector3.TransformNormal(Normal, matrix).Normalised(),
    };
}
