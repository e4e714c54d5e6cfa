namespace Rotwick.Content;

public static partial class Kit
{
    const float ScrollBarRoom = 22;

    /// <summary>Lines its children up from left to right.</summary>
    public static SceneObject Row(
        this SceneObject parent, string name, Place place, float spacing = 16, Anchor? alignment = null) =>
        parent.Group(name, place, row =>
            row.Add(new RowLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Left }));

    /// <summary>
    /// A view that scrolls whatever is put into the object that it gives, "Viewport/Content". The layout must fit its
    /// content; a row that is not vertical scrolls sideways.
    /// </summary>
    public static SceneObject Scroller(this SceneObject parent, string name, Place place, Layout layout)
    {
        var sideways = layout is RowLayout { IsVertical: false };
        var view = parent.Group(name, place);
        var viewport = view.Group(
            "Viewport", Place.Whole(sideways ? new(Bottom: ScrollBarRoom) : new(Right: ScrollBarRoom)));
        viewport.Add<Mask>();

        var content = viewport.Child("Content");
        var box = content.Add((sideways ? Place.AlongLeft(0, 0) : Place.AlongTop(0, 0)).ToGrowingBox());
        content.Add(layout);

        var bar = view.Plate(
            "Bar", sideways ? Place.AlongBottom(4, 10, 16) : Place.AlongRight(6, 10, 16, 16), Theme.Ink, 5);
        var thumb = bar.SceneObject.Plate("Thumb", Place.Whole(), 0x7C88C8, radius: 5);
        view.Add(new ScrollView { Content = box, IsHorizontal = sideways, Thumb = thumb.Box });
        return content;
    }

    /// <summary>The whole screen, dimmed and closed to clicks and keys beneath.</summary>
    public static SceneObject Scrim(this SceneObject parent, string name, float darkness = 0.72f)
    {
        var scrim = parent.Wash(name, Place.Whole(), Theme.Ink.WithAlpha(darkness));
        scrim.BlocksPointer = true;
        scrim.SceneObject.Add<Modal>();
        return scrim.SceneObject;
    }

    /// <summary>
    /// A panel "Box" that springs up in the middle of a scrim, with "TitlePlate/Title" on its top edge. Gives the
    /// panel;
    /// <paramref name="dialog"/> is the object to switch on and off.
    /// </summary>
    public static SceneObject Dialog(
        this SceneObject parent, string name, float width, float height, string title, out SceneObject dialog)
    {
        dialog = parent.Scrim(name);
        var box = dialog.Panel("Box", Place.Sized(width, height), radius: 30).PoppingIn();
        var plate = box.Skin(
            "TitlePlate", Place.Top(0, -40, MathF.Min(width - 200, 560), 84), Skins.Button(Theme.Blue, 84, 24));
        plate.SceneObject.Heading("Title", Face(84, sides: 24), title, 44);
        return box;
    }

    /// <summary>The deep blue, sunlit back of a window that fills the screen.</summary>
    public static SceneObject Backdrop(this SceneObject parent, string name = "Backdrop", Color? glow = null)
    {
        var back = parent.Wash(name, Place.Whole(), 0x1A1A3E).SceneObject;
        back.Wash("Glow", Place.Sized(2700, 2300), glow ?? 0x3470B8, Glows.Spot);
        back.Sunburst("Rays", Place.Sized(1900, 1900), Theme.White.WithAlpha(0.09f));
        return back;
    }

    /// <summary>A window's heading, at the top left of the screen.</summary>
    public static Text WindowTitle(this SceneObject window, string name, string text) =>
        window.Heading(name, Place.TopLeft(44, 34, 760, 72), text, 58).Left();
}
