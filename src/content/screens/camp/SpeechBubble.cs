namespace Rotwick.Content;

/// <summary>A walker's speech bubble. Of two that would cover each other, the one further up rises clear.</summary>
sealed class SpeechBubble(Box box, Image back) : Component
{
    const float Height = 96;
    const float Gap = 30;
    const float RiseSpeed = 900;

    /// <summary>How far above the point that it is pinned to it hangs, clear of the tallest hat.</summary>
    const float Hover = 77;

    float rise;

    public static Template Template { get; } = new("Say", bubble =>
    {
        var box = bubble.Add(new Box { Size = new(310, Height) });
        var back = bubble.Add(new Image { Sprite = Skins.Plate(24), Bleed = Skins.Bleed });
        bubble.Label("Text", Place.Whole(new(14, 8, 20, 8)), size: 25).Wrapped();
        bubble.Skin("Rim", Place.Whole(), Skins.Frame(24), Theme.Paper);
        bubble.Icon("Tail", Place.Bottom(0, -28, 42, 28), Icons.Tail(Theme.Paper)).Transform.SiblingIndex = 1;
        bubble.Add(new SpeechBubble(box, back));
    });

    protected override void LateFrame()
    {
        box.Opacity = back.Alpha;
        rise = back.Alpha == 0 ? 0 : Maths.MoveTowards(rise, RoomWanted(), RiseSpeed * Time.Delta);
        box.Pivot = new(0.5f, -(Hover + rise) / Height);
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
