/*
 * Builds the Repertoire from which each kind of zombie gets its animation graph. Each Of method
 * sets up a Bearing on the zombie's physique, makes a walk from it, and hands over both with the
 * attacks and the pace that the walk was made for. RisingSkill, KnockDownTime and FuseTime are set
 * where a kind needs extra states or another way to die. The results sit in static properties, so
 * every caller shares one instance of each. An attack's place in the list decides which Attack
 * trigger starts it, so the order of the attacks matters.
 */
namespace Rotwick.Content;

/// <summary>The ten zombies in motion. Each walks at the speed of its row in the monster table.</summary>
public static class Repertoires
{
    public static Repertoire Walker { get; } = OfWalker(new Walker());
    public static Repertoire Lurker { get; } = OfLurker(new Lurker());
    public static Repertoire Bloater { get; } = OfBloater(new Bloater());
    public static Repertoire Runner { get; } = OfRunner(new Runner());
    public static Repertoire Leaper { get; } = OfLeaper(new Leaper());
    public static Repertoire Rammer { get; } = OfRammer(new Rammer());
    public static Repertoire Spitter { get; } = OfSpitter(new Spitter());
    public static Repertoire Witch { get; } = OfWitch(new Witch());
    public static Repertoire Bosun { get; } = OfBosun(new Bosun());
    public static Repertoire Ringmaster { get; } = OfRingmaster(new Ringmaster());

    /// <summary>
    /// Must stay below the ten properties: static initialisers run from top to bottom, so higher up
    /// the list would fill with nulls.
    /// </summary>
    public static IReadOnlyList<Repertoire> All { get; } =
        [Walker, Lurker, Bloater, Runner, Leaper, Rammer, Spitter, Witch, Bosun, Ringmaster];

    static Repertoire OfWalker(Zombie zombie)
    {
        var b = new Bearing(zombie.Physique) { Loll = -12 };
        var gait = new Gait(Speed: 2.8, Seconds: 0.66, Contact: 0.44) { Lift = 0.18, Bounce = 0.1 };
        var lurch = b.Shamble(gait, (0, 0.14, 0), roll: 7);
        // The pace is the gait's own speed, since the graph matches the playing of the walk to it.
        // Both attacks use 0, yet they are separate states, started by Attack(0) and Attack(1).
        return new(zombie, b, gait.Speed, lurch, b.Maul(0.45f).Using(0), b.Bite().Using(0));
    }

    static Repertoire OfLurker(Zombie zombie)
    {
        Xyz dangling = (0.4, -0.45, 0.55);
        var b = new Bearing(zombie.Physique) { Hunch = 26, RightArm = dangling, LeftArm = dangling, Loll = 5 };
        var gait = new Gait(Speed: 3.6, Seconds: 0.5, Contact: 0.4) { Lift = 0.24 };
        var walk = b.Shamble(gait, (0, 0.12, 0.3), roll: 5);
        // RisingSkill makes the graph start in Hidden and lets the zombie hide again when it is
        // free. Its 1 goes to ReayEffect 0.32 s into the rise, while both attacks use 0.
        return new(zombie, b, gait.Speed, walk, b.Swipe().Using(0), b.Maul(0.42f).Using(0)) { RisingSkill = 1 };
    }

    static Repertoire OfBloater(Zombie zombie)
    {
        Xyz stubby = (0.7, -0.45, 0.4);
        var b = new Bearing(zombie.Physique) { Hunch = -3, RightArm = stubby, LeftArm = stubby, Loll = 7 };
        var gait = new Gait(Speed: 2.6, Seconds: 0.6, Contact: 0.42) { Lift = 0.2, Bounce = 0.13 };
        var waddle = b.Shamble(gait, (0, 0.25, 0.15), roll: 8);
        // With FuseTime set, the graph has no Dead states: once IsDead is true, Swell plays for
        // 1.4 s instead.
        return new(zombie, b, gait.Speed, waddle, b.BellyBump().Using(0)) { FuseTime = 1.4f };
    }

    static Repertoire OfRunner(Zombie zombie)
    {
        Xyz pumping = (0.3, -0.5, 0.25);
        var b = new Bearing(zombie.Physique) { Hunch = 20, Crouch = 0.1, RightArm = pumping, LeftArm = pumping };
        var gait = new Gait(Speed: 6.2, Seconds: 0.56, Contact: 0.3) { Lift = 0.5, Bounce = 0.2 };
        // A full swing takes the right arm's forward part from 0.25 to -0.37 one way and 0.87 the
        // other, while the left does the opposite.
        var sprint = b.Shamble(gait, (0, 0.25, 0.62), roll: 4);
        return new(zombie, b, gait.Speed, sprint, b.Swipe(0.4f).Using(0), b.Maul(0.4f).Using(0));
    }

    static Repertoire OfLeaper(Zombie zombie)
    {
        Xyz paw = (0.4, -0.36, 0.62);
        var b = new Bearing(zombie.Physique)
        {
            Hunch = 56,
            Crouch = 0.42,
            Straddle = 0.72,
            RightArm = paw,
            LeftArm = paw,
        };
        var gait = new Gait(Speed: 4.6, Seconds: 0.54, Contact: 0.4) { Lift = 0.34, Bounce = 0.2 };
        Assault[] attacks = [b.Pounce().Using(0), b.Corkscrew().Using(1), b.Swipe(0.48f).Using(2)];
        // ConvertAll returns a new array in the same order, so it is this one, with AttackEnd
        // added, that has to be passed on.
        var ending = Array.ConvertAll(attacks, attack => attack.Ending(nameof(AI_Enemy_B.AttackEnd)));
        // KnockDownTime adds the second Hurt state and the sprawl. Of the six Hurt triggers,
        // number 1 leads there and the other five to the plain flinch.
        return new(zombie, b, gait.Speed, b.Shamble(gait, (0, 0.1, 0.3), roll: 3), ending) { KnockDownTime = 1.3f };
    }

    static Repertoire OfRammer(Zombie zombie)
    {
        // Outwards is below 0, so each hand crosses in front of the body towards the middle.
        Xyz steering = (-0.38, -0.15, 0.68);
        var b = new Bearing(zombie.Physique) { Hunch = 8, Crouch = 0, RightArm = steering, LeftArm = steering };
        var gait = new Gait(Speed: 4.4, Seconds: 0.46, Contact: 0.42) { Lift = 0.22, Bounce = 0.08 };
        return new(zombie, b, gait.Speed, b.Shamble(gait, (0, 0.08, 0), roll: 3), b.Charge().Announcing(0));
    }

    static Repertoire OfSpitter(Zombie zombie)
    {
        Xyz limp = (0.45, -0.45, 0.5);
        var b = new Bearing(zombie.Physique) { Hunch = 12, RightArm = limp, LeftArm = limp, Loll = 6 };
        var gait = new Gait(Speed: 2.6, Seconds: 0.72, Contact: 0.45) { Lift = 0.26 };
        return new(zombie, b, gait.Speed, b.Shamble(gait, (0, 0, 0.25), roll: 6), b.Spit().Using(0));
    }

    static Repertoire OfWitch(Zombie zombie)
    {
        var b = new Bearing(zombie.Physique)
        {
            Hunch = 5,
            Hover = 0.35,
            RightArm = (0.65, -0.15, 0.6),
            LeftArm = (0.6, 0, 0.55),
            Wrist = -12,
        };
        // Glide is not built on a gait, so the pace is written out here; the graph still needs it
        // to match the drift to the real speed.
        return new(zombie, b, pace: 2.8, b.Glide(), Casting(b.Invoke(), b.Hurl()));
    }

    static Repertoire OfBosun(Zombie zombie)
    {
        var b = new Bearing(zombie.Physique)
        {
            Hunch = 12,
            RightArm = (0.4, -0.6, 0.45),
            LeftArm = (0.35, -0.8, 0.25),
            Wrist = -20,
        };
        var gait = new Gait(Speed: 3.6, Seconds: 0.86, Contact: 0.46) { Lift = 0.24, Bounce = 0.1 };
        var stomp = b.Shamble(gait, (0, 0, 0.2), roll: 5);
        return new(zombie, b, gait.Speed, stomp, b.AnchorSlam().Using(0), b.AnchorSweep().Using(1));
    }

    static Repertoire OfRingmaster(Zombie zombie)
    {
        var b = new Bearing(zombie.Physique)
        {
            Hunch = -4,
            RightArm = (0.55, -0.2, 0.55),
            LeftArm = (0.55, -0.1, 0.55),
            Wrist = -8,
        };
        var gait = new Gait(Speed: 3, Seconds: 1.05, Contact: 0.5) { Lift = 0.5 };
        var strut = b.Shamble(gait, (0, 0.12, 0.1), roll: 3);
        return new(zombie, b, gait.Speed, strut, Casting(b.Invoke(), b.Juggle()));
    }

    /// <summary>A caster's skill 0 blasts the ground, and its skill 1 is the volley.</summary>
    static Assault[] Casting(Assault blast, Assault volley)
    {
        // The order ties things together: place 0 answers the trigger Attack(0) and casts skill 0
        // through Attack1, place 1 casts skill 1 through Attack2.
        return [Cast(blast, nameof(AI_Enemy_E.Attack1), skill: 0), Cast(volley, nameof(AI_Enemy_E.Attack2), skill: 1)];

        // The voice and the skill's effect start with the movement, but the release waits for the
        // spell's moment of impact. Both calls carry the same skill number, so that they concern
        // one spell.
        static Assault Cast(Assault spell, string release, int skill) => spell.With(
            new(0, nameof(AI_EnemyAbs.PlayVoxSound)),
            new(0, nameof(AI_EnemyAbs.ReayEffect), skill),
            new(spell.Impact, release, skill));
    }
}
