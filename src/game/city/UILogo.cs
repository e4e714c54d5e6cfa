/*
 * Runs the splash as one timed routine: the logo stands for 1.5 seconds and fades for 1, then two
 * tracking events and the request for the main city go out. On mobile devices the request comes
 * after 3 seconds instead of 2.5.
 */
namespace Rotwick.Game;

/// <summary>Shows the maker's logo, fades it, and asks for the main city.</summary>
public sealed class UILogo : BaseUI
{
    const float ShowSeconds = 1.5f;
    const float FadeSeconds = 1;
    const float PhoneSeconds = 0.5f;

    public required Image Logo1 { get; init; }

    protected override void Created() => StartRoutine(ShowLogo());

    IEnumerator<Wait> ShowLogo()
    {
        yield return Wait.Seconds(ShowSeconds);
        Logo1.TweenColor(Color.White.WithAlpha(0), FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        if (Application.IsMobile)
            yield return Wait.Seconds(PhoneSeconds);

        AppsFlyerEvent.Instance.Trace(AFE_Id.QP_af_login);
        FaceBookEvent.Instance.LogAppEvent(FBE_Id.QP_FB_Activate_App);
        EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }
}
