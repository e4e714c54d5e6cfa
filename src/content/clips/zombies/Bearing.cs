namespace Rotwick.Content;

/// <summary>
/// How a zombie carries itself. Its poses are departures from that, so that one movement suits any physique. An arm is
/// given as the way from the shoulder to the wrist, in arm's lengths: (outwards, upwards, forwards).
/// </summary>
public sealed record Bearing(Physique Physique)
{
    /// <summary>Degrees by which the back is bent.</summary>
    public double Hunch { get; init; } = 10;

    public double Crouch { get; init; } = 0.05;

    /// <summary>Degrees by which the head lolls to one side.</summary>
    public double Loll { get; init; }

    /// <summary>How far each foot stands from the middle.</summary>
    public double Straddle { get; init; } = Physique.HipWidth + 0.1;

    /// <summary>How high it floats.</summary>
    public double Hover { get; init; }

    public Xyz RightArm { get; init; } = (0.12, -0.15, 0.95);
    public Xyz LeftArm { get; init; } = (0.15, 0.1, 0.95);

    /// <summary>Degrees between the right hand and its arm; above 0 a staff tips forwards.</summary>
    public double Wrist { get; init; }

    public Stance Rest => Pose();

    /// <summary>How far the hunch carries the shoulders out over the feet, which stand back by as much.</summary>
    double Overhang => Math.Sin(double.DegreesToRadians(Hunch)) * Physique.Trunk;

    /// <param name="step">How far the whole figure has moved forwards.</param>
    /// <param name="gape">The height of the mouth.</param>
    public Stance Pose(
        double bow = 0, double twist = 0, double crouch = 0, double step = 0, Xyz? right = null, Xyz? left = null,
        double? wrist = null, double gape = 1)
    {
        var bend = Hunch + bow;
        var (rightHand, rightTurn) = Hand(1, right ?? RightArm, bend);
        var (leftHand, leftTurn) = Hand(-1, left ?? LeftArm, bend);
        return new Stance
        {
            Body = (0, Hover, step - Overhang),
            Hips = (0, -Crouch - crouch, 0),
            HipsTurn = (0, twist * 0.3, 0),
            WaistTurn = (bend, twist, 0),
            HeadTurn = (LegMoves.HeadBack + 4 - Hunch - bow * 0.55, -twist * 0.5, Loll),
            RightHand = rightHand,
            RightHandTurn = rightTurn + (wrist ?? Wrist, 0, 0),
            LeftHand = leftHand,
            LeftHandTurn = leftTurn,
            RightFoot = (Straddle, 0, -0.1),
            LeftFoot = (-Straddle, 0, 0.1),
            Mouth = gape,
            Eyes = 0.7 + gape * 0.3,
            Held = 1,
        };
    }

    /// <summary>A pose with both arms alike.</summary>
    public Stance Even(Xyz arms, double bow = 0, double crouch = 0, double step = 0, double gape = 1) =>
        Pose(bow, twist: 0, crouch, step, arms, arms, wrist: null, gape);

    /// <summary>Puts a movement on this physique's skeleton, at its full size.</summary>
    public Movement Fitting(Movement movement) => (movement with { Skeleton = Physique.Skeleton }).With((stance, _) =>
        stance with { Body = stance.Body * Physique.Scale, Scale = stance.Scale * Physique.Scale });

    /// <summary>The hand carries on the line of its arm, which the bend of the back does not change.</summary>
    (Xyz Place, Xyz Turn) Hand(int side, Xyz arm, double bend)
    {
        var way = Rotations.Euler((float)-bend, 0, 0).Rotate(arm.Vector with { X = arm.X * side });
        var pitch = -MathF.Atan2(way.Z, -way.Y) * Maths.ToDegrees;
        var roll = MathF.Asin(way.Normalised().X) * Maths.ToDegrees;
        Xyz shoulder = (side * Physique.ShoulderWidth, Physique.Shoulders, 0);
        return (shoulder.Vector + way * (float)Physique.Arm, (pitch > 100 ? pitch - 360 : pitch, 0, roll));
    }
}
