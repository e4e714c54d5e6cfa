/*
 * Turns a way of carrying and a flourish into an animation graph: a looped idle, a show that plays
 * once and falls back to the idle, and a looped walk. Carry picks the resting stance that idle and
 * walk vary, and shows start and end in it so that they join the idle. Shows are beats blended by
 * Movement.Through, some with a Wave laid over them, while idle and walk compute a stance straight
 * from the phase. Waves in the looped clips take whole multiples of the phase, since any other
 * would jump where the loop closes.
 */
using static Rotwick.Content.Movement;

namespace Rotwick.Content;

public enum Carry
{
    /// <summary>In both hands, across the chest.</summary>
    Across,

    /// <summary>Pointing up beside the head, the other fist on the hip.</summary>
    Raised,
}

public enum Flourish { Twirl, Cheer, Sweep, Wave, Salute, Bow, Rock }

/// <summary>What a role does in the camp and in the menus.</summary>
public sealed record Act(string Gun, Carry Carry, Flourish Flourish)
{
    /// <summary>
    /// A foot lands 1 * 1 * 0.58 / 2 = 0.29 ahead, and both feet are down for 0.08 of the cycle at
    /// each change. The negative bounce turns Gait's rise over, so the hips are highest halfway
    /// through a foot's contact.
    /// </summary>
    static readonly Gait Strolling = new(Speed: 1, Seconds: 1, Contact: 0.58) { Lift = 0.12, Bounce = -0.06 };

    /// <summary>
    /// With Support at 1 the left hand follows the Foregrip; LeftHand counts only once a stance
    /// lowers Support.
    /// </summary>
    static readonly Stance Across = new()
    {
        ChestTurn = (-2, 8, 0),
        RightHand = (0.46, 0.9, 0.7),
        RightHandTurn = (-14, -84, 0),
        LeftHand = (-0.8, 0.95, 0.15),
        Support = 1,
        Foregrip = (0, 0, 0.72),
    };

    /// <summary>
    /// Must stay below Across, which it copies: static fields are initialised in the order of the
    /// text.
    /// </summary>
    static readonly Stance Raised = Across with
    {
        ChestTurn = (-3, 6, 3),
        HeadTurn = (0, 0, -3),
        RightHand = (1.08, 1.55, 0.42),
        RightHandTurn = (-62, 62, 0),
        LeftHand = (-0.74, 0.98, 0.14),
        LeftHandTurn = (20, 30, 0),
        Support = 0,
    };

    public Stance Rest => Carry == Carry.Across ? Across : Raised;

    /// <summary>
    /// Frees the left hand to gesture while the right keeps the gun; with Support at 1, LeftHand
    /// would have no effect.
    /// </summary>
    Stance OneHanded => Rest with { Support = 0 };

    /// <summary>The states are named for the template, as the camp asks for them.</summary>
    public AnimationGraph Graph(string template) => new(Rig.Skeleton, new AnimationLayer(
        new($"{template}_Idle", Idle.Looped()),
        new($"{template}_IdleShow", Show.Once(), Transition.AtEnd($"{template}_Idle", 0.2f)),
        new("Walk", Walk.Looped()) { Speed = Footwork.Matching(Strolling.Speed) }));

    /// <summary>Breathes, shifts the weight, glances about and blinks.</summary>
    Movement Idle => new(6, phase => Rest with
    {
        Hips = (Wave(phase) * 0.04, -0.035 + Wave(phase * 3) * 0.02, 0),
        WaistTurn = (Wave(phase * 3 - 0.1), Wave(phase) * 3, Wave(phase) * 1.5),
        HeadTurn = Rest.HeadTurn + (Wave(phase * 3 - 0.25) * 1.5, Glance(phase, 0.3) - Glance(phase, 0.62), 0),
        RightHand = Rest.RightHand + (0, Wave(phase * 3 - 0.2) * 0.02, 0),
        Eyes = 1 - Bump(phase, 0.29, 0.32) - Bump(phase, 0.8, 0.83),
        Brows = Bump(phase, 0.62, 0.84) * 0.7,
    });

    /// <summary>
    /// Only the upper body matters here, because Gait overwrites the hips and feet. The chest takes
    /// the wave of the hips' yaw with the opposite sign, so the shoulders swing against them.
    /// </summary>
    Movement Walk => Strolling.Carrying(phase => Rest with
    {
        ChestTurn = Rest.ChestTurn + (0, Wave(phase + 0.3) * 5, 0),
        HeadTurn = (-4, 0, Wave(phase) * 3),
        RightHand = Rest.RightHand + (0, Wave(phase * 2) * 0.03, 0),
    });

    /// <summary>
    /// Rock, and any new Flourish without an arm of its own, ends in RockOut.
    /// </summary>
    Movement Show => Flourish switch
    {
        Flourish.Twirl => Twirl(),
        Flourish.Cheer => Cheer(),
        Flourish.Sweep => Sweep(),
        Flourish.Wave => Greet(),
        Flourish.Salute => Salute(),
        Flourish.Bow => Bow(),
        _ => RockOut(),
    };

    /// <summary>
    /// Doubling and capping the bump holds the head at 14 degrees for the middle two thirds of the
    /// window: 0.88 of 1.32 seconds in the idle.
    /// </summary>
    static double Glance(double phase, double from) => Math.Min(Bump(phase, from, from + 0.22) * 2, 1) * 14;

    /// <summary>
    /// The feet stay, so the sinking hips bend the knees. The given stance's hips and waist turn
    /// are replaced, not added to.
    /// </summary>
    static Stance Crouched(Stance stance) =>
        stance with { Hips = (0, -0.18, -0.04), WaistTurn = (9, 0, 0), Stretch = -0.07, Eyes = 0.3 };

    /// <summary>
    /// Body lifts the feet too, so their own heights come on top and tuck the legs up.
    /// </summary>
    static Stance Airborne(Stance stance, double height) => stance with
    {
        Body = (0, height, 0),
        Stretch = 0.06,
        RightFoot = (0.42, 0.16, -0.2),
        RightFootTurn = (35, 14, 0),
        LeftFoot = (-0.4, 0.22, 0.15),
        Brows = 1,
        Mouth = 1.5,
    };

    /// <summary>A pirouette in the air, landing with the gun levelled.</summary>
    Movement Twirl()
    {
        var aiming = GunFamily.Pistol.Aim with { BodyTurn = (0, 395, 0), HeadTurn = (0, -22, 6), Brows = -0.6 };
        // Turns blend as plain numbers, so the yaw runs through -25, 190 and 395 and ends at 360,
        // which faces the same way as 0. Ending at 0 would unwind the whole spin in the last 0.4
        // seconds.
        return Through(
            new(0, Rest),
            new(0.22, Crouched(Rest) with { BodyTurn = (0, -25, 0) }),
            new(0.48, Airborne(Rest, 0.25) with { BodyTurn = (0, 190, 0) }, Ease.OutQuad),
            new(0.72, Crouched(aiming), Ease.InQuad),
            new(0.95, aiming, Ease.OutBack),
            new(1.55, aiming),
            new(1.95, Rest with { BodyTurn = (0, 360, 0) }));
    }

    /// <summary>Two hops with a fist in the air.</summary>
    Movement Cheer()
    {
        var punching = Raised with { LeftHand = (-1.25, 2.35, 0.4), HeadTurn = (-10, 0, -7), ChestTurn = (-5, 0, -7) };
        var gathered = Crouched(Raised) with { LeftHand = (-0.85, 1.3, 0.5) };
        // An ease shapes the way into its own beat: OutQuad slows the rise towards the top, InQuad
        // speeds up the fall.
        return Through(
            new(0, Rest),
            new(0.25, gathered),
            new(0.48, Airborne(punching, 0.24), Ease.OutQuad),
            new(0.7, gathered, Ease.InQuad),
            new(0.93, Airborne(punching, 0.3), Ease.OutQuad),
            new(1.16, gathered, Ease.InQuad),
            new(1.6, Rest, Ease.OutBack));
    }

    /// <summary>Covers one side, then the other.</summary>
    Movement Sweep()
    {
        var aiming = GunFamily.Rifle.Aim with { Hips = (0, -0.14, 0), HeadTurn = (3, 0, -7), Eyes = 0.65, Brows = -1 };
        // WaistTurn does not add to HipsTurn, so the gun swings to -48 degrees, not -63.
        var left = aiming with { WaistTurn = (3, -48, 0), HipsTurn = (0, -15, 0) };
        var right = aiming with { WaistTurn = (3, 36, 0), HipsTurn = (0, 22, 0) };
        return Through(
            new(0, Rest),
            new(0.35, left, Ease.OutBack),
            new(0.85, left),
            new(1.2, right, Ease.OutBack),
            new(1.7, right),
            new(2.15, Rest));
    }

    Movement Greet()
    {
        var waving = OneHanded with
        {
            WaistTurn = (0, 0, -6),
            HeadTurn = (-4, 0, -9),
            LeftHand = (-1.3, 2.1, 0.45),
            LeftFoot = (-0.5, 0.1, -0.15),
            LeftFootTurn = (40, -20, 0),
            Brows = 1,
            Mouth = 1.3,
        };
        // The beats hold the hand still from 0.35 to 1.45 seconds; the overlay sways it up to 0.2
        // either way, fading to nothing at both ends so that Rest is untouched.
        return Through(new(0, Rest), new(0.35, waving, Ease.OutBack), new(1.45, waving), new(1.9, Rest))
            .With((stance, phase) => stance with
            {
                LeftHand = stance.LeftHand + (Wave(phase * 5) * 0.2 * Bump(phase, 0.1, 0.85), 0, 0),
            });
    }

    /// <summary>Stamps to attention.</summary>
    Movement Salute()
    {
        var attention = OneHanded with
        {
            Stretch = 0.04,
            ChestTurn = (-7, 0, -5),
            HeadTurn = (-7, 0, 3),
            LeftHand = (-0.72, 2.45, 0.6),
            LeftHandTurn = (0, 0, -40),
            RightFoot = (0.26, 0, 0),
            LeftFoot = (-0.26, 0, 0),
            Brows = -0.6,
        };
        return Through(
            new(0, Rest),
            new(
                0.3,
                OneHanded with { WaistTurn = (-4, 0, -6), LeftFoot = (-0.4, 0.35, 0.25), LeftHand = (-1.2, 1.5, 0.3) }),
            new(0.42, attention with { Stretch = -0.06 }, Ease.InQuad),
            new(0.65, attention, Ease.OutBack),
            new(1.35, attention),
            new(1.52, attention with { LeftHand = (-1.35, 2.1, 0.6), Brows = 1 }, Ease.OutCubic),
            new(2, Rest));
    }

    Movement Bow()
    {
        var opening =
            OneHanded with { LeftHand = (-1.35, 1.75, 0.2), HeadTurn = (-10, 0, 0), Stretch = 0.04, Brows = 1 };
        // The waist carries head and hands along, so the head pitches 24 + 8 = 32 degrees and
        // LeftHand is given as if the trunk were upright.
        var bowed = OneHanded with
        {
            Hips = (0, -0.12, -0.14),
            WaistTurn = (24, 0, 0),
            HeadTurn = (8, 0, 0),
            LeftHand = (-1.45, 1.35, -0.1),
            Hat = (0, 0.12, 0.08),
            HatTurn = (8, 0, 0),
            Eyes = 0,
        };
        return Through(
            new(0, Rest), new(0.4, opening), new(0.85, bowed), new(1.3, bowed), new(1.9, Rest, Ease.OutBack));
    }

    /// <summary>Plays the gun like a guitar.</summary>
    Movement RockOut()
    {
        var playing = Across with
        {
            Hips = (0, -0.14, 0),
            WaistTurn = (-8, -10, -6),
            RightHand = (0.44, 0.8, 0.68),
            RightHandTurn = (-22, -86, 0),
            LeftFoot = (-0.52, 0, 0.25),
            Eyes = 0.1,
            Mouth = 1.6,
        };
        return Through(new(0, Rest), new(0.3, playing, Ease.OutBack), new(1.7, playing), new(2.1, Rest))
            .With((stance, phase) =>
            {
                // Five nods in 2.1 seconds, one every 0.42. The capped bump brings them in and
                // out, and leaves them at full strength from about 0.46 to 1.6 seconds.
                var beat = Wave(phase * 5) * Math.Min(Bump(phase, 0.08, 0.9) * 2, 1);
                return stance with
                {
                    Hips = stance.Hips + (0, -beat * 0.06, 0),
                    HeadTurn = (beat * 15, 0, beat * 4),
                    RightHandTurn = stance.RightHandTurn + (beat * 8, 0, 0),
                };
            });
    }
}
