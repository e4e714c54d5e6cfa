namespace Rotwick.Platform;

/// <summary>
/// The way in which an image is uncovered as its fill grows: rightwards, upwards, or clockwise from 12.
/// </summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>
/// Shows a sprite, or without one a plain colour. A sprite with a border is stretched only inside it.
/// </summary>
public sealed class Image : Graphic
{
    const int Octants = 8;

    static readonly Rect WholePicture = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the box.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Whether a sprite that keeps its proportions overflows the box rather than leave a gap.</summary>
    public bool Covers { get; set; }

    /// <summary>How far the sprite reaches out of the box on every side, for an outline, a shadow or a glow.</summary>
    public float Bleed { get; set; }

    /// <summary>How much of its colour the sprite loses, from 0 to 1.</summary>
    public float Greyness { get; set; }

    public bool IsAdditive { get; set; }

    /// <summary>Gives the box the size for which the sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (ShownSprite is { } sprite)
            Box.Size = sprite.Size - new Vector2(2 * Bleed);
    }

    internal override void Draw(DrawList list)
    {
        if (Fill <= 0)
            return;

        list.Pen = list.Pen with { Greyness = MathF.Max(list.Pen.Greyness, Greyness), IsAdditive = IsAdditive };
        var sprite = ShownSprite;
        var (rect, uv) = (Area(sprite), sprite?.Uv ?? WholePicture);
        var shown = FillMode == FillMode.Vertical ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        var filled = new Rect(rect.X, rect.Y, rect.Width * shown.X, rect.Height * shown.Y);

        if (FillMode == FillMode.Radial && Fill < 1)
        {
            DrawSector(list, sprite?.Picture, rect, uv);
        }
        else if (sprite is not null && sprite.Border != Vector2.Zero)
        {
            DrawSliced(list, sprite, filled);
        }
        else
        {
            var part = new Rect(uv.X, uv.Y + uv.Height * (1 - shown.Y), uv.Width * shown.X, uv.Height * shown.Y);
            list.Add(sprite?.Picture, filled, part, Color);
        }
    }

    Rect Area(Sprite? sprite)
    {
        var rect = Box.Rect.Grow(Bleed);
        if (!KeepsAspect || sprite is null)
            return rect;

        var room = rect.Size / sprite.Size;
        return Rect.Around(rect.Center, sprite.Size * (Covers ? MathF.Max(room.X, room.Y) : MathF.Min(room.X, room.Y)));
    }

    void DrawSliced(DrawList list, Sprite sprite, Rect rect)
    {
        var (uv, edge) = (sprite.Uv, Vector2.Min(sprite.Border, rect.Size / 2));
        var uvEdge = sprite.Border / sprite.Size * uv.Size;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + edge, rect.Max - edge, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvEdge, uv.Max - uvEdge, uv.Max];

        for (var row = 0; row < 3; row++)
        {
            var (bottom, height) = (cuts[row].Y, cuts[row + 1].Y - cuts[row].Y);
            var (uvTop, uvHeight) = (uvCuts[2 - row].Y, uvCuts[3 - row].Y - uvCuts[2 - row].Y);
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(cuts[column].X, bottom, cuts[column + 1].X - cuts[column].X, height);
                var uvCell = new Rect(uvCuts[column].X, uvTop, uvCuts[column + 1].X - uvCuts[column].X, uvHeight);
                list.Add(sprite.Picture, cell, uvCell, Color);
            }
        }
    }

    // One triangle to each eighth of the turn, drawn as a quad with its last corner twice.
    void DrawSector(DrawList list, Picture? picture, Rect rect, Rect uv)
    {
        var (reach, uvReach) = (rect.Size / 2, uv.Size * new Vector2(0.5f, -0.5f));
        for (var octant = 0f; octant < Fill * Octants; octant++)
        {
            var (from, to) = (OnSquare(octant / Octants), OnSquare(MathF.Min((octant + 1) / Octants, Fill)));
            list.Add(picture,
                [rect.Center, rect.Center + to * reach, rect.Center + from * reach, rect.Center + from * reach],
                [uv.Center, uv.Center + to * uvReach, uv.Center + from * uvReach, uv.Center + from * uvReach], Color);
        }
    }

    static Vector2 OnSquare(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
    }
}
