namespace Rotwick.Content;

public static partial class Kit
{
    /// <summary>A window that fills the screen, over a painted view or else the deep blue backdrop.</summary>
    public static SceneObject Page(this SceneObject canvas, string name, Sprite? view = null, Color? glow = null)
    {
        var page = canvas.Group(name, Place.Whole());
        page.Add<Modal>();
        if (view is null)
        {
            page.Backdrop(glow: glow);
            return page;
        }

        page.Icon("View", Place.Whole(), view).Covers = true;
        return page;
    }

    /// <summary>The red cross on the corner of a dialog's panel.</summary>
    public static Button CornerCross(this SceneObject box) => box.CloseCross(place: Place.TopRight(-22, -22, 76, 76));

    /// <summary>All of the screen around a dialog's panel, as a button.</summary>
    public static Button Outside(this SceneObject box)
    {
        box.Require<Image>().BlocksPointer = true;
        var outside = box.Transform.Parent!.SceneObject.Group("Outside", Place.Whole()).Add<Button>();
        outside.Transform.SiblingIndex = 0;
        return outside;
    }

    /// <summary>The template of a list's entry, on a skin if it has one.</summary>
    public static Template Tile(string name, float w, float h, Sprite? skin, Action<SceneObject> build) =>
        new(name, tile =>
        {
            tile.Add(Place.Sized(w, h).ToBox());
            if (skin is not null)
                tile.Add(new Image { Sprite = skin, Bleed = Skins.Bleed });
            build(tile);
        });

    /// <summary>A golden line that breathes around a rounded widget.</summary>
    public static SceneObject GoldenFrame(this SceneObject widget, string name, float radius)
    {
        var frame = widget.Skin(name, Place.Whole(), Skins.Frame(radius, width: 7), Theme.Gold);
        frame.SceneObject.Add(new Motion((_, seconds) =>
            frame.Color = Theme.Gold.Lighter(0.25f + 0.25f * MathF.Sin(5 * seconds))));
        return frame.SceneObject;
    }

    /// <summary>The shade and the green tick over a reward that has been taken; hidden at first.</summary>
    public static SceneObject TakenCover(this SceneObject widget, string name, float radius)
    {
        var cover = widget.Plate(name, Place.Whole(), Theme.Ink.WithAlpha(0.6f), radius).SceneObject;
        var stamp = cover.Skin("Stamp", Place.Sized(84, 84), Skins.RoundButton(Theme.Green, 84)).SceneObject;
        stamp.Emblem(Icons.Of(Symbol.Check), 0.72f);
        stamp.PoppingIn();
        return cover.SetActive(false);
    }

    /// <summary>A picture in a pool of light with slowly turning rays.</summary>
    public static Image Showpiece(
        this SceneObject parent, string name, Place place, Color light, Sprite? picture = null)
    {
        var halo = parent.Group($"{name}Halo", place);
        var reach = MathF.Min(place.Size.X, place.Size.Y) * 1.6f;
        halo.Wash("Glow", Place.Sized(reach, reach), light.WithAlpha(0.6f), Glows.Spot);
        halo.Sunburst("Rays", Place.Sized(reach, reach), light.Lighter(0.5f).WithAlpha(0.4f));
        return parent.Icon(name, place, picture);
    }
}
