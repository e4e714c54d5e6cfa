/*
 * Registers the loading scene and builds its canvas when the scene's callback runs. Register also
 * hands the catalog a prepare step for each view's picture. Build makes one full-screen group per
 * row of the table, all on top of one another, and adds the title, ring and caption after them so
 * that they are drawn above. UILoading then receives the groups in table order, with the caption.
 */
namespace Rotwick.Content;

/// <summary>Three views of the town, each with a tip.</summary>
public static class LoadingScreen
{
    static readonly (Sprite View, string TipId)[] Pictures =
    [
        (Vistas.Harbour, "LoadingTipBarrels"),
        (Vistas.Fair, "LoadingTipHorde"),
        (Vistas.Drop, "LoadingTipFog"),
    ];

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(Define.SceneId_Loading, "Loading", Build);
        foreach (var (view, _) in Pictures)
            catalog.Prepare(view.Picture.Prepare);
    }

    static void Build()
    {
        var screen = new SceneObject(nameof(UILoading));
        screen.Add<Canvas>();
        var pictures = Array.ConvertAll(Pictures, picture => Picture(screen, picture.View, picture.TipId));
        screen.Icon("Title", Place.TopLeft(40, 36, 760, 241), Logos.Title);

        var ring = screen.Icon("Ring", Place.BottomRight(56, 48, 104, 104), Icons.Training);
        // A full turn takes 360 / 200 = 1.8 seconds.
        ring.SceneObject.Add(new Motion((it, seconds) => it.LocalEulerAngles = new(0, 0, -200 * seconds)));
        var loading = screen.Heading("Loading", Place.BottomRight(176, 70, 260, 60), size: 40).Right();
        screen.Add(new UILoading { loadingImgs = pictures, Texts = [loading] });
    }

    static SceneObject Picture(SceneObject screen, Sprite view, string tipId) =>
        screen.Group(view.Name, Place.Whole(), picture =>
        {
            picture.Add(new Image { Sprite = view, KeepsAspect = true, Covers = true });
            picture.Wash("Shade", Place.AlongBottom(0, 300), Theme.Ink.WithAlpha(0.8f), Glows.Fade);

            var tip = picture.Panel("Tip", Place.BottomLeft(56, 48, 1240, 104), Theme.Panel.WithAlpha(0.94f));
            // The width of 0 is only a start: Tag grows rightwards from this corner to fit its
            // word, and -18 lifts it over the panel's top edge.
            tip.Tag("Tag", Place.TopLeft(26, -18, 0, 32), Kit.Words("LoadingTip"), Theme.Gold);
            tip.Label("Text", Place.Whole(new(32, 10, 32, 4)), Kit.Words(tipId), 32).Left();
        });
}
