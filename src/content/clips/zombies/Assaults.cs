/*
 * Builds each zombie attack as an Assault, starting and ending in the rest pose of the Bearing it
 * is called on. Simple blows hand a cocked and a struck pose to Assault.Stroke, which does the
 * timing; leaps, spins and the charge lay out their own keys with Through. Those must pass an
 * impact time that matches their keys, because events are placed by it. Only the lunges and the
 * charge carry events from here; a caller can add a skill's events with Assault.Using.
 */
using static Rotwick.Content.Movement;

namespace Rotwick.Content;

/// <summary>The attacks of the zombies. None lands sooner than a player can see it coming.</summary>
public static class Assaults
{
    /// <summary>
    /// Pounce uses PounceTime both for its airborne keys and for its movement events, so the leap
    /// and the travel stay equally long.
    /// </summary>
    public const float PounceSpeed = 15, PounceTime = 0.4f;
    public const float ChargeTime = 0.42f;

    static readonly Xyz Overhead = (0.72, 0.72, -0.1), Behind = (0.6, -0.3, -0.7), Ahead = (0, -0.2, 1.05);

    /// <summary>
    /// Where the caller chooses the impact, it must be above 0.2: Stroke puts keys at half the
    /// impact and at 0.1 before it, and they would otherwise fall out of order.
    /// </summary>
    extension(Bearing b)
    {
        /// <summary>Both hands from above.</summary>
        public Assault Maul(float impact) => Assault.Stroke(
            b,
            b.Even(Overhead, bow: -24, step: -0.15, gape: 1.6) with { Stretch = 0.1 },
            b.Even((-0.1, -0.4, 0.95), bow: 28, crouch: 0.12, step: 0.35),
            impact);

        // With an impact of 0.45, Stroke cocks by 0.225, strains a little further until 0.35,
        // bites at 0.45 and is back at rest at 0.9.
        public Assault Bite() => Assault.Stroke(
            b,
            b.Even((0.9, 0.3, -0.1), bow: -26, crouch: 0.1, step: -0.3, gape: 2),
            b.Even(Behind, bow: 34, step: 0.4, gape: 0.6),
            impact: 0.45f);

        /// <summary>One hand, from far out.</summary>
        public Assault Swipe(float impact = 0.42f) => Assault.Stroke(
            b,
            b.Pose(bow: -14, twist: 55, right: (0.8, 0.6, -0.1), left: (0.2, -0.2, 0.7), gape: 1.5),
            b.Pose(bow: 10, twist: -50, step: 0.35, right: (0.1, -0.2, 1.05), left: Behind),
            impact,
            recovery: 0.38);

        // The hop forward is only in the struck pose's Body; no movement event goes with it,
        // unlike in the lunges.
        public Assault BellyBump() => Assault.Stroke(
            b,
            b.Even((0.5, 0, 0.8), bow: 16, crouch: 0.15, step: -0.35) with { Stretch = -0.14 },
            b.Even(Behind, bow: -26, gape: 1.6) with { Body = (0, 0.35, 0.7), Stretch = 0.08 },
            impact: 0.5f);

        public Assault Pounce()
        {
            const float TakeOff = 0.55f, Landing = TakeOff + PounceTime;
            var coiled = b.Even((0.5, -0.5, 0.3), bow: 10, crouch: 0.25, step: -0.3, gape: 1.5) with { Stretch = -0.2 };
            var flying = b.Airborne(2.2) with { BodyTurn = (28, 0, 0) };
            var landed = b.Even((0.3, -0.5, 0.8), bow: 8, crouch: 0.2) with { Stretch = -0.22 };
            // Takes off at 0.55, peaks at 0.77 and lands at 0.95. Lunging counts back 0.4 from the
            // landing, so MoveStart falls exactly on the take-off.
            var leap = Through(
                new(0, b.Rest),
                new(TakeOff, coiled, Ease.OutCubic),
                new(TakeOff + PounceTime * 0.55, flying, Ease.OutQuad),
                new(Landing, landed, Ease.InQuad),
                new(Landing + 0.35, b.Rest, Ease.OutBack));
            return Lunging(new Assault(leap, Landing), PounceSpeed, PounceTime);
        }

        /// <summary>A short spinning lunge with the talons out.</summary>
        public Assault Corkscrew()
        {
            var whirling = b.Even((1, 0, 0.1), bow: -25, crouch: -0.2, gape: 1.6);
            // Winds up to 60, then whirls the other way to -360. That looks the same as rest, so
            // the body need not turn back. MoveStart falls at 0.38, as the whirl begins.
            var spin = Through(
                new(0, b.Rest),
                new(0.38, whirling with { BodyTurn = (0, 60, 0), Stretch = -0.15 }, Ease.OutCubic),
                new(0.58, whirling with { BodyTurn = (0, -200, 0), Body = (0, 0.7, 0) }, Ease.InQuad),
                new(0.9, b.Rest with { BodyTurn = (0, -360, 0) }, Ease.OutQuad));
            return Lunging(new Assault(spin, 0.58f), speed: 5, seconds: 0.2f);
        }

        /// <summary>Backs up, runs on the spot to get up steam, and tears off with its head down.</summary>
        public Assault Charge()
        {
            const float Start = 0.8f, End = Start + ChargeTime;
            var revving = b.Pose(bow: 14, crouch: 0.1, step: -0.5, gape: 1.5) with { BodyTurn = (-7, 0, 0) };
            var tearing = b.Pose(bow: 26, gape: 1.7) with { BodyTurn = (7, 0, 0), HeadTurn = (0, 0, 0) };
            var run = Through(
                new(0, b.Rest),
                new(0.3, revving, Ease.OutCubic),
                new(Start, revving),
                new(Start + 0.08, tearing),
                new(End - 0.06, tearing),
                new(End + 0.02, revving));
            var scurry = new Gait(Speed: 12, Seconds: 0.22, Contact: 0.35) { Straddle = b.Straddle };
            var legs = scurry.Carrying(_ => b.Rest);
            // Lays a quick run under the body's keys, taking only feet and hips from it. The phase
            // of the whole clip becomes seconds, then strides, and % 1 keeps the part within a
            // stride: halfway through the 1.24 seconds is 0.62, or 2.82 strides of 0.22, which
            // gives 0.82.
            var charge = run.With((stance, phase) =>
            {
                var stride = legs.At(phase * run.Seconds / legs.Seconds % 1);
                return stance with { RightFoot = stride.RightFoot, LeftFoot = stride.LeftFoot, Hips = stride.Hips };
            });
            // Impact here is the moment it sets off. Ending fires 0.02 before the clip's end,
            // which is why the last key lies at End + 0.02: AttackEnd comes at 1.22, exactly
            // ChargeTime after AttackStart at 0.8.
            return new Assault(charge, Start, new ClipEvent(Start, nameof(AI_Enemy_D.AttackStart)))
                .Ending(nameof(AI_Enemy_D.AttackEnd));
        }

        public Assault Spit() => Assault.Stroke(
            b,
            b.Even((0.8, -0.1, 0.4), bow: -30, step: -0.2, gape: 1.9) with { Stretch = 0.1 },
            b.Even(Behind, bow: 24, crouch: 0.15, step: 0.2, gape: 0.6),
            impact: 0.6f);

        /// <summary>Raises its staff to the sky and brings it down.</summary>
        public Assault Invoke() => Assault.Stroke(
            b,
            b.Pose(bow: -16, right: (0.6, 0.8, 0.3), left: (0.7, 0.7, 0.1), wrist: 65, gape: 1.6),
            b.Pose(bow: 14, crouch: 0.1, right: (0.3, -0.2, 0.9), left: (0.8, -0.3, 0), wrist: 0),
            impact: 0.6f,
            recovery: 0.6);

        /// <summary>Draws its staff back and points it at its target.</summary>
        public Assault Hurl() => Assault.Stroke(
            b,
            b.Pose(bow: -14, twist: 50, right: (0.7, 0.5, 0.3), left: Ahead, wrist: 20, gape: 1.4),
            b.Pose(bow: 14, twist: -25, step: 0.3, right: (0.2, 0.1, 1), left: Behind, wrist: 75, gape: 1.6),
            impact: 0.75f,
            recovery: 0.6);

        /// <summary>A pirouette, out of which bombs fly to all sides.</summary>
        public Assault Juggle()
        {
            var gathered = b.Even((-0.2, -0.1, 0.6), bow: 22, crouch: 0.3) with { BodyTurn = (0, 50, 0), Held = 1.5 };
            var flung = b.Even((0.9, 0.45, 0.1), bow: -14, gape: 1.7) with { BodyTurn = (0, -360, 0), Held = 0 };
            // Held reaches 0 at 0.9, the same moment as the impact, so the hands are empty when
            // the bombs fly. The last key keeps the yaw of -360, or the body would unwind.
            var pirouette = Through(
                new(0, b.Rest),
                new(0.55, gathered, Ease.OutCubic),
                new(0.9, flung with { Body = (0, 0.5, 0), BodyTurn = (0, -260, 0) }, Ease.InQuad),
                new(1.15, flung, Ease.OutQuad),
                new(1.6, b.Rest with { BodyTurn = flung.BodyTurn }));
            return new Assault(pirouette, 0.9f);
        }

        public Assault AnchorSlam() => Assault.Stroke(
            b,
            b.Pose(bow: -28, twist: 20, right: (0.1, 0.95, 0.1), left: (0.8, 0.3, 0.3), wrist: 20, gape: 1.7),
            b.Pose(bow: 32, twist: -28, crouch: 0.2, right: (0, -0.65, 0.6), left: Behind, wrist: 62, gape: 1.3),
            impact: 0.9f,
            recovery: 0.8);

        /// <summary>Winds himself up like a hammer thrower, and swings the anchor all the way round.</summary>
        public Assault AnchorSweep()
        {
            var swinging = b.Pose(bow: -6, crouch: 0.2, right: (0.5, -0.4, 0.75), left: (0.9, 0, 0), wrist: 55);
            // The swing passes -130 at the impact, overshoots to -375 and settles back to a full
            // turn.
            var sweep = Through(
                new(0, b.Rest),
                new(0.5, swinging with { BodyTurn = (0, 85, 0) }, Ease.OutCubic),
                new(0.8, swinging with { BodyTurn = (0, 100, 0), Stretch = -0.08 }),
                new(1.05, swinging with { BodyTurn = (0, -130, 0) }, Ease.InQuad),
                new(1.4, swinging with { BodyTurn = (0, -375, 0) }, Ease.OutQuad),
                new(1.8, b.Rest with { BodyTurn = (0, -360, 0) }));
            return new Assault(sweep, 1.05f);
        }
    }

    /// <summary>
    /// The travel ends at the impact, so seconds must not exceed it, or MoveStart would fall before
    /// the clip begins.
    /// </summary>
    static Assault Lunging(Assault assault, float speed, float seconds) => assault.With(
        new(assault.Impact - seconds, nameof(AI_Enemy_B.MoveStart), Float: speed),
        new(assault.Impact, nameof(AI_Enemy_B.MoveEnd)));
}
