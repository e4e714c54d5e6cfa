using System.Runtime.InteropServices;

namespace Rotwick.Content;

/// <summary>
/// Scenery, parted into what must always be drawn and what need not cast a shadow or be seen from afar.
/// </summary>
sealed record SceneryLayers(Mesh Bulk, Mesh Trim)
{
    /// <summary>A triangle with no longer side is trim: a petal, a letter, a door knob.</summary>
    const float LongestTrimSide = 0.62f;

    /// <summary>Also leaves out low undersides, which neither a camera nor the sun ever sees.</summary>
    public static SceneryLayers Of(MeshKit m)
    {
        var all = m.Opaque;
        List<Vertex> bulk = new(all.Length), trim = new(all.Length);
        for (var first = 0; first < all.Length; first += 3)
        {
            var corners = all.Slice(first, 3);
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            if (corners[0].Normal.Y > -0.99f || a.Y > 3)
                (longest < LongestTrimSide ? trim : bulk).AddRange(corners);
        }

        return new SceneryLayers(
            Mesh.Piece(CollectionsMarshal.AsSpan(bulk), []), Mesh.Piece(CollectionsMarshal.AsSpan(trim), m.SeeThrough));
    }

    public static SceneryLayers AllTrim(MeshKit m) => new(new Mesh([]), Mesh.Piece(m.Opaque, m.SeeThrough));

    public static SceneryLayers Joined(SceneryLayers[] parts) =>
        new(Mesh.Joined(parts.Select(part => part.Bulk)), Mesh.Joined(parts.Select(part => part.Trim)));
}
