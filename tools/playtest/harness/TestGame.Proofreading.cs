/*
 * Looks over the active texts for flaws that can be measured. TextFaults gathers them and words
 * each fault, while Holds and Collide judge by the rectangle that Letters works out for the drawn
 * words, since a text's box may be far larger than what is written in it.
 */
namespace Rotwick.Playtest;

// What a proofreader would mark on the screen.
public sealed partial class TestGame
{
    /// <summary>The texts that are undefined, cut, off the screen, or run into another of their window.</summary>
    public List<string> TextFaults()
    {
        var texts = SceneObject.FindComponents<Text>().FindAll(text => text.IsEnabled && text.Value != "");
        // Both checks run before scrolled-out texts are dropped below, so an undefined or cut text
        // in a list is reported even when out of view.
        List<string> faults =
        [
            .. texts.Where(text => text.Value.Contains(Language.Undefined)).Select(text => $"Undefined: {Of(text)}"),
            .. texts.Where(text => text.IsCut).Select(text => $"Cut: {Of(text)}"),
        ];

        // What a list has scrolled out of its view is no fault.
        texts.RemoveAll(text => text.SceneObject.GetInParents<Mask>() is { } view && !Holds(view.Box.ScreenRect, text));
        foreach (var (index, text) in texts.Index())
        {
            if (!Holds(Screen.Rect, text))
                faults.Add($"Off the screen: {Of(text)}");
            // Looking only at later texts reports each pair once.
            foreach (var other in texts.Skip(index + 1).Where(other => Collide(text, other)))
                faults.Add($"Overlap: {Of(text)} and {Of(other)}");
        }

        return faults;

        static string Of(Text text) => $"{text.SceneObject} \"{text.Value}\"";
    }

    static bool Holds(Rect area, Text text) => area.Contains(Letters(text).Min) && area.Contains(Letters(text).Max);

    static bool Collide(Text one, Text other)
    {
        var (window, otherWindow) = (one.SceneObject.GetInParents<Modal>(), other.SceneObject.GetInParents<Modal>());
        var shared = Letters(one).Intersect(Letters(other)).Size;
        // A text outside any window is compared with all others. Sharing one pixel or less in
        // either direction is let pass.
        return (window is null || otherWindow is null || window == otherWindow) && shared is { X: > 1, Y: > 1 };
    }

    static Rect Letters(Text text)
    {
        var box = text.Box.ScreenRect;
        // With a box 100 wide from 0, words 40 wide and a Middle of 0.5, the centre is 60 * 0.5 +
        // 20 = 50.
        var size = text.ContentSize * text.Transform.WorldScale.AsVector2();
        return Rect.Around(box.Min + (box.Size - size) * text.Alignment.Middle + size / 2, size);
    }
}
