namespace Rotwick.Platform;

/// <summary>Tweens of widgets. Each starts from the value that it finds when its delay is over.</summary>
public static class WidgetTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) => new(graphic, seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, to, t);
    });

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Towards(graphic, () => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Towards(image, () => image.Fill, to, seconds, fill => image.Fill = fill);

    /// <summary>Types a text letter by letter, each in its final place.</summary>
    public static Tween TweenText(this Text text, string to, float seconds)
    {
        (text.Value, text.Revealed) = (to, 0);
        return Tween.Value(text, 0, 1, seconds, part => text.Revealed = part).WithEase(Ease.Linear);
    }

    static Tween Towards(Component target, Func<float> get, float to, float seconds, Action<float> set) =>
        new(target, seconds, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });
}
