using static Rotwick.Platform.Transition;

namespace Rotwick.Content;

public static partial class PlayerGraph
{
    const string ChangeWeapon = nameof(ChangeWeapon);
    const string Recover = nameof(Recover);

    static AnimationLayer Guns() =>
        new([new(Nothing, null, [.. GunFamily.All.Select(Draw)]), .. GunFamily.All.SelectMany(GunStates)])
        {
            Mask = UpperBody(),
        };

    static Transition Draw(GunFamily family) => On(family.Name, $"{family.Name}_Draw", 0.06f);

    static float? ReloadTime(Animator animator) =>
        animator.Get<CvnPlayer>()?.CurrentFarWeapon?.MyInfo.StaticArgs.ReloadTime;

    static AnimationState[] GunStates(GunFamily family)
    {
        var (name, idle) = (family.Name, $"{family.Name}_Idle");
        var drawAnother = GunFamily.All.Where(other => other != family).Select(Draw).ToArray();
        var fire = On("Shot", $"{name}_Shot", 0.02f);
        Transition[] usual =
        [
            .. drawAnother,
            On("Reload", $"{name}_Reload"),
            fire,
            On(ChangeWeapon, $"{name}_Lower", 0.05f),

            // The game "changes" to the gun in hand after every flinch, which is not worth a draw.
            On(name, idle) with { Condition = animator => animator.IsIn(FlinchLayer, "OnHit") },
            Draw(family),
        ];
        var canShoot = new ClipEvent(0, "AECB_CanShot");

        return
        [
            new(idle, family.Hold.Looped(), usual),
            new($"{name}_Shot", family.Fire.Once(), [.. usual, AtEnd(idle)]),
            new($"{name}_Lower", family.Lower.Once(canShoot), [.. usual, AtEnd(idle)]),
            new(
                $"{name}_Draw",
                family.Draw.Once([canShoot, .. Sound("PlayWeaponEquipedAudio")]),
                [.. usual, AtEnd(idle)]),

            // A reload runs on through a flinch, as it does in the rules.
            new($"{name}_Reload", family.Reload.Once(Sound("PlayWeaponReloadAudio")), [.. drawAnother, AtEnd(idle)])
            {
                Speed = animator => (float)GunFamily.ReloadSeconds / ReloadTime(animator) ?? 1,
            },
        ];

        // At the same instant, or a change of gun could come between the two.
        static ClipEvent[] Sound(string play) => [new(0.02f, "AddWeaponAudio"), new(0.02f, play)];
    }

    /// <summary>
    /// Blows have a layer of their own because the guns' is faded out in a run, and a runner may strike.
    /// </summary>
    static AnimationLayer Melee()
    {
        Transition[] begin =
            [.. Blow.Singles.Append(Blow.Combination[0]).Select(blow => On(blow.Name, blow.Name, 0.05f))];

        // However a blow is cut short, it ends here: the blade stops hurting and the gun works again.
        var recovery = new Movement(0.03, _ => Blow.Guard).Once(
            new(0, "AECB_EndMeleeTrigger"), new(0, "AECB_CanShot"), new(0, "AECB_EndMeleeSingleAtk"));

        return new AnimationLayer(
        [
            // Taking the trigger here keeps an old change of guns from cutting the next blow short.
            new(Nothing, null, [On(ChangeWeapon, Nothing), .. begin]),
            new(Recover, recovery, AtEnd(Nothing, 0.12f)),
            .. Blow.Singles.Select(SingleBlow),
            .. Blow.Combination.Select(BlowOfCombination),
        ])
        {
            Mask = UpperBody(Rig.Root),
        };
    }

    static AnimationState SingleBlow(Blow blow) => BlowState(
        blow,
        next: blow,
        new(0, "AECB_StartMeleeSingleAtk", Float: (float)blow.Seconds),
        new((float)blow.Strike, "AECB_ShowMeleeEft"),
        new((float)blow.Strike, "AECB_StartMeleeTrigger", Int: 1),
        new((float)blow.Seconds, "AECB_EndMeleeSingleAtk"));

    static AnimationState BlowOfCombination(Blow blow, int index)
    {
        var next = Blow.Combination[(index + 1) % Blow.Combination.Length];
        return BlowState(
            blow,
            next,
            new(0, "AECB_StartMeleeCombAtk", Float: (float)blow.Seconds),
            new((float)blow.Strike, "ACEB_ShowMeleeEftByIndex", Int: index + 1),
            new((float)blow.Strike, "AECB_StartMeleeTrigger", Int: index + 2),
            new((float)blow.Seconds, "AECB_EndMeleeCombAtk", Text: next.Name));
    }

    static AnimationState BlowState(Blow blow, Blow next, params ClipEvent[] events) => new(
        blow.Name,
        blow.Movement.Once(
        [
            new(0, "AECB_ShowMeleeWeapon"),
            new(0, "AECB_EndMeleeTrigger"),
            new(0, "AECB_ForbidShot"),
            new((float)blow.Spent, "AECB_EndMeleeTrigger"),
            .. events,
        ]),
        [
            .. Deaths.Append(ChangeWeapon).Select(trigger => On(trigger, Recover, 0.2f)),
            On(next.Name, next.Name, 0.08f) with { WaitsForEnd = true },
            AtEnd(Recover, 0.2f),
        ]);
}
