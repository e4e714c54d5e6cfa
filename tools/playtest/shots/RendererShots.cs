/*
 * Photographs one scene under changing global render settings. Each picture inherits whatever the
 * one before it left set, so the order of the saves is part of the result.
 */
namespace Rotwick.Playtest;

/// <summary>The test card at each quality, by night and under poison.</summary>
static class RendererShots
{
    [Shot("renderer")]
    static void Card(Photographer photo)
    {
        photo.Open();
        Scenes.Load(TestCard.SceneIndex);
        photo.Run(1);
        photo.Save("best");

        var camera = Camera.Main!;
        (Graphics.QualityLevel, camera.Bloom, camera.Vignette) = (2, false, false);
        photo.Save("middle");
        // Bloom and vignette are still off from the middle picture.
        Graphics.QualityLevel = 0;
        photo.Save("quickest");

        (Graphics.QualityLevel, camera.Bloom, camera.Vignette) = (Graphics.BestQualityLevel, true, true);
        Atmosphere.Current.SafeArea = new Rect(-100, -100, 114, 200);
        TestCard.MakeNight();
        photo.Save("night");
    }
}
