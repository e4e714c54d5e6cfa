/*
 * Takes a player through its life and holds what its other methods share. OnCreate stores the
 * creation data and loads sounds and effects, Born copies the stats and issues the weapons,
 * StartDisplay wakes the brain and draws the first gun, and Process then advances the living
 * player. The order matters: Born reads the data OnCreate stored, and StartDisplay needs the melee
 * weapon and the state owners that Born set. Behaviour sits in curState, which ChangeState swaps.
 * AIId decides whether a brain steers, and pType whether Report reaches the interface.
 */
namespace Rotwick.Engine;

/// <summary>A player's body. The human's controls or a rival's brain tell it what to do.</summary>
public partial class CvnPlayer : CvnCharacter, ICvnPlayerAICaller, ICvnPlayerAIGetter, IClipListener
{
    /// <summary>The <see cref="PlayerCreateData.AIId"/> of a player whom a person steers.</summary>
    public const int NoBrain = -1;

    /// <summary>The height at which the human starts and at which everybody revives.</summary>
    public const float SpawnHeight = 0.165f;

    /// <summary>
    /// Marks a timer field as idle. Cancel and isPickupWeaponCD both rely on it, so a timer's
    /// callback must put it back.
    /// </summary>
    const int NoTimer = -1;
    const int LowHpPercent = 20;

    public PlayerType pType { get; set; } = PlayerType.HostAI;

    public PlayerCreateData MyPlayerData { get; private set; } = null!;

    /// <summary>A rival's brain, from the moment at which it starts to act.</summary>
    public PlayerAI? MyAI { get; private set; }

    public float MoveX { get; set; }

    public float MoveY { get; set; }

    public float ShotX { get; set; }

    public float ShotY { get; set; }

    public float GrenadeX { get; set; }

    public float GrenadeY { get; set; }

    /// <summary>How far a rival sees.</summary>
    public virtual int VisualField { get; set; }

    public bool IsMainPlayer => pType == PlayerType.MainPlayer;

    public string MyName => MyPlayerData.Name;

    static GameMode Mode => DataCenter.Instance.m_GameArgs.Mode;

    /// <summary>A role's model, ready for a player component.</summary>
    public static SceneObject CreateBody(RoleCfg role) =>
        Resources.Require<Template>("Role/Prefabs/" + role.PrefabName).Instantiate();

    public override void OnCreate(object? data)
    {
        // This comes first because LoadSounds reads the role from it. Data of another type fails
        // at the cast.
        MyPlayerData = (PlayerCreateData)data!;
        UseStates(new PlayerIdleState(), new PlayerMoveState());
        Events.AddListener<int>(Define.EvtId_PlayerMoveTypeChanged_0i, eh_moveStateChanged);
        LoadSounds();
        LoadEffects();
    }

    public override void Born(int level, int guid, Vector3 pos, Vector3 rot, object? data)
    {
        base.Born(level, guid, pos, rot, data);

        var stats = MyPlayerData;
        Hp = MaxHp = stats.Hp;
        // With 250 Hp the low mark is 250 * 20 / 100 = 50.
        LowHp = MaxHp * LowHpPercent / 100;
        setMoveSpeed();
        Fitness = MaxFitness = stats.Fitness;
        // The stat is the time to refill an empty bar, in thousandths of a second: 100 fitness and
        // a stat of 5000 give 100 / 5 = 20 per second.
        FitRecovery = MaxFitness / (stats.FitRecovery / 1000f);
        Power = stats.Power;
        HitRate = stats.Hit;
        DodgeRate = stats.Dodge;
        CritRate = stats.Crit;
        Defense = stats.Defense;
        GrenadeNum = stats.GrenadeNum;
        drugNum = stats.DrugNum;
        drinkNum = stats.DrinkNum;
        VisualField = stats.VisualField;

        SetUpWeapons();
        // Each state gets its owner before StartDisplay enters the first one.
        foreach (var state in stateDic.Values.OfType<PlayerState>())
            state.SetOwner(this);
    }

    public override void StartDisplay()
    {
        var hasBrain = MyPlayerData.AIId != NoBrain;
        // A body that carries a brain component is told either way whether to use it. Only a rival
        // must have one, which Require enforces below.
        Get<PlayerAI>()?.Init(hasBrain);
        if (hasBrain)
        {
            MyAI = Require<PlayerAI>();
            playerNav = Require<NavAgent>();
            playerNav.IsEnabled = true;
            // A rival halts one unit inside its melee reach, so a range of 3 stops it at 2.
            playerNav.StoppingDistance = MeleeWeapon.AtkRange - 1;
        }

        curState.Enter();
        ChangeWeapon(FirstGunSlot);
        SetAnimatorWeight(PlayerAnimation.WeaponLayer, 1);
        // Born sets both counts without an event, so the interface first learns them here.
        Report(Define.EvtId_UpdateMainPlayerDrinkNum_0i, drinkNum);
        Report(Define.EvtId_UpdateMainPlayerDrugNum_0i, drugNum);
    }

    public override void Process(float tick)
    {
        // A dead player stands still in every respect: no state update, buffs, danger zone or
        // arrival check.
        if (!IsAlive)
            return;

        curState.Update(tick);
        buffUpdate(tick);
        ReportFitness(tick);
        SufferDangerZone(tick);
        CheckArrival();
    }

    public override void ChangeState(StateType type, object? param = null)
    {
        // Asking for the current state does nothing, so Enter is not repeated, and a type without
        // a registered state leaves the old one running.
        if (type == curState.Type || !stateDic.TryGetValue(type, out var next))
            return;

        curState.Exit(param);
        // The new state is in place before its Enter runs, so a ChangeState made from inside Enter
        // leaves the right state. Exit and Enter receive the same param.
        curState = next;
        curState.Enter(param);
    }

    public override void StopDisplay()
    {
        StopAllRoutines();
        CancelTimers();
        MyAI?.IsEnabled = false;
        if (playerNav is { IsEnabled: true })
        {
            playerNav.IsStopped = false;
            playerNav.IsEnabled = false;
        }

        MyAnim.IsEnabled = false;
    }

    public void enterAnimTrigger(string triggerName) => MyAnim.SetTrigger(triggerName);

    protected override void Destroyed()
    {
        // Undoes the subscription made in OnCreate; otherwise the event would go on calling a
        // destroyed player.
        Events.RemoveListener<int>(Define.EvtId_PlayerMoveTypeChanged_0i, eh_moveStateChanged);
        CancelTimers();
    }

    void CancelTimers()
    {
        Cancel(ref reviveTimerId);
        Cancel(ref hitTimerId);
        Cancel(ref pickupTimerId);
    }

    /// <summary>
    /// Takes the field by reference so that it is idle afterwards, which makes a second call
    /// harmless, as when StopDisplay is followed by Destroyed.
    /// </summary>
    static void Cancel(ref int timerId)
    {
        if (timerId != NoTimer)
            TimerMgr.Instance.RemoveTimer(timerId);
        timerId = NoTimer;
    }

    /// <summary>Tells the interface, which only cares about the human.</summary>
    void Report(string eventName)
    {
        if (IsMainPlayer)
            Events.SendEvent(eventName);
    }

    void Report<T>(string eventName, T value)
    {
        if (IsMainPlayer)
            Events.SendEvent(eventName, value);
    }
}
