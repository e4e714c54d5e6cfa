/*
 * Dresses a bare object as a zombie, then hands out the pieces its brain is made of. The
 * constructor puts body, collider, agent, view and hit flash on Root. After that Claws and Smash
 * return skill arguments whose warnings and effects are children made on the spot, so each call
 * adds new objects. Warnings take their length from the repertoire, by the index of the attack, so
 * the index given must be that of the attack the skill stands for.
 */
namespace Rotwick.Content;

/// <summary>Gives a new object all that every zombie has, and makes the parts of the brain that follows.</summary>
sealed class ZombieBuilder
{
    /// <summary>A cone that leaves nobody out.</summary>
    const float AllRound = 361;

    const float UsualReach = 3.1f, ClawAngle = 120;

    static readonly Color Earth = 0x7A5C44;
    static readonly Color Alarm = 0xFF5A2A;
    /// <summary>
    /// One mesh serves all claw attacks. It is built for UsualReach, and Claws stretches it for
    /// other reaches.
    /// </summary>
    static readonly DangerSign ClawSign = DangerSign.Fan(UsualReach, ClawAngle);

    readonly Repertoire repertoire;
    readonly float height;

    /// <summary>
    /// Root is set first because Skin, Effect and Warning all work through it.
    /// </summary>
    public ZombieBuilder(SceneObject root, Repertoire repertoire, float radius, float height, bool isBoss)
    {
        (Root, this.repertoire, this.height) = (root, repertoire, height);

        root.Tag = Define.T_Enemy;
        RoleBodies.Embody(root, repertoire.Zombie.FarMesh, repertoire.Graph, Contour.Ink);
        root.Add(new CharacterController { Radius = radius, Height = height });
        root.Add(new NavAgent { IsEnabled = false });
        View = root.Add(new EnemyView
        {
            hitPos = root.Child("HitPos").At(0, height / 2, 0).Transform,
            BloodColorIndex = 2,
            isNotHit = isBoss,
            voxHurtAudio = [Cry("Voice")],
            hurtAudio = [Cry("Hurt")],
        });
        // This has to follow Embody and the view: Skin requires a renderer that is already on the
        // root, and the flash watches View's health.
        root.Add(new HitFlash { Character = View, Skin = Skin.Material, Peak = isBoss ? 0.3f : 0.6f });
        root.Emit("Grave", Bursts.Stain(Earth * 0.6f, radius * 5, 2.2f), Bursts.Debris(Earth, 6, 10));
    }

    public SceneObject Root { get; }
    public EnemyView View { get; }
    public SkinnedRenderer Skin => Root.Require<SkinnedRenderer>();
    public int Attacks => repertoire.Attacks.Length;

    public static string Sound(string name) => Sounds.TemplateName($"Zombie_{name}");

    /// <summary>A hidden child that plays when it is shown, and hides again.</summary>
    public static SceneObject Effect(SceneObject parent, float seconds, params ParticleStyle[] styles) =>
        parent.Emit(nameof(Effect), styles).Hidden().Add(new ReclyEffect { ReclyTime = seconds }).SceneObject;

    /// <summary>
    /// Tremor acts on being enabled, so the camera shakes again each time the effect is shown.
    /// </summary>
    public static SceneObject Shaking(SceneObject effect, float strength) =>
        effect.Add(new Tremor { Strength = strength }).SceneObject;

    public string Cry(string kind) => Sound($"{repertoire.Zombie.Name}_{kind}");

    public SceneObject Effect(float seconds, params ParticleStyle[] styles) => Effect(Root, seconds, styles);

    /// <summary>A warning that lasts through the wind-up of one of the attacks.</summary>
    public DangerMark Warning(DangerSign sign, int attack)
    {
        // The fill is full just as this attack's Impact time is reached. An index beyond the
        // repertoire's attacks throws.
        var mark = sign.AddTo(Root, repertoire.Attacks[attack].Impact);
        // Without a striker the mark would run its full time even if the zombie died during the
        // wind-up.
        mark.Striker = View;
        return mark;
    }

    /// <summary>The last gasp, and the dust as the corpse sinks.</summary>
    public SceneObject LastGasp() => Effect(
        3.2f,
        Bursts.Puffs(Bursts.Venom.WithAlpha(0.45f), 5, height * 0.35f) with { Offset = new(0, height / 2, 0) },
        Bursts.Puffs(Earth.WithAlpha(0.7f), 0, height * 0.4f) with
        {
            Delay = 2,
            Duration = 0.6f,
            Rate = 14,
            Radius = (0.3f, height / 2),
        });

    /// <summary>
    /// A radius of 0.5 gives Debris 3 and 8, and a radius of 2 gives it 12 and 14.
    /// </summary>
    public SceneObject Upheaval(float radius) => Effect(
        0.8f,
        Bursts.Debris(Earth, (int)(radius * 6), 6 + radius * 4),
        Bursts.Puffs(Earth.WithAlpha(0.6f), 4, radius * 0.7f));

    /// <summary>A blow at arm's length.</summary>
    public EnemySkillArgs Claws(float reach = UsualReach, int attack = 0)
    {
        var warning = Warning(ClawSign, attack);
        // A reach of 3.4 scales the fan by 3.4 / 3.1, about 1.1, along the ground. Y stays at 1,
        // so the sign keeps its height.
        warning.Transform.LocalScale = new Vector3(reach / UsualReach).WithY(1);
        return new()
        {
            skillPos = Root.Transform,
            dic = reach,
            angle = ClawAngle,
            hitEffectIndex = RoleHitEffects.Claw,
            readyEffect = warning.SceneObject,
            effect = Effect(0.4f, Bursts.Slash(Alarm, reach * 0.8f)).At(0, 1.4f, 0),
            reayAttackAudio = Cry("Attack"),
            BoomAudio = Sound("Hit"),
        };
    }

    /// <summary>A blow on a marked circle, so far ahead of the zombie as it strikes.</summary>
    public EnemySkillArgs Smash(DangerMark warning, float radius, ParticleStyle[] impact, float ahead = 0)
    {
        var centre = Root.Child("Centre").At(0, Hits.BlastHeight, ahead);
        // Added, not assigned, so that a mark already moved by the caller, as the Leaper's is,
        // keeps its lead. Bosun's slam passes ahead as 4 instead, which shifts the centre and the
        // mark together.
        warning.Transform.LocalPosition += centre.Transform.LocalPosition;
        return new()
        {
            skillPos = centre.Transform,
            dic = radius,
            angle = AllRound,
            hitEffectIndex = RoleHitEffects.Slam,
            readyEffect = warning.SceneObject,
            effect = Shaking(Effect(centre, 1, impact), radius / 6),
            reayAttackAudio = Cry("Attack"),
            BoomAudio = Sound("Slam"),
        };
    }
}
