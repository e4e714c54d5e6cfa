/*
 * Runs the jump as two timers, one after the other. Begin switches off the fog and the main
 * camera; after 5 seconds resetCamera puts both back and switches this camera's object off, and 3
 * seconds later startFight sends the events that show the fight UI and end the jump.
 */
namespace Rotwick.Game;

/// <summary>The camera that shows the parachute jump with which a battle royale opens.</summary>
public sealed class ECCamera : Component
{
    public const string Tag = "ParachuteCamera";
    public const float IntroTime = 5;
    const float LandingTime = 3;

    bool fogEnabled;
    int timerId = -1;

    public required Camera theMainCamera { get; init; }

    public void Begin()
    {
        fogEnabled = Atmosphere.Current.HasFog;
        theMainCamera.SceneObject.SetActive(false);
        Atmosphere.Current.HasFog = false;
        showParachute();
    }

    /// <summary>
    /// The field holds the timer set last, so this cancels whichever stage is pending.
    /// </summary>
    protected override void Destroyed() => TimerMgr.Instance.RemoveTimer(timerId);

    void showParachute() => timerId = TimerMgr.Instance.SetTimeOut(IntroTime, resetCamera);

    void resetCamera()
    {
        Atmosphere.Current.HasFog = fogEnabled;
        theMainCamera.SceneObject.SetActive(true);
        SceneObject.SetActive(false);
        timerId = TimerMgr.Instance.SetTimeOut(LandingTime, startFight);
    }

    static void startFight()
    {
        EventCenter.Instance.SendEvent(EventIdDef.EvtId_ShowFightUI);
        EventCenter.Instance.SendEvent(Define.EvtId_OnParachuteOver);
    }
}
