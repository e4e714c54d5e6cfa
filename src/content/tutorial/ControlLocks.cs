namespace Rotwick.Content;

/// <summary>Padlocks that keep the mouse and the keys from a control until it is taught, and its highlight.</summary>
static class ControlLocks
{
    const float ItemSize = 92;

    /// <summary>The two round buttons at the ends of a box.</summary>
    public static Place[] EndsOfPair => [Place.Left(0, 0, ItemSize, ItemSize), Place.Right(0, 0, ItemSize, ItemSize)];

    public static Image Over(Transform control)
    {
        var (name, box) = (control.SceneObject.Name, control.SceneObject.Box!);
        var twin = control.Parent!.SceneObject.Child($"Over{name}");
        twin.Add(new Box
        {
            Anchor = box.Anchor,
            Pivot = box.Pivot,
            Size = box.Size,
            AnchoredPosition = box.AnchoredPosition,
        });
        var keys = control.SceneObject.GetAllInChildren<Finger>().SelectMany(finger => finger.Keys);
        return Cover(twin, [.. keys], Place.Sized(box.Size.X, box.Size.Y));
    }

    public static Image OverPair(SceneObject pair, params Key[] keys) => Cover(pair, keys, EndsOfPair);

    /// <summary>A golden ring with ripples, on each of the places; hidden at first.</summary>
    public static SceneObject Highlight(SceneObject parent, string name, params Place[] places)
    {
        const float RippleSeconds = 0.9f;
        var highlight = parent.Group(name, Place.Whole());
        foreach (var place in places)
        {
            var spot = highlight.Group("Spot", place);
            spot.Wash("Ring", Place.Whole(-10), Theme.Gold, Halo);
            var ripple = spot.Wash("Ripple", Place.Whole(-10), Theme.Gold, Halo);
            ripple.SceneObject.Add(new Motion((it, seconds) =>
            {
                var spread = seconds / RippleSeconds % 1;
                it.LocalScale = new Vector3(1 + 0.55f * spread);
                ripple.Color = Theme.Gold.WithAlpha(1 - spread);
            }));
        }

        return highlight.Hidden();
    }

    static Sprite Halo { get; } =
        Easel.Sprite("Halo", 256, 256, p => p.Line(Figure.Circle(128, 128, 120), Color.White, 13));

    /// <summary>It lies over the control, and so takes the keys first.</summary>
    static Image Cover(SceneObject parent, Key[] keys, params Place[] discs)
    {
        var cover = parent.Wash("Lock", Place.Whole(), Color.Clear);
        cover.BlocksPointer = true;
        cover.SceneObject.Add(new KeyBinding(keys) { IsHold = true });
        foreach (var place in discs)
        {
            var disc = cover.SceneObject.Skin("Disc", place, Skins.Disc(place.Size.Y), Theme.Ink.WithAlpha(0.82f));
            var side = 26 + place.Size.Y * 0.2f;
            disc.SceneObject.Icon("Padlock", Place.Center(0, -3, side, side), Symbol.Lock, Theme.Dim);
        }

        return cover;
    }
}
