using System.Text;

namespace Rotwick.Platform;

/// <summary>
/// One line that the player types. It takes the keyboard whenever it is shown and not covered, but a key that was
/// already down by then types nothing into it: only keystrokes that begin later do.
/// </summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 0.5f;

    float sinceTyped;
    bool hadKeyboard;
    int keystrokesBefore;

    public event Action<string>? Changed;

    /// <summary>Shows the value, letter for letter.</summary>
    public required Text Label { get; init; }

    /// <summary>Active while the value is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the label that blinks after the last letter.</summary>
    public Box? Caret { get; init; }

    public int MaxLength { get; init; } = int.MaxValue;

    public string Value
    {
        get => Label.Value;
        set
        {
            if (Label.Value == value)
                return;

            Label.Value = value;
            Changed?.Invoke(value);
        }
    }

    internal override void Attached()
    {
        base.Attached();
        Label.ReadsMarkup = false;
    }

    protected override void Frame()
    {
        var hasKeyboard = IsInteractable && Picking.IsExposed(SceneObject);
        if (hasKeyboard && !hadKeyboard)
            keystrokesBefore = Input.KeystrokesBefore;
        hadKeyboard = hasKeyboard;

        sinceTyped += Time.UnscaledDelta;
        var typedBy = Input.TypedBy;
        for (var i = 0; i < typedBy.Length && hasKeyboard; i++)
        {
            if (typedBy[i] > keystrokesBefore)
                Type(Input.Typed[i]);
        }

        Placeholder?.SetActive(Value.Length == 0);
        Caret?.Opacity = hasKeyboard && sinceTyped % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
        Caret?.Transform.LocalPosition = new(Label.EndX + Caret.Rect.Width, Label.Box.Rect.Center.Y, 0);
    }

    protected override void Disabled()
    {
        base.Disabled();
        hadKeyboard = false;
    }

    void Type(int code)
    {
        sinceTyped = 0;
        if (code == '\b')
        {
            Rune.DecodeLastFromUtf16(Value, out _, out var length);
            Value = Value[..^length];
        }
        else if (Rune.TryCreate(code, out var rune) && !Rune.IsControl(rune))
        {
            if (Value.Length + rune.Utf16SequenceLength <= MaxLength)
                Value += rune.ToString();
        }
    }
}
