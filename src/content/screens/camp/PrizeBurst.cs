namespace Rotwick.Content;

/// <summary>Icons that burst from the middle of the screen, for the menu to fly to their counter.</summary>
static class PrizeBurst
{
    // The menu shows the burst 160 times as large as it is described.
    const float IconSide = 0.62f;
    const float NearestReach = 0.55f;
    const float FurthestReach = 1.25f;

    public static Template Of(Sprite icon, int count) => new($"{icon.Name} burst", burst =>
    {
        burst.Add(new Box());
        burst.Add(new Chime("UI_Reward"));

        // Each kind has its own count and so its own scatter: several bursts at once do not cover each other.
        var scatter = new Rng(count);
        for (var i = 0; i < count; i++)
        {
            var piece = burst.Icon("Icon", Place.Sized(IconSide, IconSide), icon).Transform;
            var (sin, cos) = MathF.SinCos((i + scatter.Value() * 0.6f) * MathF.Tau / count);
            var place = new Vector3(cos, sin, 0) * scatter.Range(NearestReach, FurthestReach);
            piece.LocalScale = Vector3.Zero;
            piece.TweenScale(1, 0.3f).WithEase(Ease.OutBack).WithDelay(0.03f * i);
            piece.TweenLocalPosition(place, 0.45f).WithEase(Ease.OutBack).WithDelay(0.03f * i);
        }
    });
}
