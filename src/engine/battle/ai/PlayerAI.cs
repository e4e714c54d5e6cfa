namespace Rotwick.Engine;

/// <summary>A rival's brain: it picks goals and targets, and steers the body beside it by commands.</summary>
public partial class PlayerAI : Component, IPlayerAI
{
    // The costly decisions are spread over frames.
    const int TargetChoiceFrames = 15;
    const int PeriodicCheckFrames = 60;

    readonly Action movingOver;
    ICvnPlayerAICaller aiCaller = null!;
    ICvnPlayerAIGetter aiGetter = null!;
    CvnPlayer owner = null!;
    bool isInited;

    public PlayerAI() => movingOver = onMovingOver;

    public EC_MovingType movingType { get; private set; }
    public CvnPlayer? ecAtkTarget { get; private set; }

    static FightingObjectsManager Battle => FightingObjectsManager.Instance;
    static bool InTutorial => DataCenter.Instance.m_GameArgs.Mode == GameMode.XSJC;
    static bool IsTargetChoiceDue => Time.FrameCount % TargetChoiceFrames == 0;
    static bool IsPeriodicCheckDue => Time.FrameCount % PeriodicCheckFrames == 0;

    /// <summary>Fleeing or fetching: it looks where it goes rather than at its target.</summary>
    bool IsOnAnErrand => movingType is EC_MovingType.Runaway or EC_MovingType.Pickup;

    /// <summary>Switches the brain on, or takes it and the navigation agent off a body that a person steers.</summary>
    public virtual void Init(bool isEnable)
    {
        if (!isEnable)
        {
            Get<NavAgent>()?.Destroy();
            Destroy();
            return;
        }

        // The tutorial starts its rivals itself, and the battle may start them again.
        if (!isInited)
            addAIListener();
        isInited = true;
        IsEnabled = true;
        owner = Require<CvnPlayer>();
        aiCaller = owner;
        aiGetter = owner;
    }

    /// <summary>Nothing to do: a dead target is dropped at the next target choice.</summary>
    public void OnCharacterDead(int guid) { }

    protected override void Step()
    {
        if (!isInited)
            return;

        if (aiGetter.AI_AskIsAlive())
            fixedUpdate4EC();
        else
            aiCaller.AIC_DisableNav();
    }

    protected override void Destroyed()
    {
        if (isInited)
            removeAIListener();
    }

    void addAIListener() => EventCenter.Instance.AddListener<int, int>(
        Define.EvtId_BroadcastAirDropItemPickup_0i_1i, eh_OnDropIsPickupByPlayer);

    void removeAIListener() => EventCenter.Instance.RemoveListener<int, int>(
        Define.EvtId_BroadcastAirDropItemPickup_0i_1i, eh_OnDropIsPickupByPlayer);

    void fixedUpdate4EC()
    {
        ec_UpdateMoving();
        ec_UpdateAtk();
        if (IsPeriodicCheckDue)
            RunPeriodicChecks();
    }

    void RunPeriodicChecks()
    {
        StopRunningWhenExhausted();
        StopSwingingAtNobody();
        if (!IsOnAnErrand)
        {
            if (TryToFlee())
                return;
            hasGetRunawayPos = false;
        }

        if (movingType != EC_MovingType.Pickup && !inDangerZone && whatDoINeed() is { } prop)
            Fetch(prop);
        TakeTheBetterGun();
    }
}
