/*
 * Plays the tutorial through keys and mouse, one call of Play a frame. Play takes the goal from
 * the guide, lets ChooseWeapon settle the weapon and its reach, and then either stands and attacks
 * or walks where WayTo points. Counters carry over between calls: framesInReach times the throws,
 * framesWalked cuts the walking into legs. The tutorial's script and guide must be in the scene
 * before a Pupil is made, as they are looked up just once.
 */
namespace Rotwick.Playtest;

/// <summary>Plays the tutorial as it asks to be played, with whatever is left to play it with.</summary>
public sealed class Pupil(int seed)
{
    const float TurnReached = 0.4f;
    const float ShotHeight = 1.3f;
    const float ThrowingError = 1.5f;
    const float LeastLeg = 0.5f;
    const int FramesPerLeg = 20;
    const int FramesOfAiming = 30;
    const int FramesPerThrow = 240;

    readonly XSJC script = SceneObject.FindComponent<XSJC>()!;
    readonly TutorialGuide guide = SceneObject.FindComponent<TutorialGuide>()!;
    readonly Rng whim = new(seed);
    Vector3 legStart;
    Vector3? sidestep;
    int framesWalked;
    int framesInReach;

    public Hands Hands { get; } = new();

    CvnPlayer Me => script.MainPlayer;

    Vector3 Here => Me.GetPosition().Flat();

    /// <summary>Does one frame's worth of playing.</summary>
    public void Play()
    {
        if (script.isScene == TutorialStep.Intro || guide.Goal is not { } goal)
        {
            Hands.LetGo();
            return;
        }

        var (weapon, reach) = ChooseWeapon();
        var isInReach = script.NPCList.Count > 0 && Vector3.Distance(Here, goal) < reach;
        framesInReach = isInReach ? framesInReach + 1 : 0;
        if (isInReach && weapon == Key.MouseLeft)
            Hands.PointAt(goal.WithY(ShotHeight));
        else if (framesInReach % FramesPerThrow == 1)
            Hands.PointAt(goal + new Vector3(whim.Range(-1f, 1f), 0, whim.Range(-1f, 1f)) * ThrowingError);

        // In a cycle of 240 frames the first one points the cursor, frames 2 to 29 hold the right
        // button down for a throw, and the rest leave it up.
        var isAiming = framesInReach % FramesPerThrow is > 1 and < FramesOfAiming;
        Hands.Hold(Key.Space, isInReach && weapon == Key.Space);
        Hands.Hold(Key.MouseLeft, isInReach && weapon == Key.MouseLeft);
        Hands.Hold(Key.MouseRight, isAiming && weapon == Key.MouseRight);
        Hands.Hold(Key.Shift, script.isScene == TutorialStep.Fog);
        Hands.Walk(isInReach ? Vector3.Zero : WayTo(goal));
        if (script.ifbgItems && Me.Hp < Me.MaxHp && Me.drugNum > 0)
            Hands.Tap(Key.Digit1);
    }

    (Key Weapon, float Reach) ChooseWeapon() =>
        script.isScene == TutorialStep.Snipers && Me.GrenadeNum > 0 ? (Key.MouseRight, GrenadeUI.ThrowRange - 2)
        : Me.CurrentFarWeapon.HasAmmo() ? (Key.MouseLeft, Me.CurrentFarWeapon.AtkRange - 4)
        : (Key.Space, Me.MeleeWeapon.AtkRange - 0.5f);

    /// <summary>Four keys cannot follow every path, so a pupil who is held up tries another way.</summary>
    Vector3 WayTo(Vector3 goal)
    {
        if (++framesWalked % FramesPerLeg == 0)
        {
            // A sidestep lasts one leg of 20 frames: while one is under way the pupil does not
            // count as held up, so the next leg follows the path again.
            var isHeldUp = sidestep is null && Vector3.Distance(legStart, Here) < LeastLeg;
            (legStart, sidestep) = (Here, isHeldUp ? Maths.Direction(whim.Range(0f, 360f)) : null);
        }

        // The minus binds tighter than the ??, so Here is taken from the turn but not from a
        // sidestep, which is a direction already.
        return sidestep ?? NavGrid.Current!.FindPath(Here, goal)
            .FirstOrDefault(turn => Vector3.Distance(turn, Here) > TurnReached, goal) - Here;
    }
}
