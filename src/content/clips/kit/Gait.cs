namespace Rotwick.Content;

/// <summary>Legs and hips that cover the ground at a speed: a planted foot moves back exactly that fast.</summary>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Contact">The share of that time that each foot is down; below a half the figure bounds.</param>
public sealed record Gait(double Speed, double Seconds, double Contact)
{
    public double Lift { get; init; } = 0.3;
    public double Bounce { get; init; } = 0.12;
    public double Lean { get; init; }

    /// <summary>How far each foot comes down from the middle.</summary>
    public double Straddle { get; init; } = 0.29;

    /// <summary>Where the figure goes, in degrees clockwise from where it faces.</summary>
    public double Course { get; init; }

    /// <summary>The right foot lands at phase 0 and the left at a half.</summary>
    public Movement Carrying(Func<double, Stance> upperBody) => new(Seconds, phase => Step(upperBody(phase), phase));

    Stance Step(Stance stance, double phase)
    {
        // The hips turn most of the way into a sidestep, so that the legs need not cross.
        var heading = Maths.DeltaAngle(0, (float)Course);
        var isBackwards = Math.Abs(heading) > 100;
        var hipsYaw = Maths.DeltaAngle(isBackwards ? 180 : 0, heading) * 0.75f;
        var travel = Maths.Direction(heading);
        var across = Maths.Direction(hipsYaw + 90) * (float)Straddle;
        var (right, left) = (Foot(phase), Foot((phase + 0.5) % 1));
        var tipping = isBackwards ? -0.5 : 1;

        var rise = -Math.Cos((phase - Contact / 2) * 2 * Math.Tau);
        var sway = Movement.Wave(phase + 0.25 - Contact / 2);
        return stance with
        {
            Hips = (sway * 0.035, -0.07 + Bounce * (rise + 0.6) / 2, 0),
            HipsTurn = (Lean * travel.Z, hipsYaw - Movement.Wave(phase + 0.3) * 12 * tipping, sway * 3),
            WaistTurn = stance.WaistTurn + (Lean * travel.Z - rise * 1.5, 0, -Lean * travel.X - sway * 2.5),
            RightFoot = across + travel * (float)right.Ahead + Vector3.UnitY * (float)right.Height,
            RightFootTurn = (right.Tip * tipping, hipsYaw + 5, 0),
            LeftFoot = -across + travel * (float)left.Ahead + Vector3.UnitY * (float)left.Height,
            LeftFootTurn = (left.Tip * tipping, hipsYaw - 5, 0),
        };
    }

    (double Ahead, double Height, double Tip) Foot(double phase)
    {
        var reach = Speed * Seconds * Contact / 2;
        if (phase < Contact)
            return (reach * (1 - 2 * phase / Contact), 0, 0);

        // In the air the foot kicks up behind, swings through, and reaches a little too far before it lands.
        var swing = (phase - Contact) / (1 - Contact);
        var ahead = -reach * (Math.Cos(swing * Math.PI) + 0.35 * Movement.Wave(swing));
        var tip = Lift * (210 * Movement.Bump(swing, 0, 0.62) - 120 * Movement.Bump(swing, 0.55, 1));
        return (ahead, Lift * Movement.Bump(swing, 0, 1) * (1.1 - 0.5 * swing), tip);
    }
}
