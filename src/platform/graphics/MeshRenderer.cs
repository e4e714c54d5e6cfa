namespace Rotwick.Platform;

/// <summary>Shows a rigid mesh.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Scenery is a draw of its own, cut into chunks that are culled one by one, so hand over few meshes, as large as
    /// you like; it may still move. All else is gathered into one draw, and is lit a little brighter, as actors are.
    /// </summary>
    public bool IsScenery { get; set; }

    /// <summary>
    /// Further from the camera than this it is left out; scenery chunk by chunk. For litter and trim.
    /// </summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;
}
