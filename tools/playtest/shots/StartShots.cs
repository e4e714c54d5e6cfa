/*
 * Photographs the start screen, the loading scene and an advertisement. Each shot starts a test
 * game, lets the photographer follow it and runs it for set times before saving.
 */
namespace Rotwick.Playtest;

/// <summary>The screens between the others: logo, loading pictures and the video.</summary>
static class StartShots
{
    [Shot("logo")]
    static void Logo(Photographer photo)
    {
        using var game = photo.Follow(TestGame.Start());
        game.Run(0.5f);
        photo.Save();
    }

    [Shot("loading")]
    static void Loading(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InEmptyScene());
        Scenes.Load(Define.SceneId_Loading);
        game.Run(0.5f);

        var pictures = SceneObject.FindComponent<UILoading>()!.loadingImgs;
        foreach (var (index, shown) in pictures.Index())
        {
            // Exactly one picture is left active each time, and the files are numbered from 1.
            Array.ForEach(pictures, picture => picture.SetActive(picture == shown));
            photo.Save($"{index + 1}");
        }
    }

    [Shot("video")]
    static void Video(Photographer photo)
    {
        using var game = photo.Follow(TestGame.InEmptyScene());
        Iron.ShowAdvertisement(UIConfig.Iron_Excitation);
        game.Run(0.7f);
        photo.Save("start");
        // Time adds up: the second picture is taken 3.7 seconds after the advertisement was asked
        // for.
        game.Run(3);
        photo.Save("end");
    }
}
