/*
 * Each EvtId_ShowDrone event starts an Announce routine, which plays the jingle, types the line,
 * holds it and fades it out. The sound it plays is the one that bindUIListener attaches, so the
 * panel must be bound before the first event.
 */
namespace Rotwick.Game;

/// <summary>Announces each air drop with a jingle and a line that types itself.</summary>
public sealed class AirDropTipUI : HudPanel
{
    const float TypingSeconds = 1.5f;
    const float SecondsShown = 5;
    const float FadeSeconds = 1.5f;

    AudioSource airDropTipSound = null!;

    public required Text message { get; init; }
    public Color startColor { get; init; } = Color.White;
    public Color endColor { get; init; }

    protected override void addEventListener() => Listen(Define.EvtId_ShowDrone, () => StartRoutine(Announce()));

    protected override void bindUIListener()
    {
        airDropTipSound = SoundEffects.Attach("Battle_Supply_Renewal", Transform);
        message.Value = "";
    }

    IEnumerator<Wait> Announce()
    {
        SoundEffects.Play(airDropTipSound);
        message.SceneObject.SetActive(true);
        message.Color = startColor;
        message.TweenText(TextOf("AirdropSuply"), TypingSeconds);
        yield return Wait.Seconds(SecondsShown);

        message.TweenColor(endColor, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        // The wait above lasts as long as the fade, so the text goes only once the fade is over,
        // 6.5 seconds after the event.
        message.Value = "";
        message.SceneObject.SetActive(false);
    }
}
