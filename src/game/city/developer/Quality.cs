/*
 * Applies the stored level when one of the two update methods is called; nothing here watches the
 * setting. UpdateLevelQuality builds on UpdateMainCityQuality and adds the vignette and the
 * materials.
 */
namespace Rotwick.Game;

/// <summary>Switches a scene between two sets of scenery, by a stored level from 0 to 2 of its own.</summary>
public sealed class Quality : Component
{
    public const int Best = 2;

    static readonly Color DiffuseTint = new(0.65f, 0.65f, 0.65f, 1);
    static readonly Color StandardTint = new(0.84f, 0.84f, 0.84f, 1);

    Camera? mainCamera;

    public required SceneObject high { get; init; }
    public required SceneObject low { get; init; }
    public Material[] sceneMat { get; init; } = [];

    /// <summary>
    /// A stored number outside 0 to 2 becomes null, and both methods then leave the scene as it is.
    /// </summary>
    static int? Level => GameData.Instance.GetInt(Consts.S_SetQuality) is >= 0 and <= Best and var level ? level : null;

    public void UpdateMainCityQuality()
    {
        if (Level is not { } level)
            return;

        // Levels 1 and 2 share the high scenery; bloom is what only 2 adds.
        high.SetActive(level > 0);
        low.SetActive(level == 0);
        mainCamera?.Bloom = level == Best;
        Graphics.QualityLevel = level;
    }

    public void UpdateLevelQuality()
    {
        if (Level is not { } level)
            return;

        UpdateMainCityQuality();
        mainCamera?.Vignette = level == Best;
        foreach (var material in sceneMat)
        {
            material.Shader = level == Best ? Material.StandardShader : Material.DiffuseShader;
            material.Color = level == Best ? StandardTint : DiffuseTint;
        }
    }

    protected override void Created() => mainCamera = Camera.Main;
}
