namespace Rotwick.Content;

/// <summary>
/// The vocabulary of every screen. Each word makes a named child at a <see cref="Place"/> and returns the part that
/// game code wants; a button's caption is its first child, "Text".
/// </summary>
public static partial class Kit
{
    /// <summary>An empty box that holds other widgets.</summary>
    public static SceneObject Group(
        this SceneObject parent, string name, Place place, Action<SceneObject>? build = null) =>
        parent.Child(name, group =>
        {
            group.Add(place.ToBox());
            build?.Invoke(group);
        });

    /// <summary>A rounded panel with an ink outline. Clicks go through it.</summary>
    public static SceneObject Panel(
        this SceneObject parent, string name, Place place, Color? color = null, float radius = 24) =>
        parent.Skin(name, place, Skins.Panel(color ?? Theme.Panel, radius)).SceneObject;

    /// <summary>A flat rounded patch, dark by default: the well in which a picture or a table lies.</summary>
    public static Image Plate(
        this SceneObject parent, string name, Place place, Color? color = null, float radius = 16) =>
        parent.Skin(name, place, Skins.Plate(radius), color ?? Theme.Well);

    /// <summary>One of the <see cref="Skins"/>.</summary>
    public static Image Skin(this SceneObject parent, string name, Place place, Sprite skin, Color? tint = null) =>
        parent.Group(name, place).Add(new Image { Sprite = skin, Bleed = Skins.Bleed, Color = tint ?? Color.White });

    /// <summary>A sprite in its own proportions, as large as fits.</summary>
    public static Image Icon(this SceneObject parent, string name, Place place, Sprite? sprite = null) =>
        parent.Group(name, place).Add(new Image { Sprite = sprite, KeepsAspect = true });

    public static Image Icon(
        this SceneObject parent, string name, Place place, Symbol symbol, Color? color = null, bool outlined = false) =>
        parent.Icon(name, place, Icons.Of(symbol, outlined)).Tinted(color ?? Color.White);

    /// <summary>
    /// A plain colour, or a tinted sprite such as one of the <see cref="Glows"/>, over the whole box.
    /// </summary>
    public static Image Wash(this SceneObject parent, string name, Place place, Color color, Sprite? sprite = null) =>
        parent.Group(name, place).Add(new Image { Sprite = sprite, Color = color });

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Image Sunburst(this SceneObject parent, string name, Place place, Color color)
    {
        var rays = parent.Wash(name, place, color, Glows.Rays);
        rays.SceneObject.Add(new Motion((it, seconds) => it.LocalEulerAngles = new(0, 0, -6 * seconds)));
        return rays;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Switches the widget's object off, for game code to switch on.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.SceneObject.SetActive(false);
        return widget;
    }

    /// <summary>Makes a widget swell and shrink to draw the eye.</summary>
    public static T Pulsing<T>(this T widget, float amount = 0.06f) where T : Component
    {
        widget.SceneObject.Add(new Motion((it, seconds) => it.LocalScale = new(1 + amount * MathF.Sin(5 * seconds))));
        return widget;
    }

    /// <summary>Makes an object spring into view whenever it is switched on.</summary>
    public static SceneObject PoppingIn(this SceneObject widget)
    {
        const float Seconds = 0.22f;
        var box = widget.Box!;
        widget.Add(new Motion((_, seconds) => box.Zoom = float.Lerp(0.8f, 1, Ease.OutBack.At(seconds / Seconds))));
        return widget;
    }
}
