namespace Rotwick.Platform.Tests;

/// <summary>A host with one canvas, a font of half-square letters, and a hand on the mouse and keys.</summary>
public abstract class WidgetTest : IDisposable
{
    readonly Host host;

    protected WidgetTest()
    {
        var catalog = new Catalog();
        catalog.Add<Font>(Font.DefaultPath, () => new BlockFont());
        host = new Host(new HostOptions { Catalog = catalog });
        Root = new SceneObject("Canvas");
        Root.Add<Canvas>();
    }

    protected SceneObject Root { get; }

    public void Dispose() => host.Dispose();

    protected static SceneObject Place(SceneObject parent, float x = 0, float y = 0, float size = 100) =>
        parent.Child("Box", it => it.Add(new Box { AnchoredPosition = new(x, y), Size = new(size) }));

    /// <summary>Runs frames until the events have been taken, and one more.</summary>
    protected void Feed(params InputEvent[] events)
    {
        foreach (var happening in events)
            Input.Feed(happening);
        while (Input.IsPending)
            host.RunFrame();
        host.RunFrame();
    }

    protected void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            host.RunFrame();
    }

    protected static InputEvent Down(Key key) => InputEvent.KeyDown(key);

    protected static InputEvent Up(Key key) => InputEvent.KeyUp(key);

    protected static InputEvent Over(SceneObject widget, float dx = 0, float dy = 0) =>
        InputEvent.MouseMove(widget.Box!.ScreenRect.Center + new Vector2(dx, dy));

    protected void Click(SceneObject widget) => Feed(Over(widget), Down(Key.MouseLeft), Up(Key.MouseLeft));

    sealed class BlockFont : Font
    {
        readonly Picture picture = new(1, 1);

        public override float CapHeight => 1;

        // Like the game's font, it refuses half a surrogate pair, which only a caller counting UTF-16 units gives it.
        public override float Advance(int codePoint) =>
            codePoint is >= 0xD800 and <= 0xDFFF ? throw new ArgumentOutOfRangeException(nameof(codePoint)) : 0.5f;

        public override Glyph? GlyphOf(int codePoint, GlyphStyle style) =>
            codePoint == ' ' ? null : new Glyph(picture, new(0, 0, 1, 1), new(0, 0, 0.5f, 1));
    }
}
