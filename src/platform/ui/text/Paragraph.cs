namespace Rotwick.Platform;

/// <summary>Letters broken into lines and measured.</summary>
sealed class Paragraph
{
    const int FirstIdeograph = 0x2E80;

    Font font = null!;
    float fontSize;
    float scale;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    public float SizeOf(int letter) => (Letters[letter].Size ?? fontSize) * scale;

    public float AdvanceOf(int letter) => font.Advance(Letters[letter].Code) * SizeOf(letter);

    /// <param name="spacing">Between the lines, and more before a line that follows a break, per font size.</param>
    public void Set(Font font, float fontSize, float scale, (float Line, float Paragraph) spacing, float maxWidth)
    {
        (this.font, this.fontSize, this.scale) = (font, fontSize, scale);
        Lines.Clear();
        Size = Vector2.Zero;

        // A line that is only wrapped keeps closer to the one before than a new paragraph does.
        var isBroken = false;
        for (var start = 0; start < Letters.Count;)
        {
            var end = LineEnd(start, maxWidth);
            var (width, height) = (0f, end == start ? fontSize * scale : 0);
            for (var i = start; i < end; i++)
                (width, height) = (width + AdvanceOf(i), MathF.Max(height, SizeOf(i)));

            var apart = spacing.Line + (isBroken ? spacing.Paragraph : 0);
            var depth = Size.Y + height * (Lines.Count == 0 ? font.CapHeight : apart);
            Lines.Add(new(start, end, width, depth));
            Size = new(MathF.Max(Size.X, width), depth);
            isBroken = end < Letters.Count && Letters[end].Code == '\n';
            start = end < Letters.Count && Letters[end].Code is ' ' or '\n' ? end + 1 : end;
        }
    }

    // A word that is wider than the line stays whole and sticks out, which a shrinking text then mends.
    int LineEnd(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].Code == '\n')
                return i;
            if (Letters[i].Code is ' ' or >= FirstIdeograph)
                lastBreak = i;

            width += AdvanceOf(i);
            if (width > maxWidth && lastBreak > start)
                return lastBreak;
        }

        return Letters.Count;
    }

    /// <summary>A run of letters whose baseline lies <paramref name="Depth"/> below the paragraph's top.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Depth);
}
