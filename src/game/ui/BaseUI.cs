namespace Rotwick.Game;

/// <summary>
/// Base of every window and panel. A subclass with a creation step of its own calls the hooks that it wants.
/// </summary>
public class BaseUI : Component
{
    /// <summary>Each is localised by the name of its object.</summary>
    public Text?[]? Texts { get; set; }

    public bool isInited { get; protected set; }

    public void setText()
    {
        foreach (var text in Texts ?? [])
            Language.Instance.SetText(text);
    }

    protected override void Created()
    {
        addEventListener();
        bindUIListener();
        setText();
    }

    protected override void Destroyed() => removeEventListener();

    protected virtual void bindUIListener() { }

    protected virtual void addEventListener() { }

    protected virtual void removeEventListener() { }
}
