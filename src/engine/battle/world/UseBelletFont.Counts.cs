/*
 * Runs two countdowns over the battle: a text that slides in, beats once a second and slides out,
 * and a window whose ring drains until a callback runs. The text is driven by a chain of tweens,
 * where the end of one starts the next and Count calls itself with one less until zero. A field
 * holds the object of each countdown, so that other calls can remove or hide it midway. Both are
 * placed by parentPos, so SetPos has to come first.
 */
namespace Rotwick.Engine;

public sealed partial class UseBelletFont
{
    const float minScale = 1.5f;
    const float maxScale = 3;
    const float SlideSeconds = 0.1f;
    const float PulseSeconds = 0.05f;
    const float SecondsOnZero = 0.3f;
    const string ReviveBox = "PromptBox/CountDownBoxBG/";

    readonly Template countDownPrefabs = Load("CountDown");
    readonly Template ResurrectionWindow = Load("ResurrectionWindow");
    Text? countDown;
    SceneObject? resurrectionWindow;

    static float BeyondTheRightEdge => 1.1f * Screen.Width;

    /// <summary>Counts the last seconds of a battle down, at the height of an anchor.</summary>
    public void StartCountDown(Transform pos, int times)
    {
        countDown = countDownPrefabs.Instantiate(parentPos).Require<Text>();
        countDown.Transform.Position = pos.Position with { X = BeyondTheRightEdge };
        ShowCount(countDown, times);
        countDown.Transform.TweenX(parentPos.Position.X, SlideSeconds).OnComplete(() => Count(times));
    }

    /// <summary>
    /// Called midway, this also ends the chain: the next Count finds the text gone and returns.
    /// </summary>
    public void DeleteCountDown()
    {
        if (countDown.Exists())
            countDown.SceneObject.Destroy();
    }

    /// <summary>Covers the screen with a count of <paramref name="num"/> seconds, then calls back.</summary>
    public void CallResurrectionWindow(Action reviveCB, float num)
    {
        var window = resurrectionWindow = ResurrectionWindow.Instantiate(parentPos.Parent);
        var ring = Part<Image>("CountDownBox");
        var number = Part<Text>("Num");
        Part<Text>("ResurrectionCountDownTips").Value = Language.Instance.GetText("ResurrectionCountDownTips");

        var shown = -1;
        ShowLeft(num);
        Tween.Value(window, num, 0, num, ShowLeft).WithEase(Ease.Linear).OnComplete(() =>
        {
            window.Destroy();
            reviveCB();
        });

        T Part<T>(string name) where T : Component =>
            window.Transform.Require(ReviveBox + name).SceneObject.Require<T>();

        // The total must be above zero, as it divides. Rounding up shows 3 while 2.1 seconds are
        // left, and 0 only once the time is out.
        void ShowLeft(float seconds)
        {
            ring.Fill = seconds / num;
            var whole = (int)MathF.Ceiling(seconds);
            if (whole != shown)
                number.Value = (shown = whole).ToString();
        }
    }

    public void ResurrectionWindowSetActive(bool bl)
    {
        if (resurrectionWindow.Exists())
            resurrectionWindow.SetActive(bl);
    }

    void Count(int n)
    {
        if (!countDown.Exists())
            return;

        ShowCount(countDown, n);
        var text = countDown.Transform;
        // A count above zero lasts one second: 0.9 to shrink, 0.05 to swell and 0.05 to settle.
        // From 3, that makes 3 seconds, besides the slides and the 0.3 on zero.
        if (n == 0)
            text.TweenScale(minScale, SecondsOnZero).OnComplete(SlideOut);
        else
            text.TweenScale(minScale, 1 - 2 * PulseSeconds).OnComplete(Swell);

        void Swell() => text.TweenScale(maxScale, PulseSeconds).OnComplete(Settle);
        void Settle() => text.TweenScale(minScale, PulseSeconds).OnComplete(() => Count(n - 1));
        void SlideOut() => text.TweenX(BeyondTheRightEdge, SlideSeconds).OnComplete(DeleteCountDown);
    }

    static void ShowCount(Text text, int n) =>
        text.Value = string.Format(Language.Instance.GetText("CountDown"), $"<size=60>{n}</size>");
}
