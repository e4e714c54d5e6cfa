namespace Rotwick.Content;

/// <summary>One swing of a melee weapon: a wind-up, a quick stroke through the space ahead, a follow-through.</summary>
/// <param name="Name">The state, and the trigger that starts it.</param>
/// <param name="Strike">When the stroke begins, in seconds.</param>
public sealed record Blow(string Name, Stance WindUp, Stance Hit, Stance FollowThrough, double Strike, double Seconds)
{
    const double Stroke = 0.14;

    public static readonly Stance Guard = LegMoves.Alert with
    {
        ChestTurn = (0, 15, 0),
        RightHand = (0.5, 1.12, 0.62),
        RightHandTurn = (-50, 20, 0),
        LeftHand = (-0.7, 1.1, 0.45),
        Foregrip = (0, 0, -0.32),
    };

    /// <summary>A machete's three: forehand, backhand and a leaping chop.</summary>
    public static readonly Blow[] Combination =
    [
        new("DKD_Atk", Sweep(115, -25), Sweep(0, 2), Sweep(-95, 14), Strike: 0.12, Seconds: 0.4),
        new("DKD_Atk2", Sweep(-110, -20, -1), Sweep(0, 0, -1), Sweep(110, 5, -1), Strike: 0.1, Seconds: 0.38),
        new("DKD_Atk3", Overhead(leap: 0.55), Chop(-10), Chop(12), Strike: 0.22, Seconds: 0.6),
    ];

    public static readonly Blow[] Singles =
    [
        new("BQG_Atk", Heave(135, -40), Heave(0, 0), Heave(-140, -25), Strike: 0.2, Seconds: 0.62),
        new("RBD_Atk", Heave(95, -60), Heave(5, 0), Heave(-100, 22), Strike: 0.14, Seconds: 0.5),
        new("XFF_Atk", Overhead(leap: 0.25), Chop(-10), Chop(12), Strike: 0.26, Seconds: 0.72),
        new("BS_Atk", Heave(140, 12), Heave(0, 2), Heave(-115, -45), Strike: 0.24, Seconds: 0.68),
    ];

    /// <summary>When the weapon stops hurting.</summary>
    public double Spent => Strike + Stroke + 0.04;

    public Movement Movement => Movement.Through(
        new(0, Guard.Towards(WindUp, 0.5)),
        new(Strike, WindUp, Ease.OutQuad),
        new(Strike + Stroke / 2, Hit, Ease.InQuad),
        new(Spent, FollowThrough, Ease.OutCubic),
        new(Seconds, FollowThrough.Towards(Guard, 0.45)));

    /// <summary>The weapon at arm's length, some degrees round from straight ahead, its edge leading.</summary>
    static Stance Sweep(double yaw, double pitch, int direction = 1)
    {
        // The whole body takes a share of the turn, and the arm does the rest.
        var (body, arm) = (yaw * 0.4, yaw * 0.6);
        var hand = Maths.Direction((float)arm * 0.9f) * 0.85f;
        var thrust = Math.Max(1 - Math.Abs(yaw) / 140, 0);
        return Guard with
        {
            Body = (0, 0, thrust * 0.4),
            BodyTurn = (0, body, 0),
            Stretch = -0.05 * thrust,
            ChestTurn = (thrust * 12, arm * 0.5 - 14, 0),
            HeadTurn = (LegMoves.HeadBack + thrust * 8, -body * 0.6, 0),
            RightHand = (0.22 + hand.X, 1.28 - pitch * 0.006, 0.12 + hand.Z),
            RightHandTurn = (pitch, arm, -70 * direction),
            LeftHand = (-0.95, 1.15, arm * 0.007),
            Brows = -1,
            Mouth = 1.4,
        };
    }

    /// <summary>A sweep with both hands.</summary>
    static Stance Heave(double yaw, double pitch)
    {
        var sweep = Sweep(yaw, pitch);
        return sweep with { RightHand = sweep.RightHand - (0.16, 0, 0), ChestTurn = (6, yaw * 0.4, 0), Support = 1 };
    }

    /// <summary>Raised beside the head, which is far too big to lift anything over.</summary>
    static Stance Overhead(double leap) => Guard with
    {
        Body = (0, leap, -0.05),
        BodyTurn = (-8, 25, 0),
        Stretch = 0.1,
        ChestTurn = (-12, 30, 6),
        HeadTurn = (LegMoves.HeadBack - 4, -18, 8),
        RightHand = (0.9, 2.05, 0.2),
        RightHandTurn = (-135, 0, 0),
        LeftHand = (-0.6, 1.5, 0.85),
        Brows = 1,
    };

    static Stance Chop(double pitch) => Guard with
    {
        Body = (0, 0, 0.4),
        BodyTurn = (5, -6, 0),
        Stretch = -0.06 - pitch * 0.004,
        ChestTurn = (14 + pitch * 0.4, -8, 0),
        HeadTurn = (LegMoves.HeadBack + 12, 0, 0),
        RightHand = (0.16, 1.35 - pitch * 0.014, 1.05),
        RightHandTurn = (pitch, 3, 0),
        Support = 1,
        Brows = -1,
        Mouth = 1.6,
    };
}
