namespace Rotwick.Content;

/// <summary>
/// A thing to stand on a map: its look and the room it takes up. Its front faces -Z, towards the camera.
/// </summary>
public sealed record Piece(Action<MeshKit> Look, params Solid[] Solids)
{
    public Detail Detail { get; init; } = Detail.Far;

    /// <summary>Fits it with what cannot be merged into the map's mesh: a light, a sound, a part that moves.</summary>
    public Action<SceneObject>? Life { get; init; }

    /// <summary>The radius of the smallest circle round the origin that holds all its solids.</summary>
    public float Reach => Solids.Select(solid => solid.Foot.Length() + solid.Size.Flat().Length() / 2)
        .DefaultIfEmpty(0.5f)
        .Max();

    /// <summary>Draws it as a part of something else.</summary>
    public void Draw(MeshKit m, Xyz place, double yaw = 0, double scale = 1)
    {
        using (m.At(place, yaw, scale: scale))
            Look(m);
    }
}
