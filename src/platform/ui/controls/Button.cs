/*
 * Passes a pointer click on to the Clicked subscribers only while the control is interactable.
 */
namespace Rotwick.Platform;

public sealed class Button : Control, IPointerClick
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public void OnPointerClick(Pointer pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
