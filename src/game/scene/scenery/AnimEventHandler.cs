namespace Rotwick.Game;

/// <summary>Hands the number of a clip's event on to whoever asks for it.</summary>
public sealed class AnimEventHandler : Component, IClipListener
{
    public Action<int>? voidAction { get; set; }

    public void OnVoidEvnet(int index) => voidAction?.Invoke(index);

    public void OnClipEvent(ClipEvent e)
    {
        if (e.Name == nameof(OnVoidEvnet))
            OnVoidEvnet(e.Int);
    }
}
