/*
 * Plays a short advertisement and reports through Ended whether it was watched to the end. Build
 * lays the film, the notices and the timer on a canvas above the rest, and joins the closing cross
 * to the component. Frame runs the countdown and calls End with true when it is over; the cross
 * calls End with false. The film does not depend on that countdown: its parts move by their own
 * elapsed time and keep step through the shared moments CanLands, Wakes and SloganLands.
 */
namespace Rotwick.Content;

/// <summary>The rewarded video: five seconds of advertising for the town's own fizzy drink.</summary>
public sealed class VideoClip : Component, IVideoClip
{
    const int Seconds = 5;
    const int OverEverything = 1000;
    const float CanLands = 1.3f;
    const float Wakes = 2.2f;
    const float SloganLands = 3;

    int frames;
    /// <summary>
    /// The number now on the dial. It starts at 0, which is never displayed, so the first frame
    /// always writes the text.
    /// </summary>
    int shownSeconds;

    public event Action<bool>? Ended;

    public required Text Countdown { get; init; }

    public required Image Dial { get; init; }

    public static void Register(Catalog catalog) =>
        catalog.Add(HouseAds.ClipPath, () => new Template(nameof(VideoClip), Build));

    protected override void Frame()
    {
        // Time is counted in frames, so a slow frame holds the countdown up instead of skipping
        // part of it. The increment comes after the read, so the first frame has the full five
        // seconds left.
        var left = Seconds - (float)frames++ / Time.FramesPerSecond;
        Dial.Fill = left / Seconds;
        if (left <= 0)
        {
            End(wasWatched: true);
        }
        else if (shownSeconds != (int)MathF.Ceiling(left))
        {
            shownSeconds = (int)MathF.Ceiling(left);
            Countdown.Value = $"{shownSeconds}";
        }
    }

    static void Build(SceneObject root)
    {
        root.Add(new Canvas { Order = OverEverything });
        var screen = root.Scrim("Screen");
        Film(screen.Backdrop(glow: 0x20B8C0));

        screen.Tag("Notice", Place.TopLeft(40, 56, 0, 32), Kit.Words("VideoNotice"), Theme.Gold);
        screen.Label("Hint", Place.TopRight(232, 44, 700, 60), Kit.Words("VideoHint")).Right().Outlined();
        var timer = screen.Skin("Timer", Place.TopRight(132, 34, 80, 80), Skins.Disc(80), Theme.Ink).SceneObject;
        var dial = timer.Skin("Dial", Place.Sized(70, 70), Skins.Ring(70, 8), Theme.Gold);
        dial.FillMode = FillMode.Radial;

        var countdown = timer.Label("Countdown", Place.Whole(), $"{Seconds}", 36);
        var clip = root.Add(new VideoClip { Countdown = countdown, Dial = dial });
        screen.CloseCross("CloseVideo").Clicked += () => clip.End(wasWatched: false);
    }

    static void Film(SceneObject stage)
    {
        for (var i = 0; i < 26; i++)
        {
            // Remainders of multiples scatter the bubbles without chance, so every run looks
            // alike. Bubble 1 gets x = 733 - 950 = -217, size 67, speed 273 and start 411; it
            // rises from y = -339 and, on passing 750, comes in again at -750.
            var (x, size, speed, start) = (i * 733 % 1900 - 950, 30 + i * 37 % 50, 220 + i * 53 % 200, i * 411);
            stage.Skin("Bubble", Place.Sized(size, size), Skins.Ring(80, 7), Theme.White.WithAlpha(0.3f)).SceneObject
                .Add(new Motion((it, t) => it.LocalPosition = new(x, (start + speed * t) % 1500 - 750, 0)));
        }

        stage.Icon("Gerald", Place.Sized(460, 460), Icons.Zombie).SceneObject.Add(new Motion((it, t) =>
        {
            // The sine is zero at the moment of waking, so the hops start from the resting height
            // of -50 without a jump, and reach 60.
            var hop = t < Wakes ? -50 : 110 * MathF.Abs(MathF.Sin(7 * (t - Wakes))) - 50;
            it.LocalPosition = new(-270 * Ease.OutBack.At((t - CanLands + 0.3f) / 0.5f), hop, 0);
            it.LocalEulerAngles = new(0, 0, t < Wakes ? 16 + 5 * MathF.Sin(3 * t) : 10 * MathF.Sin(7 * (t - Wakes)));
        }));
        stage.Icon("Can", Place.Sized(540, 540), Icons.Drink).SceneObject.Add(new Motion((it, t) =>
        {
            // Falls from y = 1390 to -10 between 0.9 and 1.5 seconds. The figure's move to the
            // left starts at 1.0 and also ends at 1.5, so a new CanLands shifts both together.
            it.LocalPosition = new(270, 1400 * (1 - Ease.OutBack.At((t - CanLands + 0.4f) / 0.6f)) - 10, 0);
            it.LocalEulerAngles = new(0, 0, t is > CanLands + 0.3f and < Wakes ? 7 * MathF.Sin(45 * t) : 0);
        }));

        Caption(stage, "VideoQuestion", y: -340, size: 84, Theme.White, from: 0.1f, until: Wakes - 0.2f);
        Caption(stage, "VideoBrand", y: -340, size: 132, Theme.Gold, from: Wakes);
        Caption(stage, "VideoSlogan", y: 360, size: 72, Theme.White, from: SloganLands);
    }

    /// <summary>
    /// The scale is one ease minus another: it grows for 0.3 seconds after from and shrinks for 0.2
    /// after until. The question is thus gone at 2.2, just as the brand starts to grow in the same
    /// place. The default of 99 lies far beyond the clip, so such a caption stays.
    /// </summary>
    static void Caption(SceneObject stage, string id, float y, float size, Color color, float from, float until = 99) =>
        stage.Heading(id, Place.Center(0, y, 1700, 160), Kit.Words(id), size, color)
            .SceneObject.Add(new Motion((it, t) =>
            it.LocalScale = new(Ease.OutBack.At((t - from) / 0.3f) - Ease.InQuad.At((t - until) / 0.2f))));

    void End(bool wasWatched)
    {
        // Switched off before the event is raised, so that Frame does not go on counting whatever
        // the listeners do.
        IsEnabled = false;
        Ended?.Invoke(wasWatched);
    }
}
