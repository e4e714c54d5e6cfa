namespace Rotwick.Game;

/// <summary>Plays a panel's tweens forward and back, and hides some objects meanwhile.</summary>
public sealed class UIAnimator : Component
{
    const float ShowAgainSeconds = 1;

    public TweenPlayer[] UIList { get; init; } = [];

    /// <summary>Hidden when the panel plays forward.</summary>
    public SceneObject[] uiGo { get; init; } = [];

    /// <summary>Whether playing back shows <see cref="uiGo"/> again.</summary>
    public bool isOpenObject { get; init; }

    public void PlayForward()
    {
        ShowObjects(false);
        foreach (var tween in UIList)
            tween.PlayForward();
    }

    public void PlayBack()
    {
        foreach (var tween in UIList)
            tween.PlayBackward();
        if (isOpenObject)
            After(ShowAgainSeconds, () => ShowObjects(true));
    }

    void ShowObjects(bool shown)
    {
        foreach (var go in uiGo)
            go.SetActive(shown);
    }
}
