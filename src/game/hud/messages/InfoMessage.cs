namespace Rotwick.Game;

/// <summary>A short text that follows something in the world while it fades.</summary>
public sealed class InfoMessage : Component
{
    const float Rise = 60;
    const float Sink = -40;

    static readonly Vector3 offect = new(0, 3, 0);

    Transform? targetTransform;

    public required Text messageText { get; init; }
    public Color endColor { get; init; }

    /// <summary>Shows a message that rises (type 1), stays (2) or sinks (any other).</summary>
    public void ShowInfoMessage(Transform tr, string message, float time, Color color, int type)
    {
        targetTransform = tr;
        messageText.Value = message;
        messageText.Color = color;
        LateFrame();

        var fade = messageText.TweenColor(endColor, time).WithEase(Ease.InExpo);
        var last = type switch
        {
            1 => messageText.Transform.TweenLocalY(Rise, time).WithEase(Ease.InQuad),
            2 => fade,
            _ => messageText.Transform.TweenLocalY(Sink, time).WithEase(Ease.OutQuart),
        };
        last.OnComplete(OnComeBack);
    }

    public void ShowInfoMessage2(Transform tr, string message, float time, Color color) =>
        ShowInfoMessage(tr, message, time, color, 1);

    public void ClearText() => messageText.Value = "";

    public bool IsCanUse() => messageText.Value == "";

    protected override void LateFrame()
    {
        if (targetTransform.Exists())
            Transform.PinTo(targetTransform.Position + offect);
    }

    void OnComeBack()
    {
        messageText.Transform.LocalPosition = Vector3.Zero;
        ClearText();
        targetTransform = null;
        SceneObject.SetActive(false);
    }
}
