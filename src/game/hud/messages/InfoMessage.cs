/*
 * A label counts as free while its text is empty, and that is the only record of its being in use.
 * ShowInfoMessage sets the target, text and colour and starts one of three tweens; LateFrame keeps
 * the widget over the target until OnComeBack frees the label.
 */
namespace Rotwick.Game;

/// <summary>A short text that follows something in the world while it fades.</summary>
public sealed class InfoMessage : Component
{
    /// <summary>The type of a message that fades where it stands.</summary>
    public const int Staying = 2;

    const int Rising = 1;
    const float Rise = 60;
    const float Sink = -40;

    static readonly Vector3 offect = new(0, 3, 0);

    Transform? targetTransform;

    public required Text messageText { get; init; }
    public Color endColor { get; init; }

    /// <summary>Shows a message that rises, stays or, if it is of any other type, sinks.</summary>
    public void ShowInfoMessage(Transform tr, string message, float time, Color color, int type)
    {
        targetTransform = tr;
        messageText.Value = message;
        messageText.Color = color;
        // Pins the widget to its new target at once, so it need not wait for the next frame's
        // call.
        LateFrame();

        var animation = type switch
        {
            Rising => OnBack(time),
            Staying => OnBack4(time),
            _ => OnBack2(time),
        };
        animation.OnComplete(OnComeBack);
    }

    public void ShowInfoMessage2(Transform tr, string message, float time, Color color) =>
        ShowInfoMessage(tr, message, time, color, Rising);

    public void ClearText() => messageText.Value = "";

    public bool IsCanUse() => messageText.Value == "";

    protected override void LateFrame()
    {
        if (targetTransform.Exists())
            Transform.PinTo(targetTransform.Position + offect);
    }

    Tween OnBack(float time) => FadeAndMove(Rise, time).WithEase(Ease.InQuad);

    Tween OnBack2(float time) => FadeAndMove(Sink, time).WithEase(Ease.OutQuart);

    Tween OnBack4(float time) => messageText.TweenColor(endColor, time).WithEase(Ease.InExpo);

    Tween FadeAndMove(float height, float time)
    {
        // The fade runs beside the move for the same time; only the move is returned, so the
        // clean-up hangs on that one tween.
        OnBack4(time);
        return messageText.Transform.TweenLocalY(height, time);
    }

    void OnComeBack()
    {
        // Undoes the move of 60 up or 40 down, so that the next message starts from the middle
        // again.
        messageText.Transform.LocalPosition = Vector3.Zero;
        ClearText();
        targetTransform = null;
        SceneObject.SetActive(false);
    }
}
