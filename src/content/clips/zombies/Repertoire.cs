using static Rotwick.Game.EnemyCues;

namespace Rotwick.Content;

/// <summary>All that one kind of zombie can be seen to do, and the graph that strings it together.</summary>
public sealed class Repertoire(Zombie zombie, Bearing bearing, double pace, Movement walk, params Assault[] attacks)
{
    public const int Deaths = 2;

    /// <summary>Of so many flinches of a zombie that can be knocked down, one does it.</summary>
    public const int FlinchesToKnockDown = 6;

    const string Idle = nameof(Idle), Arrive = nameof(Arrive), Hidden = nameof(Hidden), Stir = nameof(Stir);
    const string Fuse = nameof(Fuse), Walk = nameof(Walk), Flinch = nameof(Flinch), Off = nameof(Off);
    const float FlinchTime = 0.3f;
    const float OneFrame = 0.01f;

    public Zombie Zombie => zombie;
    public Bearing Bearing => bearing;
    public Assault[] Attacks => attacks;

    /// <summary>If it lies in wait, the skill whose warning is the earth that it throws up as it rises.</summary>
    public int? RisingSkill { get; init; }

    /// <summary>If it can be knocked down, the seconds until it is up again.</summary>
    public float? KnockDownTime { get; init; }

    /// <summary>If it blows up instead of falling, the seconds that it swells for.</summary>
    public float? FuseTime { get; init; }

    /// <summary>Walking and flinching are laid over the brain's states, so a hit never stops the feet.</summary>
    public AnimationGraph Graph => field ??= new(bearing.Physique.Skeleton, Deeds(), Steps(), Flinches())
    {
        TriggerLife = 0.05f,
    };

    Transition[] ToAttacks => [.. attacks.Select((_, i) => Transition.On(Attack(i), Attack(i)))];

    Transition[] WhenFree => [.. ToAttacks, .. ToHurts(), .. RisingSkill is null ? [] : (Transition[])[Cue(Hide)]];

    static Transition Cue(string trigger) => Transition.On(trigger, trigger);

    static bool IsHurt(Animator animator) => animator.IsIn(0, "Hurt");

    /// <summary>The feet go by the real speed, as an agent may walk on after its brain has gone idle.</summary>
    static bool IsWalking(Animator animator) =>
        (animator.IsIn(0, Idle) || IsHurt(animator))
        && animator.GetFloat(Footwork.Pace) > (animator.GetBool(Move) ? 0.3f : 1);

    AnimationLayer Deeds()
    {
        var (sway, done) = (bearing.Fitting(bearing.Sway).Looped(), Transition.AtEnd(Idle));
        return new AnimationLayer(
        [
            .. RisingSkill is { } skill ? Lurking(skill) : Arriving(),
            new(Idle, sway, WhenFree),
            new(Hurt(0), Once(new Movement(FlinchTime, _ => bearing.Rest)), [.. ToAttacks, done]),
            .. attacks.Select((attack, i) =>
                new AnimationState(Attack(i), Once(attack.Movement, attack.Events), [.. ToAttacks, done])),
            .. KnockDownTime is { } seconds ? KnockDown(seconds) : [],
            .. FuseTime is { } fuse
                ? (AnimationState[])[new(Fuse, Once(bearing.Swell(fuse)))]
                : [new(Dead(0), Once(bearing.Topple)), new(Dead(1), Once(bearing.Keel))],
        ])
        {
            FromAnyState = FuseTime is null
                ? [Cue(Dead(0)), Cue(Dead(1))]
                : [Transition.When(animator => animator.GetBool(IsDead), Fuse)],
        };
    }

    /// <summary>Some kinds are told to attack as they spawn. The first state swallows that.</summary>
    AnimationState[] Arriving() =>
    [
        new(Off, Held(bearing.Emerge), Transition.On(Attack(0), Arrive, fade: 0), Transition.AtEnd(Arrive, fade: 0)),
        new(Arrive, Once(bearing.Emerge), [.. ToAttacks, Transition.AtEnd(Idle)]),
    ];

    /// <summary>The brain wakes it for anybody, and hides it a step later if they are far: hence the stir.</summary>
    AnimationState[] Lurking(int skill) =>
    [
        new(Hidden, bearing.Fitting(bearing.Lurk).Looped(), Transition.On(Show, Stir)),
        new(Stir, Held(bearing.Lurk), Transition.On(Hide, Hidden, fade: 0.2f), Transition.AtEnd(Show)),
        new(
            Show,
            Once(
                bearing.Rise,
                new(0, nameof(AI_EnemyAbs.PlayVoxSound)),
                new(0.32f, nameof(AI_EnemyAbs.ReayEffect), skill)),
            Transition.AtEnd(Idle)),
        new(Hide, Once(bearing.Burrow), Transition.On(Show, Stir), Transition.AtEnd(Hidden)),
    ];

    AnimationState[] KnockDown(float seconds) =>
    [
        new(
            Hurt(1),
            Once(new Movement(FlinchTime, _ => bearing.Airborne(0)), new ClipEvent(0, nameof(AI_EnemyAbs.HItDown))),
            Cue(HitDown),
            Transition.AtEnd(Idle)),
        new(HitDown, Once(bearing.Sprawl(seconds)), [.. ToAttacks, Transition.AtEnd(Idle)]),
    ];

    IEnumerable<Transition> ToHurts() => Enumerable.Range(0, KnockDownTime is null ? 1 : FlinchesToKnockDown)
        .Select(variant => Transition.On(Hurt(variant), Hurt(variant == 1 ? 1 : 0)));

    AnimationLayer Steps() => new(
        new(Off, null, Transition.When(IsWalking, Walk, fade: 0.12f)),
        new(Walk, bearing.Fitting(walk).Looped(), Transition.When(animator => !IsWalking(animator), Off))
        {
            Speed = Footwork.Matching(pace),
        });

    AnimationLayer Flinches() => new(
        new(Off, null, Transition.When(IsHurt, Flinch, fade: 0)),
        new(Flinch, BodyMoves.Flinch(bearing.Physique.Skeleton, FlinchTime + 0.04f), Transition.AtEnd(Off, fade: 0)))
    {
        IsAdditive = true,
    };

    Clip Once(Movement movement, params ClipEvent[] events) => bearing.Fitting(movement).Once(events);

    /// <summary>The first pose of a movement, for a single frame.</summary>
    Clip Held(Movement movement) => Once(new Movement(OneFrame, _ => movement.At(0)));
}
