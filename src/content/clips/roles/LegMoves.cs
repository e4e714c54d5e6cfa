using static Rotwick.Content.Movement;

namespace Rotwick.Content;

/// <summary>How a player stands, walks and runs. The arms show only where no weapon's pose lies over them.</summary>
public static class LegMoves
{
    /// <summary>The battle camera looks down steeply: with level heads it would see only hats.</summary>
    public const double HeadBack = -13;

    public static readonly Gait Walking = new(Speed: 7, Seconds: 0.46, Contact: 0.28) { Bounce = 0.17, Lean = 6 };

    public static readonly Gait Running =
        new(Speed: 11, Seconds: 0.4, Contact: 0.23) { Lift = 0.42, Bounce = 0.22, Lean = 17 };

    public static readonly Stance Alert = new()
    {
        Hips = (0, -0.06, 0),
        HipsTurn = (0, 12, 0),
        HeadTurn = (HeadBack, 0, 0),
        RightFoot = (0.4, 0, -0.16),
        RightFootTurn = (0, 28, 0),
        LeftFoot = (-0.36, 0, 0.16),
        LeftFootTurn = (0, -4, 0),
    };

    public static Movement Idle => new(3.2, phase => Alert with
    {
        Hips = Alert.Hips + (Wave(phase) * 0.025, Wave(phase * 3) * 0.03, 0),
        WaistTurn = (Wave(phase * 3 - 0.15) * 1.2, 0, Wave(phase) * 1.2),
        Eyes = 1 - Bump(phase, 0.7, 0.75),
    });

    public static Movement Run => Running.Carrying(phase => ArmsSwinging(phase, 1) with
    {
        HeadTurn = (HeadBack - Running.Lean + Wave(phase * 2) * 3, 0, Wave(phase) * 3),
        Brows = -0.5,
        Mouth = 1.3,
    });

    public static Movement Walk(double course) =>
        (Walking with { Course = course }).Carrying(phase => ArmsSwinging(phase, 0.6));

    /// <summary>Each arm swings against the leg on its side.</summary>
    static Stance ArmsSwinging(double phase, double vigour)
    {
        var left = Wave(phase + 0.3) * vigour;
        return Alert with
        {
            ChestTurn = (0, left * 16, 0),
            RightHand = Fist(1, -left),
            RightHandTurn = (left * 40 - 20, 12, 0),
            LeftHand = Fist(-1, left),
            LeftHandTurn = (-left * 40 - 20, 0, 0),
        };

        static Xyz Fist(int side, double ahead) =>
            (side * (0.82 - ahead * 0.1), 1 + ahead * 0.14 + ahead * ahead * 0.2, 0.14 + ahead * 0.56);
    }
}
