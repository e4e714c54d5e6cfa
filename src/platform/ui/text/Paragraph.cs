using System.Globalization;
using System.Text;

namespace Rotwick.Platform;

/// <summary>Letters broken into lines and measured: the one place where any text is wrapped.</summary>
sealed class Paragraph
{
    // Ideographs, kana, Hangul and the emoji beyond them: a line may break beside each, as between words.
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
    /// <param name="splitsLongWords">
    /// Whether a word wider than the line is split between two of its letters, so that nothing is lost past the
    /// edge, or stays whole and sticks out, for a text that shrinks until it fits.
    /// </param>
    public void Set(
        Font font, float fontSize, float scale, (float Line, float Paragraph) spacing, float maxWidth,
        bool splitsLongWords)
    {
        (this.font, this.fontSize, this.scale) = (font, fontSize, scale);
        Lines.Clear();
        Size = Vector2.Zero;

        // A line that is only wrapped keeps closer to the one before than a new paragraph does.
        var isBroken = false;
        for (var start = 0; start < Letters.Count;)
        {
            var end = LineEnd(start, maxWidth, splitsLongWords);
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

    // A line holds at least one whole character, however narrow, or the text would never end.
    int LineEnd(int start, float maxWidth, bool splitsLongWords)
    {
        var (width, lastBreak, lastCharacter) = (0f, start, start);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].Code == '\n')
                return i;
            if (!Letters[i].IsJoined)
                lastCharacter = i;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;

            width += AdvanceOf(i);
            if (width <= maxWidth)
                continue;
            if (lastBreak > start)
                return lastBreak;
            if (splitsLongWords && lastCharacter > start)
                return lastCharacter;
        }

        return Letters.Count;
    }

    // Between words, and beside an ideograph unless that would put a closing mark first or an opening one last.
    bool MayBreakBefore(int letter)
    {
        var (code, before) = (Letters[letter].Code, Letters[letter - 1].Code);
        if (code == ' ')
            return true;
        if (Letters[letter].IsJoined || Kind(code) is Mark.Closing || Kind(before) is Mark.Opening)
            return false;

        return code >= FirstIdeograph || before >= FirstIdeograph;
    }

    static Mark Kind(int code) => Rune.GetUnicodeCategory(new Rune(code)) switch
    {
        UnicodeCategory.OpenPunctuation or UnicodeCategory.InitialQuotePunctuation => Mark.Opening,
        UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation
            or UnicodeCategory.OtherPunctuation => Mark.Closing,
        _ => Mark.None,
    };

    /// <summary>A run of letters whose baseline lies <paramref name="Depth"/> below the paragraph's top.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Depth);

    enum Mark { None, Opening, Closing }
}
