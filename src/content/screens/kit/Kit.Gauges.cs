namespace Rotwick.Content;

public static partial class Kit
{
    /// <summary>A bar in its track; gives the image "Fill".</summary>
    public static Image Bar(this SceneObject parent, string name, Place place, Color color) =>
        parent.Track(name, place).BarFill("Fill", color);

    /// <summary>An empty track, for a bar with several fills.</summary>
    public static SceneObject Track(this SceneObject parent, string name, Place place) =>
        parent.Skin(name, place, Skins.BarTrack(place.Size.Y)).SceneObject;

    public static Image BarFill(this SceneObject track, string name, Color color) =>
        track.Wash(name, Place.Whole(), Color.White, Skins.BarFill(color, track.Box!.Rect.Height));

    /// <summary>A dark clock face over a round control, empty at first.</summary>
    public static Image Cooldown(this SceneObject control, string name = "Cooldown")
    {
        var shade = control.Skin(name, Place.Whole(), Skins.Disc(control.Box!.Rect.Height), Theme.Ink.WithAlpha(0.6f));
        (shade.FillMode, shade.Fill) = (FillMode.Radial, 0);
        return shade;
    }

    /// <summary>
    /// An amount on a pill with its picture at the left end; <paramref name="room"/> is kept free at the right.
    /// </summary>
    public static Text Counter(this SceneObject parent, string name, Place place, Sprite icon, float room = 0)
    {
        var height = place.Size.Y;
        var pill = parent.Panel(name, place, Theme.Panel.WithAlpha(0.92f), MathF.Round(height / 2.6f));
        var side = height * 1.3f;
        pill.Icon("Icon", Place.Left(10 - side / 2, 0, side, side), icon);
        return pill.Label("Text", Place.Whole(new(side / 2 + 12, 0, room + 16, 0)), "0", MathF.Round(height * 0.6f))
            .Right();
    }

    /// <summary>A number on a small dark disc, 40 across.</summary>
    public static Text Count(this SceneObject parent, string name, Place place) =>
        parent.Panel(name, place, Theme.Card, radius: 20).Label("Text", Place.Whole(3), "0", 24);

    /// <summary>
    /// The red dot on a widget's top right corner. It hides while the widget is a control that cannot be used, since
    /// what it tells of cannot be reached then.
    /// </summary>
    public static SceneObject RedDot(this SceneObject widget, string name = "TipsSpot")
    {
        var dot = widget.Icon(name, Place.TopRight(-12, -12, 36, 36), Icons.RedDot).Pulsing(0.1f).SceneObject;
        var box = dot.Box!;
        dot.Add(new Motion((_, _) => box.Opacity = widget.Get<Control>() is { IsInteractable: false } ? 0 : 1));
        return dot;
    }

    /// <summary>A level's number on its shield, with "LV" above it.</summary>
    public static Text LevelBadge(this SceneObject parent, string name, Place place, int tier = 3)
    {
        var (badge, side) = (parent.Icon(name, place, Icons.Badge(tier)).SceneObject, place.Size.Y);
        var number = badge.Heading("Text", Place.Center(-1, side * 0.08f, side * 0.56f, side), "1", side * 0.36f);
        badge.Label("Lv", Place.Center(0, -side * 0.19f, side, side), "LV", side * 0.17f, 0xDCF4FF);
        return number;
    }
}
