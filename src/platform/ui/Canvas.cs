namespace Rotwick.Platform;

/// <summary>
/// The root of a tree of widgets. It covers the screen, scaled so that the reference size always fits.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    static readonly List<Canvas> showing = [];
    Vector2 fittedTo;

    static Canvas() => Host.AtEveryShutdown(showing.Clear);

    /// <summary>Pixels to a unit of layout.</summary>
    public static float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>A canvas of a higher order lies over one of a lower; of equals, the one shown last is on top.</summary>
    public int Order { get; init; }

    /// <summary>The camera through which the game looks at this canvas. Widgets are drawn in pixels with any.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>From back to front.</summary>
    internal static List<Canvas> Showing => showing;

    internal override void Attached()
    {
        base.Attached();
        Fit();
    }

    internal void FollowScreen()
    {
        if (fittedTo != Screen.Size)
            Fit();
    }

    protected override void Enabled()
    {
        Fit();
        showing.Insert(showing.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void Disabled() => showing.Remove(this);

    void Fit()
    {
        fittedTo = Screen.Size;
        Box.Size = fittedTo / Scale;
        Transform.LocalScale = new(Scale);
        Transform.Position = new(fittedTo / 2, 0);
    }
}
