/*
 * Registers a template for each zombie, pairing a repertoire with the method that makes its brain.
 * When a template is built, a ZombieBuilder first fits out the root, then the method asks it for
 * claws, smashes, warnings and effects, and the finished brain is added last. The entries of
 * enemyskills follow the order of the repertoire's attacks wherever a warning is timed by an
 * attack's index, so neither list can be reordered alone.
 */
using static Rotwick.Content.ZombieBuilder;

namespace Rotwick.Content;

/// <summary>The ten zombies as they go into battle. Those who fight at close quarters are here.</summary>
static partial class ZombieTemplates
{
    const float BlastRadius = 5, PounceRadius = 2.8f, CorkscrewRadius = 3, SlamRadius = 3.4f, SweepRadius = 5.6f;
    const float BumperWidth = 2.4f, BumperReach = 2;

    static readonly DangerSign BlastSign = DangerSign.Circle(BlastRadius);
    static readonly DangerSign PounceSign = DangerSign.Circle(PounceRadius);
    static readonly DangerSign CorkscrewSign = DangerSign.Circle(CorkscrewRadius);
    static readonly DangerSign SlamSign = DangerSign.Circle(SlamRadius);
    static readonly DangerSign SweepSign = DangerSign.Circle(SweepRadius);

    /// <summary>
    /// As long as the way covered in the charge plus the reach of the bumper, and 2.4 + 0.8 = 3.2
    /// wide. With a single heading the fill has its full width from the start and grows in length
    /// alone.
    /// </summary>
    static readonly DangerSign ChargeSign =
        DangerSign.Lanes(AI_Enemy_D.ThrustSpeed * Assaults.ChargeTime + BumperReach, BumperWidth + 0.8f, 0);

    public static void Register(Catalog catalog)
    {
        Add(Repertoires.Walker, Walker);
        Add(Repertoires.Lurker, Lurker);
        Add(Repertoires.Bloater, Bloater, radius: 1.1f, height: 3.6f);
        Add(Repertoires.Runner, Runner);
        Add(Repertoires.Leaper, Leaper, radius: 0.9f);
        Add(Repertoires.Rammer, Rammer, radius: 1.2f, height: 3.8f);
        Add(Repertoires.Spitter, Spitter, radius: 0.8f, height: 3.8f);
        Add(Repertoires.Witch, Witch, radius: 0.8f, height: 4.2f);
        Add(Repertoires.Bosun, Bosun, radius: 1.6f, height: 5.8f, isBoss: true);
        Add(Repertoires.Ringmaster, Ringmaster, radius: 1.2f, height: 6.6f, isBoss: true);

        // The defaults fit the Walker, the Lurker and the Runner. The Leaper changes just the
        // radius.
        void Add(
            Repertoire repertoire, Func<ZombieBuilder, AI_EnemyAbs> brain, float radius = 0.7f, float height = 3,
            bool isBoss = false)
        {
            var (zombie, scene) = (repertoire.Zombie, Maps.GraveyardFair.SceneIndex);
            // The builder is made as the brain's argument, so body and view are on the root before
            // any skill refers to them.
            catalog.AddTemplate(
                "Enemy/Prefabs",
                new Template(zombie.Name, root => root.Add(brain(new(root, repertoire, radius, height, isBoss)))));
            catalog.Prepare(repertoire.Graph.Prepare, scene);
            // The mesh itself is thrown away; reading the property is the point, so that this work
            // falls in the scene's preparation.
            catalog.Prepare(() => _ = zombie.FarMesh.Opaque, scene);
        }
    }

    static AI_Enemy_A Walker(ZombieBuilder z) => new()
    {
        enemyskills = [z.Claws()],
        attackTypeNumber = z.Attacks,
        deadTypeNumber = Repertoire.Deaths,
        deadEffect = z.LastGasp(),
    };

    /// <summary>
    /// The second skill has a place and an effect but no reach of its own. Its upheaval is four
    /// times the radius of the one for showEffect.
    /// </summary>
    static AI_Enemy_A Lurker(ZombieBuilder z) => new()
    {
        isHide = true,
        showEffect = z.Upheaval(0.5f),
        enemyskills = [z.Claws(reach: 3.3f), new() { skillPos = z.Root.Transform, readyEffect = z.Upheaval(2) }],
        attackTypeNumber = z.Attacks,
        deadTypeNumber = Repertoire.Deaths,
        deadEffect = z.LastGasp(),
    };

    static AI_Enemy_A Bloater(ZombieBuilder z)
    {
        // One fuse sets both the brain's selfTime and the sign's fill. Value throws if the
        // repertoire has no fuse time.
        var fuse = Repertoires.Bloater.FuseTime!.Value;
        // The claws' warning, sounds and reach stay; the copy changes the strength and the hit
        // effect.
        var bump = z.Claws(reach: 3.4f) with { multiple = 0.3f, hitEffectIndex = RoleHitEffects.Slam };
        var blast = new EnemySkillArgs
        {
            skillPos = z.Root.Transform,
            dic = BlastRadius,
            hitEffectIndex = RoleHitEffects.Blast,
            BoomAudio = Sound("Blast"),
        };
        // The splash spreads over the whole BlastRadius of 5, the same as the sign and the skill's
        // reach, with a smaller explosion inside it.
        var burst = z.Effect(1.6f, [.. Bursts.Splash(Bursts.Venom, BlastRadius), .. Bursts.Explosion(radius: 4)]);
        return new()
        {
            enemyskills = [bump, blast],
            isSelfBoom = true,
            selfTime = fuse,
            smr = z.Skin,
            red = 0xFF3A14,
            readyEffect = BlastSign.AddTo(z.Root, fuse).SceneObject,
            bommEffect = Shaking(burst, strength: 0.9f),
        };
    }

    /// <summary>
    /// A reach of 2.9 shrinks the shared claw sign to about 0.94 of its size.
    /// </summary>
    static AI_Enemy_F Runner(ZombieBuilder z) => new()
    {
        enemyskills = [z.Claws(reach: 2.9f)],
        attackTypeNumber = z.Attacks,
        deadTypeNumber = Repertoire.Deaths,
        deadEffect = z.LastGasp(),
    };

    static AI_Enemy_B Leaper(ZombieBuilder z)
    {
        var (landing, whirl) = (z.Warning(PounceSign, attack: 0), z.Warning(CorkscrewSign, attack: 1));
        // Puts the mark where the pounce will end, speed times time ahead. This comes before
        // Smash, which adds its own offset to the position it finds.
        landing.SceneObject.At(0, 0, Assaults.PounceSpeed * Assaults.PounceTime);
        // The zombie moves while the mark is showing and would drag it along. The blow's centre
        // does ride on the zombie, and meets the mark as the leap ends.
        landing.StaysPut = true;
        return new()
        {
            enemyskills =
            [
                z.Smash(landing, PounceRadius, Bursts.Slam(PounceRadius)) with { multiple = 1.3f },
                z.Smash(whirl, CorkscrewRadius, Bursts.Dust(CorkscrewRadius)) with { BoomAudio = Sound("Hit") },
                z.Claws(reach: 3.3f, attack: 2),
            ],
            jumpCD = 2.5f,
            HitDownTime = Repertoires.Leaper.KnockDownTime!.Value,
            RepelTypeNumber = Repertoire.FlinchesToKnockDown,
            deadTypeNumber = Repertoire.Deaths,
            deadEffect = z.LastGasp(),
        };
    }

    static AI_Enemy_D Rammer(ZombieBuilder z)
    {
        // Set forward by half its depth, the box covers the ground from the zombie's middle to 2
        // ahead, which is why ChargeSign adds BumperReach.
        var bumper = z.Root.Child("Bumper").At(0, 1.3f, BumperReach / 2);
        bumper.Add(new BoxCollider { IsTrigger = true, Size = new(BumperWidth, 2, BumperReach) });
        z.Root.Emit("Dust", Bursts.RunningDust());
        // No reach is given, because contact with the bumper's collider decides the hit.
        var charge = new EnemySkillArgs
        {
            skillPos = bumper.Transform,
            readyEffect = z.Warning(ChargeSign, attack: 0).SceneObject,
            reayAttackAudio = z.Cry("Attack"),
        };
        return new()
        {
            enemyskills = [charge],
            eca = bumper.Add<EnemyColliderAttack>(),
            deadTypeNumber = Repertoire.Deaths,
            deadEffect = z.LastGasp(),
        };
    }

    /// <summary>
    /// The slam lands 4 ahead with a radius of 3.4, so it covers from 0.6 to 7.4 in front and
    /// misses what stands right at the feet. The sweep is centred on the zombie and reaches 5.6 all
    /// round.
    /// </summary>
    static AI_Enemy_A Bosun(ZombieBuilder z) => new()
    {
        isBoss = true,
        enemyskills =
        [
            z.Smash(z.Warning(SlamSign, attack: 0), SlamRadius, Bursts.Slam(SlamRadius), ahead: 4) with
            {
                multiple = 1.2f,
                attactType = Affliction.Dazes,
                hitEffectIndex = RoleHitEffects.Daze,
            },
            z.Smash(z.Warning(SweepSign, attack: 1), SweepRadius, Whirlwind(SweepRadius)) with { multiple = 0.8f },
        ],
        attackTypeNumber = z.Attacks,
        deadTypeNumber = Repertoire.Deaths,
        deadEffect = z.LastGasp(),
    };

    /// <summary>
    /// The arcs have their offset replaced, to lift them 1.5 off the ground, while the dust and the
    /// ring keep theirs.
    /// </summary>
    static ParticleStyle[] Whirlwind(float radius) =>
    [
        .. Bursts.Dust(radius),
        Bursts.GroundRing(Bursts.Ember, radius, 0.3f),
        .. Bursts.Slash(Bursts.Ember, radius, isBackhand: true).Select(arc => arc with { Offset = new(0, 1.5f, 0) }),
    ];
}
