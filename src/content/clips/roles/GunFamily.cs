using static Rotwick.Content.Movement;

namespace Rotwick.Content;

/// <summary>How one kind of gun is held, fired, reloaded and drawn.</summary>
/// <param name="Name">The <c>AnimType</c> of its guns.</param>
/// <param name="TypicalGun">The gun that pictures of these clips show.</param>
/// <param name="Kick">How hard a shot shoves: 1 for a pistol.</param>
/// <param name="Recovery">Seconds until the gun is level again.</param>
public sealed record GunFamily(string Name, string TypicalGun, Stance Aim, double Kick, double Recovery)
{
    /// <summary>The length of every reload clip; it is played faster or slower to suit the gun.</summary>
    public const double ReloadSeconds = 1.25;

    static readonly Stance Shouldered = LegMoves.Alert with
    {
        ChestTurn = (3, 34, 0),
        HeadTurn = (LegMoves.HeadBack, 0, -4),
        RightHand = (0.26, 1.04, 0.66),
        RightHandTurn = (0, -2, 0),
        Support = 1,
        Foregrip = (-0.05, 0.05, 0.62),
    };

    public static readonly GunFamily Pistol = new("Pistol", "M9", Kick: 1, Recovery: 0.24, Aim: Shouldered with
    {
        ChestTurn = (4, -6, 0),
        HeadTurn = (LegMoves.HeadBack, 0, 0),
        RightHand = (0.1, 1.14, 0.95),
        Foregrip = (-0.25, -0.06, 0),
    });

    public static readonly GunFamily Rifle = new("Rifle", "AK47", Shouldered, Kick: 0.5, Recovery: 0.16);

    public static readonly GunFamily Shotgun = new("Shotgun", "M870", Kick: 1.7, Recovery: 0.55, Aim: Shouldered with
    {
        RightHand = (0.32, 1, 0.56),
        Foregrip = (-0.05, 0.03, 0.66),
    })
    { Pump = 0.32 };

    public static readonly GunFamily Sniper = new("Sniper", "AWP", Kick: 1.5, Recovery: 0.5, Aim: Shouldered with
    {
        ChestTurn = (6, 40, 0),
        HeadTurn = (LegMoves.HeadBack + 3, 4, -11),
        RightHand = (0.26, 1.1, 0.72),
    });

    public static readonly GunFamily Launcher = new("Launcher", "RPG", Kick: 2, Recovery: 0.6, Aim: Shouldered with
    {
        ChestTurn = (0, 42, 8),
        HeadTurn = (LegMoves.HeadBack, 0, 12),
        RightHand = (0.68, 1.38, 0.36),
        RightHandTurn = (0, -5, 0),
        Foregrip = (-0.14, 0.02, 0.5),
    });

    public static readonly GunFamily Heavy = new("Heavy", "Flamethrower", Kick: 0.3, Recovery: 0.1, Aim: Shouldered with
    {
        ChestTurn = (-8, 42, 0),
        RightHand = (0.42, 0.92, 0.46),
        RightHandTurn = (-2, -4, 0),
        Foregrip = (-0.2, 0.2, 0.55),
    });

    public static readonly GunFamily[] All = [Pistol, Rifle, Shotgun, Sniper, Launcher, Heavy];

    /// <summary>How far the left hand racks the action after a shot.</summary>
    public double Pump { get; init; }

    public Movement Hold => new(1.6, phase => Aim with
    {
        RightHand = Aim.RightHand + (0, Wave(phase) * 0.015, 0),
        RightHandTurn = Aim.RightHandTurn + (Wave(phase - 0.2), 0, 0),
    });

    public Movement Fire => Through(
            new(0, Aim),
            new(0.035, Kicked, Ease.OutQuad),
            new(Recovery * 0.65, Aim.Towards(Kicked, -0.08)),
            new(Recovery, Aim))
        .With((stance, phase) => stance with { Foregrip = stance.Foregrip - (0, 0, Pump * Bump(phase, 0.5, 1)) });

    /// <summary>The gun comes up, the left hand fetches a load from the belt, slaps it home and cocks.</summary>
    public Movement Reload
    {
        get
        {
            var raised = Aim with
            {
                ChestTurn = (0, 12, 0),
                HeadTurn = (LegMoves.HeadBack + 12, 14, 6),
                RightHand = (0.46, 1.15, 0.66),
                RightHandTurn = (-42, -38, -20),
                LeftHand = (-0.74, 0.84, 0.05),
                Foregrip = (-0.04, -0.3, 0.3),
            };
            var slapped = raised with { RightHand = (0.46, 1.3, 0.68), RightHandTurn = (-54, -38, -20) };
            var cocking = raised with { RightHandTurn = (-14, -24, 14), Foregrip = (-0.16, 0.4, 0.55) };
            return Through(
                new(0, Aim),
                new(0.18, raised, Ease.OutBack),
                new(0.4, raised with { Support = 0, ChestTurn = (4, -8, 5) }),
                new(0.62, raised with { Foregrip = (-0.1, -0.65, 0.3) }),
                new(0.7, slapped, Ease.InQuad),
                new(0.9, cocking),
                new(1.02, cocking with { Foregrip = (-0.16, 0.4, 0.12), RightHand = (0.48, 1.15, 0.56) }, Ease.InQuad),
                new(ReloadSeconds, Aim, Ease.OutBack));
        }
    }

    /// <summary>Only a small dip: it also follows every flinch, when the same gun stays in hand.</summary>
    public Movement Lower =>
        Through(new(0, Aim), new(0.15, Aim with { RightHandTurn = Aim.RightHandTurn + (9, -4, 0) }, Ease.OutQuad));

    public Movement Draw => Through(
        new(0, Aim with { RightHand = (0.75, 1.3, 0.35), RightHandTurn = (-75, 15, 0), ChestTurn = 0, Support = 0 }),
        new(0.32, Aim, Ease.OutBack));

    Stance Kicked => Aim with
    {
        ChestTurn = Aim.ChestTurn + (-6 * Kick, 4 * Kick, 0),
        HeadTurn = Aim.HeadTurn + (-3 * Kick, 0, 0),
        RightHand = Aim.RightHand + (0, 0.06 * Kick, -0.08 - 0.13 * Kick),
        RightHandTurn = Aim.RightHandTurn + (-11 * Kick, 0, 0),
    };
}
