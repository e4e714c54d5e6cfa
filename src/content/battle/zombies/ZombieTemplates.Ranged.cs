/*
 * Builds the brains of the Spitter, the Witch and the Ringmaster. Each method hangs marks, effects
 * and projectiles on the builder's root, most of them hidden, and returns a brain that refers to
 * them. The Spitter lobs shells made by Shell. The other two share one pattern: skill 0 is a blast
 * on the ground, made with Spell and Omen, and skill 1 is a volley of projectiles along the lanes
 * of a sign. Radii and headings are shared between signs and attacks, so what is drawn agrees with
 * what is passed on as reach.
 */
using static Rotwick.Content.ZombieBuilder;

namespace Rotwick.Content;

// Those who strike from afar.
static partial class ZombieTemplates
{
    const float GlobRadius = 2.8f, GlobTime = 1.1f, CurseRadius = 4, CannonRadius = 5.5f, BombRadius = 2.6f;
    const float ShotHeight = 1.3f;

    static readonly Color Hex = 0xB868F8, Frost = 0x78D8FF;
    static readonly float[] FrostFan = [-22, 0, 22];
    /// <summary>
    /// Nine headings, 0, 40, 80 and on to 320, go evenly round the circle. The sign's lanes and the
    /// bombs both read this list, so a bomb flies down each marked lane.
    /// </summary>
    static readonly float[] BombRing = [.. Enumerable.Range(0, 9).Select(bomb => bomb * 40f)];

    static readonly DangerSign GlobSign = DangerSign.Circle(GlobRadius);
    static readonly DangerSign CurseSign = DangerSign.Circle(CurseRadius);
    static readonly DangerSign CannonSign = DangerSign.Circle(CannonRadius);
    /// <summary>
    /// Static fields are set in the order they are written, so FrostFan and BombRing must stay
    /// above the signs that use them. Moved below, they would still be null here.
    /// </summary>
    static readonly DangerSign FrostSign = DangerSign.Lanes(length: 12, width: 1.3f, FrostFan);
    static readonly DangerSign BombSign = DangerSign.Lanes(length: 13, width: 1.3f, BombRing);

    static readonly Mesh Glob = MeshKit.Model(m =>
        m.Rock(new Paint(Bursts.Venom * 0.8f).Glowing(0.6), new Paint(Bursts.Venom).Glowing(0.7), default, 0.65));

    /// <summary>
    /// Odd sides are 1.35 times as bright as even ones, which makes the six facets stand out.
    /// </summary>
    static readonly Mesh Icicle = MeshKit.Model(m => m.Lathe(
        (_, side) => (new Paint(Frost) * (1 + side % 2 * 0.35)).Glowing(0.65),
        default,
        [(0, -0.9), (0.42, -0.3), (0, 1.1)],
        sides: 6,
        turn: (90, 0, 0)));

    static readonly Mesh Bomb = MeshKit.Model(m =>
    {
        // The model's class needs its namespace in front, because plain Ringmaster means the
        // method in this class.
        using (m.At(default, scale: 0.62))
            Content.Ringmaster.Bomb(m);
    });

    static AI_Enemy_C Spitter(ZombieBuilder z)
    {
        var mouth = z.Root.Child("Mouth").At(0, 1.6f, 1.3f).Transform;
        // ToList matters: Shell creates objects, and the slots are read three times below. Left
        // lazy, the query would run three times and build six sets, with carriers, shells and
        // bursts that don't belong together.
        var slots = Enumerable.Range(0, 2).Select(_ => Shell(z, mouth)).ToList();
        var poison = new EnemySkillArgs
        {
            skillPos = mouth,
            dic = GlobRadius,
            attactType = Affliction.Poisons,
            hitEffectIndex = RoleHitEffects.Poison,
            reayAttackAudio = z.Cry("Attack"),
            BoomAudio = Sound("Spit"),
        };
        // The three effect arrays run in parallel, so entry 1 of each comes from the same slot.
        // GlobTime is also the length of the shell's warning, so the two change together.
        return new()
        {
            enemyskills = [poison],
            isCurve = true,
            timeOrSpeed = GlobTime,
            startPos = mouth,
            effectAPos = [.. slots.Select(slot => slot.Carrier)],
            effectA = [.. slots.Select(slot => slot.Shell)],
            effectB = [.. slots.Select(slot => slot.Burst)],
            readyEffect = z.Effect(1.2f, Gathering(Bursts.Venom, ParticleShape.Bubble)).At(0, 2, 0),
            deadTypeNumber = Repertoire.Deaths,
            deadEffect = z.LastGasp(),
        };
    }

    static AI_Enemy_E Witch(ZombieBuilder z)
    {
        // The entries below are copies of what Spell returns, with the affliction and hit effect
        // filled in. Their order counts: the second one's warning is timed by attack 1, and the
        // volley carries index 1.
        var curse = Spell(z, CurseRadius, z.Effect(1.2f, Gathering(Hex, ParticleShape.Sparkle)), "Spell");
        // A hidden parent for the bolts, which are hidden themselves as well.
        var volley = z.Root.Child("Volley").Hidden();
        return new()
        {
            enemyskills =
            [
                curse with { attactType = Affliction.Blinds, hitEffectIndex = RoleHitEffects.Curse },
                Spell(z, 0, z.Warning(FrostSign, attack: 1).SceneObject, "Hit"),
            ],
            effect1 = Omen(z, CurseSign, Hex, CurseRadius),
            effect1Boom = z.Effect(1.5f, [.. Bursts.Splash(Hex, CurseRadius), .. Bursts.Zap(Hex, CurseRadius)]),
            effect2R = z.Effect(0.5f, Bursts.Zap(Frost)).At(0.8f, 2.4f, 2),
            effect2 = volley.Add(new EnemySkillA
            {
                effects = [.. FrostFan.Select(heading => FrostBolt(volley, heading))],
                enemyName = nameof(Witch),
                attackType = Affliction.Slows,
                hitEffectIndex = RoleHitEffects.Frost,
                speed = 12,
                reclyTime = 1.4f,
                index = 1,
            }),
            attackTypeNumber = z.Attacks,
            deadTypeNumber = Repertoire.Deaths,
            deadEffect = z.LastGasp(),
        };
    }

    static AI_Enemy_E Ringmaster(ZombieBuilder z)
    {
        var fanfare = z.Effect(1.2f, Gathering(Bursts.Ember, ParticleShape.Star)).At(0, 3, 0);
        // The wind-up of the cannon is the fanfare on the zombie. The mark on the ground is a
        // separate object, effect1, which keeps its own time.
        var cannon = Spell(z, CannonRadius, fanfare, "Blast");
        var volley = z.Root.Child("Volley").Hidden();
        // The volley's speed times its reclyTime is 10 * 1.3 = 13, the same as the length of
        // BombSign's lanes. Change one and look at the others.
        return new()
        {
            isBoss = true,
            enemyskills =
            [
                cannon with { multiple = 1.8f, hitEffectIndex = RoleHitEffects.Blast },
                Spell(z, 0, z.Warning(BombSign, attack: 1).SceneObject, "Blast"),
            ],
            effect1 = WithFallingBomb(Omen(z, CannonSign, Bursts.Ember, CannonRadius)),
            effect1Boom = Shaking(z.Effect(1.6f, [.. Bursts.Explosion(CannonRadius), .. Confetti()]), strength: 1),
            effect2R = z.Effect(1, Confetti()).At(0, 3, 0),
            effect2 = volley.Add(new EnemySkillA
            {
                effects = [.. BombRing.Select(heading => JuggledBomb(volley, heading))],
                enemyName = nameof(Ringmaster),
                hitEffectIndex = RoleHitEffects.Blast,
                speed = 10,
                reclyTime = 1.3f,
                index = 1,
            }),
            attackTypeNumber = z.Attacks,
            deadTypeNumber = Repertoire.Deaths,
            deadEffect = z.LastGasp(),
        };
    }

    static (SceneObject Carrier, SceneObject Shell, SceneObject Burst) Shell(ZombieBuilder z, Transform mouth)
    {
        // The burst hangs on the zombie and not on the carrier, so it can wait at the target while
        // the shell is in the air.
        var burst = z.Effect(1.5f, Bursts.Splash(Bursts.Venom, GlobRadius));
        var carrier = z.Root.Child("Carrier").At(mouth.LocalPosition).Hidden();
        // The mark is the carrier's child, yet LandingMark moves it to the burst in each late
        // frame, so it doesn't drift along with the shell. It has no striker: the zombie's death
        // alone won't make it hide itself.
        carrier.Add(new LandingMark { Mark = GlobSign.AddTo(carrier, GlobTime), Burst = burst.Transform });

        // The shell's arc ends below the ground, so the glob rides above it.
        var shell = carrier.Child("Shell");
        var glob = shell.Show("Glob", Glob).At(0, 1.4f, 0);
        glob.Add(new Spinner { Speed = new(400, 150, 0) });
        glob.Emit("Drips", Wake(Bursts.Venom, ParticleShape.Dot) with { Gravity = 14 });
        return (carrier, shell, burst);
    }

    /// <summary>
    /// Volleys pass a radius of 0, since their projectiles have colliders of their own.
    /// </summary>
    static EnemySkillArgs Spell(ZombieBuilder z, float radius, SceneObject warning, string impact) => new()
    {
        skillPos = z.Root.Transform,
        dic = radius,
        readyEffect = warning,
        reayAttackAudio = Sound("Spell"),
        BoomAudio = Sound(impact),
    };

    /// <summary>The mark of a ground blast.</summary>
    static SceneObject Omen(ZombieBuilder z, DangerSign sign, Color color, float radius)
    {
        // Timed by the brain's BlastDelay, where Warning would use the attack's Impact, and with
        // no striker to call it off.
        var mark = sign.AddTo(z.Root, AI_Enemy_E.BlastDelay).SceneObject;
        mark.Emit("Twinkles", Bursts.Twinkles(color, radius) with { Rate = 26, Orbit = 120, Size = (0.7f, 1.3f) });
        return mark;
    }

    static SceneObject WithFallingBomb(SceneObject mark)
    {
        var bomb = mark.Show("Bomb", Bomb);
        bomb.Transform.LocalScale = new Vector3(2.4f);
        bomb.Add(new Spinner { Speed = new(160, 0, 90) });
        // The same delay drives the mark's fill, so the bomb is down when the circle is full.
        bomb.Add(new Plummet { Seconds = AI_Enemy_E.BlastDelay });
        return mark;
    }

    static EnemyEffect FrostBolt(SceneObject volley, float heading)
    {
        var rime = Wake(Frost, ParticleShape.Sparkle);
        var (bolt, look) = Projectile(volley, heading, Icicle, spin: new(0, 0, 500), rime);
        // This is the builder's static Effect, so the shatter belongs to the bolt. It sits beside
        // the look, not under it, and can play after the look is hidden.
        var shatter = Effect(bolt, 1, Bursts.Debris(Frost, 8, 10), Bursts.Puffs(Frost.WithAlpha(0.6f), 5, 1.3f));
        return bolt.Add(new EnemyEffect { effectA = look, effectB = shatter });
    }

    static EnemyEffect JuggledBomb(SceneObject volley, float heading)
    {
        var sparks = Wake(Bursts.Ember, ParticleShape.Star);
        var (bomb, look) = Projectile(volley, heading, Bomb, spin: new(600, 0, 0), sparks);
        var blast = Effect(bomb, 1.5f, Bursts.Explosion(BombRadius));
        // The blast is drawn with the same radius that is given as its reach.
        return bomb.Add(new EnemyEffect { effectA = look, effectB = blast, isAuto = true, dic = BombRadius });
    }

    static (SceneObject Body, SceneObject Look) Projectile(
        SceneObject volley, float heading, Mesh mesh, Vector3 spin, ParticleStyle wake)
    {
        var body = volley.Child("Projectile").Hidden();
        body.Transform.LocalRotation = Rotations.Yaw(heading);
        // The body's origin is at ground level, so the collider is raised to the height at which
        // the mesh flies.
        body.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f, Center = new(0, ShotHeight, 0) });
        var look = body.Emit("Flight", wake).At(0, ShotHeight, 0);
        // The spin goes on the innermost object. On the body it would upset the heading.
        look.Show("Look", mesh).Add(new Spinner { Speed = spin });
        return (body, look);
    }

    static ParticleStyle Wake(Color color, ParticleShape shape) => Bursts.Twinkles(color, 0.4f) with
    {
        RatePerUnit = 2,
        Offset = default,
        Shape = shape,
        Speed = (0, 1),
        Life = (0.3f, 0.5f),
    };

    /// <summary>What swirls round a zombie that is about to let fly.</summary>
    static ParticleStyle Gathering(Color color, ParticleShape shape) => Bursts.Twinkles(color, 1.8f) with
    {
        Rate = 36,
        Duration = 0.55f,
        Shape = shape,
        Speed = (3, 6),
        Life = (0.4f, 0.6f),
        Size = (0.6f, 1.1f),
        Orbit = 300,
    };

    /// <summary>
    /// Gives four styles, one for each colour.
    /// </summary>
    static ParticleStyle[] Confetti() =>
    [
        .. ((Color[])[0xF055A0, 0x39C6F4, 0xFFC628, 0x5CD65A]).Select(color =>
            Bursts.Debris(color, 8, 20, 0.36f) with { Gravity = 14, Drag = 2.5f, Life = (0.7f, 1), Glow = 0.5f }),
    ];

    /// <summary>Drops its object out of the sky, to land so many seconds after it was shown.</summary>
    sealed class Plummet : Component
    {
        const float Speed = 26;

        float age;

        public required float Seconds { get; init; }

        /// <summary>
        /// Each showing starts again from the sky.
        /// </summary>
        protected override void Enabled() => age = 0;

        protected override void LateFrame()
        {
            age += Time.Delta;
            // Falls at a steady speed and ends 1 above the mark. With Seconds at 1, it is at 27 to
            // begin with, at 14 after half a second and at 1 when time is up. Nothing stops it
            // there, but the mark it hangs on hides itself right after that moment.
            Transform.LocalPosition = Vector3.UnitY * (1 + Speed * (Seconds - age));
        }
    }
}
