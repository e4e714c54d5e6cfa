/*
 * Runs the opening walk of the battle and then the hint that teaches the stick. Scene0 moves the
 * player to the first mark, hands over to the Move step and starts Scene1, which dims the screen
 * and slides the hint's thumb upwards. From then on WatchTheFirstSteps, called in each frame of
 * that step, hides the hint when the player moves and plays it again after a pause. They share
 * moveHint, scene1MainRolePos and scene1Time, so Scene0 has to set the position before the step's
 * first check.
 */
namespace Rotwick.Game;

// The walk in, and the hint that shows how to walk on.
public sealed partial class XSJC
{
    const float SecondsBeforeTheWalk = 1.5f;
    const float SecondsOfTheWalk = 2.5f;
    const float scene1TimeMax = 1.5f;
    const float LeastMove = 0.00001f;
    const float DimSeconds = 0.2f;
    const float ThumbReturnSeconds = 0.1f;
    const float ThumbSlideSeconds = 0.5f;

    static readonly Color Dimmed = Color.Black.WithAlpha(0.4f);

    /// <summary>
    /// Null while no hint is up, which lets HideMoveHint be called in every moving frame and still
    /// fade only once.
    /// </summary>
    Routine? moveHint;
    Vector3 scene1MainRolePos;
    float scene1Time;

    /// <summary>The hint's stick. Its thumb is a sibling.</summary>
    public required SceneObject MoveJoystickBG { get; init; }

    public required SceneObject MoveJoystickThumb { get; init; }

    /// <summary>Dims the screen behind the hint.</summary>
    public required Image bgBack { get; init; }

    /// <summary>How far the hint's thumb slides up.</summary>
    public float numY { get; init; } = 55;

    IEnumerator<Wait> Scene0()
    {
        yield return Wait.Seconds(SecondsBeforeTheWalk);
        ShowWalking(true);
        MainPlayer.Transform.TweenPosition(MainMovePos1.Position, SecondsOfTheWalk).WithEase(Ease.Linear);
        yield return Wait.Seconds(SecondsOfTheWalk);
        ShowWalking(false);
        bgMove.SceneObject.SetActive(false);
        // A trigger reached during the walk may already have moved the script on, and setting Move
        // here would pull it back.
        if (isScene != TutorialStep.Intro)
            yield break;

        // The walk takes its last step after the routines of this frame, and must not pass for the player's first.
        Tween.StopAll(MainPlayer.Transform);
        isScene = TutorialStep.Move;
        SetText("Target_MoveForward");
        scene1MainRolePos = MainPlayer.Transform.Position;
        moveHint = StartRoutine(Scene1());
    }

    void ShowWalking(bool isWalking)
    {
        MainPlayer.MyMoveType = isWalking ? MoveType.Normal : MoveType.None;
        MainPlayer.MyAnim.SetBool(PlayerAnimation.Move, isWalking);
    }

    IEnumerator<Wait> Scene1()
    {
        var (stick, thumb) = (MoveJoystickBG.Transform, MoveJoystickThumb.Transform);
        // A replay finds the backdrop still active, so it skips the dimming and only repeats the
        // slide.
        if (!bgBack.SceneObject.IsActive)
        {
            bgBack.SceneObject.SetActive(true);
            bgBack.TweenColor(Dimmed, DimSeconds).WithEase(Ease.Linear);
            yield return Wait.Seconds(DimSeconds);
            thumb.Position = stick.Position = bgMove.Transform.Children[0].Position;
            MoveJoystickBG.SetActive(true);
        }

        // Stick and thumb share a parent, so their local heights compare directly: with the
        // default numY, a stick at 100 sends the thumb to 155.
        thumb.TweenLocalY(stick.LocalPosition.Y, ThumbReturnSeconds).WithEase(Ease.Linear);
        yield return Wait.Seconds(ThumbReturnSeconds);
        MoveJoystickThumb.SetActive(true);
        thumb.TweenLocalY(stick.LocalPosition.Y + numY, ThumbSlideSeconds).WithEase(Ease.Linear);
    }

    void WatchTheFirstSteps()
    {
        var place = MainPlayer.Transform.Position;
        // The stored place changes only on a counted move, so tiny drifts add up until they reach
        // the threshold.
        if (Vector3.Distance(place, scene1MainRolePos) >= LeastMove)
        {
            (scene1MainRolePos, scene1Time) = (place, 0);
            HideMoveHint();
        }
        else if ((scene1Time += Time.Delta) > scene1TimeMax)
        {
            scene1Time = 0;
            moveHint = StartRoutine(Scene1());
        }
    }

    void HideMoveHint()
    {
        if (moveHint is null)
            return;

        // Stopped before the parts are hidden, or a routine still waiting would show the stick or
        // thumb again.
        moveHint.Stop();
        moveHint = null;
        MoveJoystickBG.SetActive(false);
        MoveJoystickThumb.SetActive(false);
        Tween.StopAll(bgBack);
        bgBack.TweenColor(Dimmed.WithAlpha(0), DimSeconds).WithEase(Ease.Linear)
            .OnComplete(() => bgBack.SceneObject.SetActive(false));
    }
}
