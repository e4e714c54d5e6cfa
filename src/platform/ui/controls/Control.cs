namespace Rotwick.Platform;

/// <summary>A widget that the player works. Its state is for whoever gives it a look.</summary>
public abstract class Control : Widget, IPointerDown, IPointerUp, IPointerHover
{
    int fingers;

    /// <summary>
    /// Raised when <see cref="IsInteractable"/>, <see cref="IsHovered"/> or <see cref="IsPressed"/> changes.
    /// </summary>
    public event Action? StateChanged;

    public bool IsInteractable { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }

    public bool IsPressed { get; private set => Change(ref field, value); }

    internal bool CanUse => IsEnabled && IsInteractable;

    public virtual void OnPointerDown(Pointer pointer) => IsPressed = ++fingers > 0;

    public virtual void OnPointerUp(Pointer pointer)
    {
        fingers = Math.Max(0, fingers - 1);
        IsPressed = fingers > 0;
    }

    public void OnPointerEnter(Pointer pointer) => IsHovered = true;

    public void OnPointerExit(Pointer pointer) => IsHovered = false;

    protected override void Disabled() => IsHovered = false;

    void Change(ref bool state, bool value)
    {
        if (state == value)
            return;

        state = value;
        StateChanged?.Invoke();
    }
}
