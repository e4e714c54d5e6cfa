/*
 * Sits on a trigger volume and, when the main player enters, runs the method of the script that
 * fits the current step, then destroys its own object.
 */
namespace Rotwick.Game;

/// <summary>A place whose reaching ends a step of the first battle.</summary>
public sealed class XSJC_Tigger : Component
{
    public XSJC? xSJC { get; set; }

    protected override void Started() => xSJC ??= SceneObject.FindWithTag(HpManager.InterfaceTag)?.Get<XSJC>();

    protected override void TriggerEntered(Collider other)
    {
        // With no script or no fitting step the trigger stays, ready for a later entry.
        if (other.AsPlayer() is not { IsMainPlayer: true } || NextStep() is not { } takeIt)
            return;

        takeIt();
        SceneObject.Destroy();
    }

    Action? NextStep() => xSJC?.isScene switch
    {
        TutorialStep.Intro or TutorialStep.Move => xSJC.Scene2,
        TutorialStep.AirDrop => xSJC.AddKongTou,
        TutorialStep.MoveOn => xSJC.DuWu,
        TutorialStep.Fog => xSJC.Scene6,
        _ => null,
    };
}
