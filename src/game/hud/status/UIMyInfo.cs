/*
 * Almost everything here is driven by events: each handler writes one value to its text, bar or
 * icon. The exception is doColor, which Started sets off and which then keeps itself going. Purse
 * and portrait are also read straight from the profile, the portrait on binding and the purse on
 * EvtId_InitFightingUI. The texts for health and fitness are optional and are hidden if present.
 */
namespace Rotwick.Game;

/// <summary>The human player's portrait, health, fitness, purse and ailments, and the pause button.</summary>
public sealed class UIMyInfo : HudPanel
{
    const float BarSeconds = 0.2f;
    const float LowHealth = 0.3f;

    /// <summary>
    /// The share drawn last. It starts at 1, so a first event with full fitness changes nothing.
    /// </summary>
    float fitness = 1;

    public required Text gemNum { get; init; }
    public required Text goldNum { get; init; }
    public Text? hpNum { get; init; }
    public Text? fitnessNum { get; init; }

    /// <summary>The overlay that pulses while health is low.</summary>
    public required Image hpFG { get; init; }

    /// <summary>The alpha that the overlay pulses down to.</summary>
    public float hpFG_a { get; init; } = 0.3f;

    /// <summary>Seconds of half a pulse.</summary>
    public float hpFG_times { get; init; } = 0.5f;

    public required Image hpFill { get; init; }
    public required Image fitnessFill { get; init; }
    public required Image headIcon { get; init; }
    public required SceneObject btnPauseGame { get; init; }
    public required SceneObject SubSpeedBuffIcon { get; init; }
    public required SceneObject GrowBlindBuffIcon { get; init; }
    public required SceneObject DizzyBuffIcon { get; init; }
    public required SceneObject PoisoningBuffIcon { get; init; }

    public static Sprite? HeadOf(int roleId) => Resources.Load<Sprite>($"UI/MainHeadIcon/RoleName{roleId}");

    protected override void addEventListener()
    {
        Listen(Define.EvtId_InitFightingUI, initUI);
        Listen<int>(Define.EvtId_UpdateGem_0i, eh_UpdateGem);
        Listen<int>(Define.EvtId_UpdateGold_0i, eh_UpdateGold);
        Listen<int, int, int>(Define.EvtId_UpdateMainPlayerHP_0i_1i_2i, eh_UpdateHP);
        Listen<float, float>(Define.EvtId_UpdateMainPlayerFitness_0i_1i, eh_UpdateFitness);
        Listen<BuffType>(Define.EvtId_ShowBuffIcon_0e, eh_ShowBuffIcon);
        Listen<BuffType>(Define.EvtId_HideBuffIcon_0e, eh_HideBuffIcon);
        Listen(Define.EvtId_HideAllBuff, eh_HideAllBuffIcon);
    }

    protected override void bindUIListener()
    {
        gemNum.Value = goldNum.Value = "0";
        hpNum?.SceneObject.SetActive(false);
        fitnessNum?.SceneObject.SetActive(false);
        // A role on trial, marked by an experienceRoleID other than 0, goes before the chosen one.
        headIcon.OverrideSprite =
            HeadOf(Profile.experienceRoleID != 0 ? Profile.experienceRoleID : Profile.CurrectRole);
        UIEventListener.Get(btnPauseGame).onClick = onPauseGame;
    }

    protected override void Started() => doColor();

    void initUI()
    {
        eh_UpdateGem(Profile.Gem);
        eh_UpdateGold(Profile.Gold);
    }

    void eh_UpdateGem(int gem) => gemNum.Value = gem.ToString();

    void eh_UpdateGold(int gold) => goldNum.Value = gold.ToString();

    /// <summary>
    /// Each tween starts the next on completion. The present alpha picks the direction: from
    /// exactly 1 it goes down to hpFG_a, from anything else up to 1. With the defaults it swings
    /// between 1 and 0.3 and needs a second for a full pulse.
    /// </summary>
    void doColor() =>
        hpFG.TweenColor(Color.White.WithAlpha(hpFG.Color.A == 1 ? hpFG_a : 1), hpFG_times).OnComplete(doColor);

    void eh_UpdateHP(int before, int after, int max)
    {
        // The cast comes before the division, or whole numbers would give 0 for 45 of 200 instead
        // of 0.225.
        var share = (float)after / max;
        hpFill.TweenFill(share, BarSeconds).WithEase(Ease.OutQuad);
        // 45 of 200 shows the overlay. At zero health it is hidden, as it is from 0.3 upwards.
        hpFG.SceneObject.SetActive(share is > 0 and < LowHealth);
    }

    void eh_UpdateFitness(float after, float max)
    {
        // This arrives twenty times a second, mostly with no news.
        if (fitness == after / max)
            return;

        // Kept apart from the bar's own fill, which is still on its way for 0.2 seconds and would
        // not serve for the comparison.
        fitness = after / max;
        fitnessFill.TweenFill(fitness, BarSeconds).WithEase(Ease.OutQuad);
    }

    void eh_ShowBuffIcon(BuffType type) => IconOf(type)?.SetActive(true);

    void eh_HideBuffIcon(BuffType type) => IconOf(type)?.SetActive(false);

    void eh_HideAllBuffIcon()
    {
        // These are the types that IconOf has an icon for. A type added there must be added here
        // too, or its icon stays on when all are hidden.
        foreach (var type in (BuffType[])[BuffType.Dizzy, BuffType.GrowBlind, BuffType.Poisoning, BuffType.SubSpeed])
            eh_HideBuffIcon(type);
    }

    /// <summary>
    /// Gives null for a type without an icon, and the callers then do nothing.
    /// </summary>
    SceneObject? IconOf(BuffType type) => type switch
    {
        BuffType.SubSpeed => SubSpeedBuffIcon,
        BuffType.GrowBlind => GrowBlindBuffIcon,
        BuffType.Dizzy => DizzyBuffIcon,
        BuffType.Poisoning => PoisoningBuffIcon,
        _ => null,
    };

    void onPauseGame(SceneObject go)
    {
        Events.SendEvent(EventIdDef.EvtId_FightingMainUIPlayBack);
        Events.SendEvent(EventIdDef.EvtId_ShowFightingSetting);
        UseBelletFont.Instance.ResurrectionWindowSetActive(false);
    }
}
