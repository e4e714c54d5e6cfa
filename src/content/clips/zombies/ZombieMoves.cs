/*
 * Extends Bearing with the movements and still poses from which a Repertoire makes its clips. Some
 * movements are worked out afresh from a phase; others pass through timed key poses. Both start
 * from Pose or Even, so a change to a bearing shows in them all. Buried, OnBack, Airborne and
 * Kicking are shared between movements, so that one can take over where another ends. Lengths here
 * are for a figure of scale 1, because Bearing.Fitting applies the physique's scale afterwards.
 */
using static Rotwick.Content.Movement;

namespace Rotwick.Content;

/// <summary>How zombies stand, get about, come out of the ground and go back into it.</summary>
public static class ZombieMoves
{
    /// <summary>
    /// About one arm's length in all (0.998), so the arms are flung out almost straight.
    /// </summary>
    static readonly Xyz Flung = (0.82, 0.55, 0.15);

    extension(Bearing b)
    {
        // Phase is multiplied by whole numbers, so the last moment meets the first when the graph
        // loops it. The arms lag by different amounts, to keep them out of step.
        public Movement Sway => new(2.4, phase =>
        {
            var stance = b.Pose(
                bow: Wave(phase * 2) * 2,
                twist: Wave(phase) * 6,
                crouch: Wave(phase * 2) * 0.03,
                right: b.RightArm + (0, Wave(phase * 2 - 0.15) * 0.06, 0),
                left: b.LeftArm + (0, Wave(phase * 2 - 0.35) * 0.06, 0),
                gape: 1 + Wave(phase * 3) * 0.12);
            // Body holds the hover and the overhang, so scaling it rocks a hunched figure back and
            // forth by a quarter of its overhang and bobs a floating one. The head's roll is
            // added, to keep the loll.
            return stance with
            {
                Body = stance.Body * (1 + Wave(phase) * 0.25),
                HeadTurn = stance.HeadTurn + (0, 0, Wave(phase - 0.1) * 6),
            };
        });

        /// <summary>Springs out of the ground, in which it is stuck up to the eyes until it sees somebody.</summary>
        public Movement Emerge => Through(
            new(0, b.Buried with { RightHand = b.Even((0.6, 1.15, 0.2)).RightHand, RightHandTurn = (-170, 0, 0) }),
            new(0.24, b.Airborne(0.9), Ease.OutCubic),
            new(0.42, b.Pose(bow: 12, crouch: 0.2) with { Stretch = -0.15 }, Ease.InQuad),
            new(0.5, b.Rest));

        /// <summary>Looks left and right from ground level.</summary>
        public Movement Lurk => new(1.6, phase => b.Buried with
        {
            HeadTurn = b.Buried.HeadTurn + (0, Wave(phase) * 22, 0),
        });

        /// <summary>The ground heaves before it bursts.</summary>
        public Movement Rise => Through(
            new(0, b.Buried),
            new(0.15, b.Buried with { Body = b.Buried.Body + (0, 0.25, 0), BodyTurn = (0, 0, 5) }),
            new(0.32, b.Buried with { Body = b.Buried.Body - (0, 0.3, 0) }),
            new(0.58, b.Airborne(1.4), Ease.OutCubic),
            new(0.8, b.Even((0.8, 0, 0.5), bow: 14, crouch: 0.2, gape: 1.6) with { Stretch = -0.18 }, Ease.InQuad),
            new(1, b.Rest));

        // Ends in the pose around which Lurk looks about, as the graph goes on to Hidden from
        // here.
        public Movement Burrow => Through(
            new(0, b.Rest),
            new(0.2, b.Airborne(0.5), Ease.OutQuad),
            new(0.6, b.Buried, Ease.InQuad));

        /// <summary>Knocked off its feet; the legs come down last.</summary>
        public Movement Topple
        {
            get
            {
                var (lying, depth) = (b.OnBack, b.Physique.Depth);
                var legsUp = b.Kicking(lying);
                // It lands at 0.46, bounces, lands again at 0.74, and the legs drop by 1.05. The
                // second lying key holds the corpse still until 2; without it the shrinking would
                // start at 1.05.
                return Through(
                    new(0, b.Airborne(0)),
                    new(0.24, b.Airborne(0).Towards(legsUp, 0.5) with { Body = (0, depth + 0.9, 0.3) }, Ease.OutQuad),
                    new(0.46, legsUp, Ease.InQuad),
                    new(0.6, legsUp with { Body = lying.Body + (0, 0.35, 0), BodyTurn = (-98, 0, 0) }, Ease.OutQuad),
                    new(0.74, legsUp, Ease.InQuad),
                    new(1.05, lying, Ease.InQuad),
                    new(2, lying),
                    new(4, Shrivelled(lying)));
            }
        }

        /// <summary>The head spins twice round, and it falls on its face as stiff as a plank.</summary>
        public Movement Keel
        {
            get
            {
                // A bow of minus the hunch cancels it, which leaves the back straight.
                var stiff = b.Even((0.9, 0.1, 0), bow: -b.Hunch, gape: 1.5);
                // 720 degrees is two whole turns. The fall carries on to 825, or 105 more, so
                // these must not be reduced to less than a turn: the head would spin backwards.
                var dazed = stiff with { HeadTurn = (-20, 720, 14), Knockout = 1, Stretch = 0.06 };
                var lying = b.OnBack with
                {
                    Body = (0, b.Physique.Depth, -0.7),
                    BodyTurn = (87, 0, 0),
                    HeadTurn = (-10, 825, 0),
                    RightFootTurn = (50, 0, 0),
                    LeftFootTurn = (50, 0, 0),
                };
                // The hat stays on until the face hits the ground at 0.85, then flies to where
                // OnBack puts it during the bounce.
                return Through(
                    new(0, stiff),
                    new(0.5, dazed, Ease.OutQuad),
                    new(0.85, lying with { Hat = 0, HatTurn = 0 }, Ease.InCubic),
                    new(0.98, lying with { Body = lying.Body + (0, 0.25, 0) }, Ease.OutQuad),
                    new(1.15, lying, Ease.InQuad),
                    new(2, lying),
                    new(4, Shrivelled(lying)));
            }
        }

        // Pose lowers the hips by the crouch, so adding it here cancels that, and the middle of
        // the head comes out 0.32 above the ground on any physique.
        Stance Buried => b.Even((0.1, -0.9, 0.1), bow: -b.Hunch) with
        {
            Body = (0, b.Crouch + 0.32 - b.Physique.HeadCentre.Y, 0),
            HeadTurn = (-16, 0, 0),
        };

        // Back and hips are straightened first, so that the figure lies flat whatever its bearing.
        // Raising the body by its depth keeps it from sinking into the ground.
        Stance OnBack => b.Even((0.9, 0.1, -0.2), bow: -b.Hunch, crouch: -b.Crouch) with
        {
            Body = (0, b.Physique.Depth, 0.6),
            BodyTurn = (-88, 0, 0),
            HeadTurn = (4, 18, -8),
            RightFoot = (b.Straddle + 0.2, 0.02, -0.15),
            RightFootTurn = (0, 35, 0),
            LeftFoot = (-b.Straddle - 0.15, 0.05, -0.15),
            LeftFootTurn = (0, -30, 0),
            Hat = (0.4, 0.7, 0),
            HatTurn = (20, 0, -40),
            Knockout = 1,
            Mouth = 1.3,
            Held = 0,
        };

        /// <summary>A walk that keeps the bearing's crouch and stance.</summary>
        /// <param name="swing">How far the right arm is moved by a full swing; the left swings against it.</param>
        /// <param name="roll">Degrees by which it lurches from side to side.</param>
        public Movement Shamble(Gait gait, Xyz swing, double roll)
        {
            // Fitting enlarges the figure later, and its strides with it, so the speed is divided
            // beforehand: at a scale of 1.25, a speed of 2.5 becomes 2 here and 2.5 again on
            // screen.
            var walk = gait with { Speed = gait.Speed / b.Physique.Scale, Straddle = b.Straddle * 0.85 };
            // The hips are moved from where they are, not set, to keep what the gait does with
            // them. 0.05 is the default crouch: a bearing with 0.42 goes 0.37 lower, one with 0
            // rises by 0.05.
            return walk
                .Carrying(phase => b.Pose(
                    twist: Wave(phase + 0.3) * 7,
                    right: b.RightArm - swing * Wave(phase + 0.3),
                    left: b.LeftArm + swing * Wave(phase + 0.3),
                    gape: 1.1 + Wave(phase * 2) * 0.15))
                .With((stance, phase) => stance with
                {
                    Hips = stance.Hips - (0, b.Crouch - 0.05, 0),
                    WaistTurn = stance.WaistTurn + (0, 0, Wave(phase) * roll),
                    HeadTurn = stance.HeadTurn + (Wave(phase * 2) * 3, 0, Wave(phase - 0.2) * roll),
                });
        }

        /// <summary>Drifts along with its feet trailing.</summary>
        public Movement Glide() => new(1.2, phase => b.Pose(twist: Wave(phase) * 5) with
        {
            Body = (0, b.Hover + 0.15 + Wave(phase) * 0.12, 0),
            HipsTurn = (20 + Wave(phase * 2) * 4, 0, Wave(phase) * 4),
            RightFoot = (b.Straddle, 0.1, -0.4 + Wave(phase) * 0.08),
            RightFootTurn = (50, 0, 0),
            LeftFoot = (-b.Straddle, 0.1, -0.4 - Wave(phase) * 0.08),
            LeftFootTurn = (50, 0, 0),
        });

        /// <summary>Bowled over, it kicks like a beetle and flips back up.</summary>
        public Movement Sprawl(double seconds)
        {
            // It is still alive, so the knockout and the lost hat of OnBack are undone.
            var down = b.OnBack with { Knockout = 0, Hat = 0, HatTurn = 0 };
            // Getting up takes the last 0.4 s however long it lies there. Keys must be in order,
            // so seconds has to exceed about 0.67; 1.3 gives 0.22, 0.52, 0.9, 1.12 and 1.3.
            return Through(
                new(0, b.Airborne(0.3)),
                new(0.22, b.Kicking(down), Ease.InQuad),
                new(seconds * 0.4, down),
                new(seconds - 0.4, b.Kicking(down)),
                new(seconds - 0.18, b.Airborne(0.8), Ease.OutQuad),
                new(seconds, b.Rest, Ease.InQuad));
        }

        /// <summary>Swells and shudders, faster and faster.</summary>
        public Movement Swell(double seconds) => new(seconds, phase =>
        {
            // Squaring the phase speeds up the flapping: 2.25 beats in the first half, 6.75 in the
            // second.
            var flap = Wave(phase * phase * 9);
            // Growth is squared too: 1.1 times the size halfway, 1.4 at the end.
            return b.Even((0.85, 0.2 + flap * 0.35, 0.1), bow: -8, gape: 1.7) with
            {
                Scale = 1 + 0.4 * phase * phase,
                Stretch = flap * 0.08 - phase * 0.15,
                BodyTurn = (0, 0, Wave(phase * 11) * 4 * phase),
                Hat = (0, phase * phase * 0.7, 0),
                Eyes = 1.3,
            };
        });

        /// <summary>Claws at what it cannot quite reach, and chews on the air.</summary>
        public Movement Gnaw() => new(1.8, phase =>
        {
            // One hand gains what the other loses: at a reach of 1 the right is 1.05 forwards and
            // the left 0.65.
            var reach = Wave(phase);
            var stance = b.Pose(
                bow: 10 + Wave(phase * 2) * 5,
                twist: reach * -14,
                right: (0.15, 0.25 + Wave(phase + 0.25) * 0.3, 0.85 + reach * 0.2),
                left: (0.15, 0.25 - Wave(phase + 0.25) * 0.3, 0.85 - reach * 0.2),
                gape: 1.1 + Wave(phase * 4) * 0.4);
            // This replaces the head turn that Pose worked out, so the loll has to be added again.
            return stance with { HeadTurn = (-16 - Wave(phase * 4) * 4, reach * 10, b.Loll + reach * 6), Eyes = 1 };
        });

        // The bend comes to -8 whatever the hunch, a slight arch backwards. Even at a height of 0
        // the feet are off the ground, as they are placed relative to the body.
        public Stance Airborne(double height) => b.Even(Flung, bow: -b.Hunch - 8, crouch: -b.Crouch, gape: 1.6) with
        {
            Body = (0, b.Hover + height, 0),
            Stretch = 0.12,
            RightFoot = (b.Straddle, 0.15, -0.15),
            LeftFoot = (-b.Straddle, 0.25, 0.2),
        };

        // On a figure laid on its back, forwards points up, so these feet stick into the air.
        // Their turns stay those of the lying pose.
        Stance Kicking(Stance lying) =>
            lying with { RightFoot = (b.Straddle, 0.3, 0.55), LeftFoot = (-b.Straddle, 0.4, 0.6) };
    }

    /// <summary>A corpse sinks only so far, and the big ones would still show.</summary>
    static Stance Shrivelled(Stance lying) => lying with { Scale = 0.55, Body = lying.Body * 0.3 };
}
