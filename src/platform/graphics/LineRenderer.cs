namespace Rotwick.Platform;

/// <summary>A soft, shining band through some points, turned to the camera: a sight line, a beam, a bolt.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>Whether the points lie in the world, or in the space of this object.</summary>
    public bool IsInWorld { get; set; } = true;

    /// <summary>From the first point to the last.</summary>
    public Curve Width { get; set; } = 0.2f;

    /// <summary>From the first point to the last.</summary>
    public Gradient Color { get; set; } = Platform.Color.White;

    /// <summary>How far the line strays to the sides, as lightning does.</summary>
    public float Jaggedness { get; set; }

    public void SetPosition(int index, Vector3 point) => Points[index] = point;
}
