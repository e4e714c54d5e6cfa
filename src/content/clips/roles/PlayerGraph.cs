using static Rotwick.Platform.Transition;

namespace Rotwick.Content;

/// <summary>
/// The animator of every player. The game fades layers 1 to 3 in and out; the rest is up to the graph.
/// </summary>
public static partial class PlayerGraph
{
    public const int LegLayer = 0, GunLayer = 1, GrenadeLayer = 2, DeathLayer = 3, MeleeLayer = 4, FlinchLayer = 5;

    /// <summary>
    /// No flinch starts before the last has ended, or automatic fire would never let its target shoot.
    /// </summary>
    const float FlinchSeconds = 0.35f;
    const float StunSeconds = 0.08f;
    const int WalkCourses = 8;
    const float CourseStep = 360f / WalkCourses;

    /// <summary>A state without a clip, in which the layers below show.</summary>
    const string Nothing = nameof(Nothing);

    static readonly string[] Deaths = ["Dead1", "Dead2"];

    public static AnimationGraph Shared { get; } =
        new(Rig.Skeleton, Legs(), Guns(), Grenade(), Death(), Melee(), Flinch()) { TriggerLife = 0.5f };

    static AnimationLayer Legs()
    {
        var courses = Enumerable.Range(0, WalkCourses).Select(i => i * CourseStep).ToList();
        var stop = When(animator => !animator.GetBool("Move") && !animator.GetBool("Run"), "Idle", 0.14f);
        var run = When(animator => animator.GetBool("Run"), "Run");

        return new AnimationLayer(
        [
            new("Idle", LegMoves.Idle.Looped(), [run, .. courses.Select(course => Walk(course, 0.5f))]),
            new("Run", Steps(LegMoves.Run, "RunSound"), [stop, .. courses.Select(course => Walk(course, 0.5f))])
            {
                Speed = Footwork.Matching(LegMoves.Running.Speed),
            },

            // A walk gives way only to one that fits clearly better, so that it does not dither between two.
            .. courses.Select(course => new AnimationState(
                $"Walk{course}",
                Steps(LegMoves.Walk(course), "WalkSound"),
                [stop, run, .. courses.Select(other => Walk(other, 0.35f))])
            {
                Speed = Footwork.Matching(LegMoves.Walking.Speed),
            }),
        ]);

        static Transition Walk(float course, float tolerance) => When(
            animator => animator.GetBool("Move") && !animator.GetBool("Run")
                && MathF.Abs(Maths.DeltaAngle(CourseOf(animator), course)) <= CourseStep * tolerance,
            $"Walk{course}");

        static Clip Steps(Movement movement, string sound) =>
            movement.Looped(new(0.02f, sound), new(0.02f + (float)movement.Seconds / 2, sound));
    }

    /// <summary>The way that the body really goes; before it moves, or against a wall, the way it is pushed.</summary>
    static float CourseOf(Animator animator) => animator.GetFloat(Footwork.Pace) > 1
        ? animator.GetFloat(Footwork.Course)
        : animator.GetFloat("BackOrForward") < 0 ? 180 : 0;

    static AnimationLayer Grenade() => new(
        new("Ready", BodyMoves.ReadyGrenade.Looped()),
        new("Throw", BodyMoves.Throw.Once(), AtEnd("Ready")))
    {
        Weight = 0,
        Mask = UpperBody(),
        FromAnyState = [On("Boom", "Throw", fade: 0)],
    };

    static AnimationLayer Death() => new(
        new(Nothing, null),
        new("Dead1", BodyMoves.FallBack.Once()),
        new("Dead2", BodyMoves.FallForward.Once()),
        new("Revive1", BodyMoves.RiseFromBack.Once(), AtEnd(Nothing)),
        new("Revive2", BodyMoves.RiseFromFace.Once(), AtEnd(Nothing)))
    {
        Weight = 0,
        FromAnyState = [.. Deaths.Concat(["Revive1", "Revive2"]).Select(state => On(state, state, fade: 0))],
    };

    static AnimationLayer Flinch() => new(
        new(Nothing, null, On("OnHit", "OnHit", fade: 0)),
        new(
            "OnHit",
            BodyMoves.Flinch(
                Rig.Skeleton, FlinchSeconds, new(0, "AECB_OnHitAnimStart"), new(StunSeconds, "AECB_OnHitAnimOver")),
            AtEnd(Nothing, fade: 0)))
    {
        IsAdditive = true,
    };

    /// <summary>All above the belt, except what bounces and blinks in time with the legs.</summary>
    static float[] UpperBody(params int[] alsoBones)
    {
        var mask = Rig.Skeleton.MaskFrom(Rig.Chest);
        foreach (var bone in (int[])[Rig.Hat, Rig.Tail, Rig.Pack, Rig.Eyes, Rig.CrossedEyes])
            mask[bone] = 0;
        foreach (var bone in alsoBones)
            mask[bone] = 1;
        return mask;
    }
}
