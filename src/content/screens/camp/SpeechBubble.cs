namespace Rotwick.Content;

/// <summary>
/// A walker's speech bubble. Of two that would cover each other, the one further up rises clear, and one that would
/// cover a signpost moves aside from it, its tail still over the walker. It keeps apart by itself rather than through
/// <see cref="ScreenRoom"/>, whose nearest free place could put it under its speaker, at a leap.
/// </summary>
sealed class SpeechBubble(Box box, Image back, Box tail) : Component
{
    const float Height = 96;
    const float Gap = 30;
    const float RiseSpeed = 900;
    const float TailRoom = 40;

    /// <summary>How far above the point that it is pinned to it hangs, clear of the tallest hat.</summary>
    const float Hover = 77;

    float rise;
    float aside;

    public static Template Template { get; } = new("Say", bubble =>
    {
        var box = bubble.Add(new Box { Size = new(310, Height) });
        var back = bubble.Add(new Image { Sprite = Skins.Plate(24), Bleed = Skins.Bleed });
        bubble.Label("Text", Place.Whole(new(14, 8, 20, 8)), size: 25).Wrapped();
        bubble.Skin("Rim", Place.Whole(), Skins.Frame(24), Theme.Paper);
        var tail = bubble.Icon("Tail", Place.Bottom(0, -28, 42, 28), Icons.Tail(Theme.Paper));
        tail.Transform.SiblingIndex = 1;
        bubble.Add(new SpeechBubble(box, back, tail.SceneObject.Box!));
    });

    protected override void LateFrame()
    {
        box.Opacity = back.Alpha;
        rise = back.Alpha == 0 ? 0 : Maths.MoveTowards(rise, RoomWanted(), RiseSpeed * Time.Delta);
        aside = back.Alpha == 0 ? 0 : Maths.MoveTowards(aside, AsideWanted(), RiseSpeed * Time.Delta);
        box.Pivot = new(0.5f - aside / box.Size.X, -(Hover + rise) / Height);
        var most = box.Size.X / 2 - TailRoom;
        tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-aside, -most, most) };
    }

    // How far to the side the bubble must hang to leave every signpost clear, in its own units.
    float AsideWanted()
    {
        var scale = box.ScreenRect.Width / box.Size.X;
        var rect = box.ScreenRect;
        rect = new Rect(rect.Min.X - aside * scale, rect.Min.Y, rect.Size.X, rect.Size.Y);
        foreach (var signpost in Transform.Parent!.Parent!.Find("TipsPos")?.Children ?? [])
        {
            var sign = signpost.SceneObject.Box!.ScreenRect;
            var room = new Rect(sign.Min.X - Gap * scale, sign.Min.Y, sign.Size.X + 2 * Gap * scale, sign.Size.Y);
            if (signpost.SceneObject.IsActive && rect.Overlaps(room))
                return (rect.Center.X < room.Center.X ? room.Min.X - rect.Max.X : room.Max.X - rect.Min.X) / scale;
        }

        return 0;
    }

    float RoomWanted()
    {
        var bubbles = Transform.Parent!.Children;
        for (var i = 0; i < bubbles.Count; i++)
        {
            var apart = Transform.LocalPosition - bubbles[i].LocalPosition;
            if (bubbles[i].SceneObject.Box!.Opacity > 0 && apart.Y > 0 && MathF.Abs(apart.X) < box.Size.X + Gap)
                return MathF.Max(0, Height + Gap - apart.Y);
        }

        return 0;
    }
}
