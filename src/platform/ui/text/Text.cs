namespace Rotwick.Platform;

/// <summary>What gives way when a text and its box differ in size.</summary>
public enum TextFit { None, Shrink, BoxWidth, BoxHeight }

/// <summary>Shows a string, with <see cref="Markup"/>. It is measured only when somebody looks.</summary>
public sealed partial class Text : Graphic
{
    const float SmallestScale = 0.6f;
    const float ShrinkStep = 0.04f;
    const float Tolerance = 0.5f;

    readonly Paragraph paragraph = new();
    bool isMeasured;

    public string Value { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>None stands for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 28;

    /// <summary>From baseline to baseline, as a multiple of the font size.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.28f;

    /// <summary>Room added above a line that follows a line break, as a multiple of the font size.</summary>
    public float ParagraphSpacing { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    public bool IsUpperCase { get; set => Change(ref field, value); }

    public bool ReadsMarkup { get; set => Change(ref field, value); } = true;

    public TextFit Fit { get; set => Change(ref field, value); }

    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool IsSlanted { get; set; }

    /// <summary>The outline's thickness as a fraction of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is repeated downwards, as a fraction of the font size.</summary>
    public float Shadow { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How much of the text is shown from its start, from 0 to 1; the rest keeps its room.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The room that the letters take.</summary>
    public Vector2 ContentSize => Measured().Size;

    /// <summary>Whether the letters stick out of the box, even after shrinking.</summary>
    public bool IsCut => Overflows(Measured());

    internal override void Attached()
    {
        base.Attached();
        FitBox();
    }

    internal override void Resized()
    {
        isMeasured = false;
        FitBox();
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Resized();
    }

    void FitBox()
    {
        if (IsAttached && Fit == TextFit.BoxWidth)
            Box.Size = Box.Size with { X = ContentSize.X };
        else if (IsAttached && Fit == TextFit.BoxHeight)
            Box.Size = Box.Size with { Y = ContentSize.Y + FontSize / 2 };
    }

    bool Overflows(Paragraph measured) =>
        measured.Size.X > Box.Rect.Width + Tolerance || measured.Size.Y > Box.Rect.Height + Tolerance;

    Paragraph Measured()
    {
        if (isMeasured)
            return paragraph;

        isMeasured = true;
        var letters = paragraph.Letters;
        Markup.Parse(Value, ReadsMarkup, letters);
        for (var i = 0; IsUpperCase && i < letters.Count; i++)
            letters[i] = letters[i] with { Code = System.Text.Rune.ToUpperInvariant(new(letters[i].Code)).Value };

        var (font, width) = (Font ?? Font.Default, Wraps ? Box.Rect.Width : float.PositiveInfinity);
        var scale = 1f;
        do
        {
            paragraph.Set(font, FontSize, scale, (LineSpacing, ParagraphSpacing), width, splitsLongWords: false);
            scale -= ShrinkStep;
        }
        while (Fit == TextFit.Shrink && scale >= SmallestScale && Overflows(paragraph));

        return paragraph;
    }
}
