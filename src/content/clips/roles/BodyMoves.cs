/*
 * Builds the player's grenade throw, flinch, two falls and the rise from each. Fixed stances serve
 * as key poses, and Through strings them into timed movements, so a change to one stance shows in
 * several moves. PlayerGraph starts each rise with no fade, so it must begin in the pose that its
 * fall ended in. The flinch works differently: Jolt bends the bones directly, and its layer adds
 * the result to the others.
 */
using static Rotwick.Content.Movement;

namespace Rotwick.Content;

/// <summary>Throwing, flinching, falling and getting up.</summary>
public static class BodyMoves
{
    // The grenade goes in the left hand, because a pistol stays in the right.
    static readonly Stance Cocked = LegMoves.Alert with
    {
        ChestTurn = (-6, -28, -6),
        HeadTurn = (LegMoves.HeadBack, 0, -6),
        LeftHand = (-1.3, 1.85, -0.4),
        LeftHandTurn = (-20, -30, 15),
        RightHand = (0.5, 1.35, 0.95),
        RightHandTurn = (-12, 0, 0),
        Held = 1,
    };

    static readonly Stance Struck = LegMoves.Alert with
    {
        Stretch = 0.1,
        ChestTurn = (-16, 0, 0),
        HeadTurn = (-32, 0, 0),
        RightHand = (1.15, 1.8, 0.45),
        RightHandTurn = (-50, 40, 0),
        LeftHand = (-1.15, 1.8, 0.45),
        Eyes = 1.25,
        Brows = 1.5,
        Mouth = 2,
    };

    /// <summary>
    /// FallBack ends on this pose and RiseFromBack starts from it. OnFace copies it and inherits
    /// what it does not set itself, such as Knockout, Brows and Mouth.
    /// </summary>
    static readonly Stance OnBack = new()
    {
        Body = (0, 0.5, 0.5),
        BodyTurn = (-88, 0, 0),
        HeadTurn = (8, 16, -8),
        RightHand = (1.42, 1.7, -0.28),
        RightHandTurn = (-50, 90, 0),
        LeftHand = (-1.35, 1.2, -0.28),
        RightFoot = (0.58, 0.02, -0.2),
        RightFootTurn = (0, 35, 0),
        LeftFoot = (-0.52, 0.05, -0.2),
        LeftFootTurn = (0, -30, 0),
        Hat = (0.55, 0.95, -0.05),
        HatTurn = (55, 0, -25),
        Knockout = 1,
        Brows = 1,
        Mouth = 1.5,
    };

    /// <summary>
    /// The yaw of 360 looks the same as 0, but it counts the full spin of FallForward: with 0 here
    /// the body would unwind on its way down.
    /// </summary>
    static readonly Stance OnFace = OnBack with
    {
        Body = (0, 0.46, -0.7),
        BodyTurn = (86, 360, 0),
        Hips = (0, -0.12, -0.22),
        WaistTurn = (8, 0, 0),
        HeadTurn = (-12, 105, 0),
        RightHand = (1.3, 2, 0.35),
        RightHandTurn = (-60, 90, 0),
        LeftHand = (-1.05, 0.85, 0.45),
        RightFoot = (0.45, -0.15, 0.1),
        RightFootTurn = (50, 0, 0),
        LeftFoot = (-0.45, -0.1, 0.1),
        LeftFootTurn = (50, 0, 0),
        Hat = (0, 0.9, 0.35),
        HatTurn = (10, 0, 50),
    };

    public static Movement ReadyGrenade => new(0.9, phase => Cocked with
    {
        LeftHand = Cocked.LeftHand + (0, Wave(phase) * 0.05, Wave(phase + 0.25) * 0.05),
    });

    /// <summary>The real grenade flies at once, so the arm whips over with no further wind-up.</summary>
    public static Movement Throw
    {
        get
        {
            var over = Cocked with { ChestTurn = (6, 10, -8), LeftHand = (-0.9, 2.15, 0.6), Held = 0 };
            // Built on over, not Cocked, so Held stays 0 and no grenade reappears in the hand
            // during the follow-through.
            var through = over with
            {
                ChestTurn = (20, 42, 0),
                HeadTurn = (LegMoves.HeadBack + 14, 0, 0),
                LeftHand = (0, 1.05, 1.05),
                LeftHandTurn = (50, 30, 0),
                RightHand = (0.9, 1.05, -0.35),
                RightHandTurn = (35, 20, 0),
            };
            return Through(
                new(0, Cocked),
                new(0.06, over, Ease.InQuad),
                new(0.2, through, Ease.OutCubic),
                new(0.65, LegMoves.Alert),
                new(1.25, LegMoves.Alert));
        }
    }

    /// <summary>Made to be added to whatever else the body does, so it leaves the hands on the gun.</summary>
    public static Clip Flinch(Skeleton skeleton, float seconds, params ClipEvent[] events) =>
        new(skeleton, seconds, Jolt) { Events = events };

    /// <summary>Knocked off the feet; the legs come down last.</summary>
    public static Movement FallBack
    {
        get
        {
            var legsUp = OnBack with { RightFoot = (0.45, 0.3, 0.55), LeftFoot = (-0.4, 0.4, 0.6) };
            var flying = Struck.Towards(legsUp, 0.45) with { Body = (0, 1.25, 0.4), Hat = (0.1, 0.7, 0.1) };
            // Body height goes 1.25, 0.42, 0.85, 0.5: thrown up, down to slightly below its
            // resting height, one bounce, then still. OutQuad slows each rise and InQuad speeds
            // each drop, as weight would.
            return Through(
                new(0, Struck),
                new(0.26, flying, Ease.OutQuad),
                new(0.48, legsUp with { Body = (0, 0.42, 0.5), Hat = (0.35, 1.1, 0.6) }, Ease.InQuad),
                new(0.62, legsUp with { Body = (0, 0.85, 0.5), BodyTurn = (-98, 0, 0) }, Ease.OutQuad),
                new(0.76, legsUp, Ease.InQuad),
                new(1, OnBack, Ease.InQuad));
        }
    }

    /// <summary>Spun round, a moment's teeter, and flat on the face.</summary>
    public static Movement FallForward
    {
        get
        {
            var dazed = LegMoves.Alert with { BodyTurn = (-8, 360, 0), HeadTurn = (-25, 0, 16), Knockout = 1 };
            var heelsUp = OnFace with { RightFoot = (0.4, 0.2, -0.7), LeftFoot = (-0.4, 0.1, -0.6) };
            // The hat stays close to the head until the face lands at 0.78, and is thrown to its
            // resting place during the bounce.
            return Through(
                new(0, Struck),
                new(0.2, Struck with { Body = (0, 0.5, 0), BodyTurn = (-6, 200, 0) }, Ease.Linear),
                new(0.45, dazed with { Stretch = -0.1 }, Ease.OutQuad),
                new(0.78, OnFace with { Hat = (0, 0.2, 0), HatTurn = 0 }, Ease.InCubic),
                new(0.92, heelsUp with { Body = (0, 0.68, -0.7) }, Ease.OutQuad),
                new(1.15, OnFace, Ease.InQuad));
        }
    }

    public static Movement RiseFromBack => SpringUp(OnBack);

    /// <summary>
    /// Drops the full turn left over from the fall; otherwise the body would spin backwards while
    /// rising to Alert.
    /// </summary>
    public static Movement RiseFromFace => SpringUp(OnFace with { BodyTurn = (OnFace.BodyTurn.X, 0, 0) });

    /// <summary>Quick, because the player can move again at once.</summary>
    static Movement SpringUp(Stance lying) => Through(
        new(0, lying),
        new(0.14, Struck with { Body = (0, 0.9, 0), Stretch = 0.2 }, Ease.OutQuad),
        new(0.3, LegMoves.Alert, Ease.InQuad));

    static void Jolt(Pose pose, float phase)
    {
        // Climbs from 0 to 1 in the first 15% of the clip, then returns to 0. Being 0 at both
        // ends, it lets the additive layer start and stop without a jump. OutBack passes 1 before
        // it settles, so jolt dips below 0 and the body swings slightly past its normal pose.
        var jolt = phase < 0.15f ? Ease.OutQuad.At(phase / 0.15f) : 1 - Ease.OutBack.At((phase - 0.15f) / 0.85f);
        pose.Turn(Rig.Waist, pitch: -9 * jolt, roll: 4 * jolt).Turn(Rig.Head, pitch: -8 * jolt, roll: -9 * jolt);
        // The clamp keeps the hat from sinking into the head while jolt is negative.
        pose.Move(Rig.Hat, y: 0.2f * MathF.Max(jolt, 0)).Move(Rig.Brows, y: -0.05f * jolt);
        pose[Rig.Root].Scale = new Vector3(1 + 0.06f * jolt, 1 - 0.08f * jolt, 1 + 0.06f * jolt);
        pose[Rig.Eyes].Scale = new Vector3(1, 1 - 0.85f * jolt, 1);
        pose[Rig.Mouth].Scale = new Vector3(1, 1 + 0.7f * jolt, 1);
    }
}
