namespace Rotwick.Platform;

/// <summary>How a mesh is set off from what is round it, for a camera that looks down on it.</summary>
public enum Contour
{
    None,

    /// <summary>A dark line round it, except at the lowest quality.</summary>
    Ink,

    /// <summary>Besides, its shape shows on the scenery that hides it.</summary>
    InkAndSilhouette,
}
