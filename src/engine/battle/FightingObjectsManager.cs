namespace Rotwick.Engine;

/// <summary>Owns the running battle: who is in it, its fixed-step tick, its start and its end.</summary>
public partial class FightingObjectsManager : Singleton<FightingObjectsManager>
{
    const float ReleaseDelay = 1;
    const float EndDelay = 2.5f;
    const float AirDropInterval = 15;
    const float SecondsPerPeriod = 10;

    readonly List<CvnPlayer> playerList = [];
    readonly List<CvnMonster> monsterList = [];
    GameMode gameMode;
    bool running;
    bool isDecided;
    int alivePlayerCount;
    int runningHours;
    float updateDelta;
    float oilDelta;
    float airdropDelta;
    double startTime;

    /// <summary>The human's character. Its creator sets it; it stays set until the next battle replaces it.</summary>
    public CvnPlayer TheMainPlayer { get; set; } = null!;

    public IReadOnlyList<CvnPlayer> PlayerList => playerList;

    public IReadOnlyList<CvnMonster> MonsterList => monsterList;

    public bool IsRunning => running;

    static EventCenter Events => EventCenter.Instance;

    static DataCenter Data => DataCenter.Instance;

    bool IsBattleRoyale => gameMode == GameMode.EatingChicken;

    public override void Init() => Events.AddListener(Define.EvtId_OnEnterFightingScene, eh_enterFightingScene);

    public void CreateMainPlayer(object? param = null) => Events.SendEvent(Define.EvtId_CreateMainPalyer);

    public void playerListAdd(CvnPlayer player) => playerList.Add(player);

    public void OnTimeOver() => eh_endFight();

    public void ExitGame() => eh_endFight();

    public void OnPalyerDie(int playerGuid)
    {
        if (GetPlayerByGuid(playerGuid) is { IsAlive: false })
            alivePlayerCount--;
        RecordDeath(playerGuid);
        broadCastDead(playerGuid);

        var isHuman = playerGuid == TheMainPlayer.Guid;
        if (IsBattleRoyale)
        {
            RefreshRanking(playerGuid);

            // Shots and grenades outlive a fight that was given up, and what they kill decides nothing.
            if (running && !isDecided && (isHuman || alivePlayerCount == 1))
                Decide();
        }

        if (isHuman)
            Events.SendEvent(Define.EvtId_OnMainPlayerDie);
    }

    public void OnPlayerRevive(int playerGuid)
    {
        if (GetPlayerByGuid(playerGuid) is { IsAlive: true })
            alivePlayerCount++;
    }

    /// <summary>Tells the living of a death, so that those who were after the dead one let go.</summary>
    public void broadCastDead(int guid)
    {
        for (var i = 0; i < CharacterCount; i++)
        {
            if (CharacterAt(i) is { IsAlive: true } character)
                character.OnCharacterDead(guid);
        }
    }

    void eh_enterFightingScene()
    {
        Events.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
        Events.AddListener(Define.EvtId_OnMainPlayerCreated, eh_mainPlayerCreated);
        Events.AddListener(Define.EvtId_StartFighting, eh_startFight);
        Events.AddListener(Define.EvtId_EndFighting, eh_endFight);
        Events.AddListener(Define.EvtId_OnParachuteOver, eh_OnParachuteOver);

        gameMode = Data.m_GameArgs.Mode;
        alivePlayerCount = 0;
        isDecided = false;
        ResetRecords();
        Language.Instance.ResetNameSegRecord();

        initMonsterInfo();
        CreateMainPlayer();
        CreateOtherPlayer();
        Events.SendEvent(Define.EvtId_OnQualityLvlChanged);
    }

    void eh_leaveFightingScene()
    {
        playerList.Clear();
        monsterList.Clear();
        Events.RemoveListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
        Events.RemoveListener(Define.EvtId_OnMainPlayerCreated, eh_mainPlayerCreated);
        Events.RemoveListener(Define.EvtId_StartFighting, eh_startFight);
        Events.RemoveListener(Define.EvtId_EndFighting, eh_endFight);
        Events.RemoveListener(Define.EvtId_OnParachuteOver, eh_OnParachuteOver);
    }

    void eh_mainPlayerCreated()
    {
        mainPlayerKii = Enrol(TheMainPlayer);
        Events.SendEvent(Define.EvtId_InitFightingUI);
    }

    void eh_startFight()
    {
        if (running)
            return;

        running = true;
        updateDelta = oilDelta = airdropDelta = 0;
        Processor.Instance.RegisterFixedUpdate(process);
        if (!playerList.Contains(TheMainPlayer))
            playerList.Add(TheMainPlayer);
    }

    void eh_OnParachuteOver()
    {
        GlobalScript.s_Singleton.StartRoutine(startDP());
        Events.RemoveListener(Define.EvtId_OnParachuteOver, eh_OnParachuteOver);
    }

    IEnumerator<Wait> startDP()
    {
        yield return Wait.Seconds(ReleaseDelay);

        TheMainPlayer.StartDisplay();
        for (var i = 0; i < CharacterCount; i++)
            CharacterAt(i).StartDisplay();
        if (IsBattleRoyale)
            Events.SendEvent(Define.EvtId_DangerZoneStartMove);
        startTime = Time.Now;
    }

    void process(float tick)
    {
        updateDelta += tick;
        runningHours = (int)MathF.Ceiling(updateDelta / SecondsPerPeriod);

        // The human is in the list as well, and so steps twice. Speeds, fitness and the fog are all tuned to that.
        TheMainPlayer.Process(tick);
        for (var i = 0; i < CharacterCount; i++)
            CharacterAt(i).Process(tick);

        oilDelta += tick;
        if (oilDelta >= Define.Oil_Delta)
        {
            oilDelta -= Define.Oil_Delta;
            DropMgr.Instance.CreateOil();
        }

        airdropDelta += tick;
        if (airdropDelta >= Define.AriDrop_Delta)
        {
            airdropDelta -= AirDropInterval;
            DropMgr.Instance.CreateAirDrop();
        }

        if (gameMode is GameMode.Film or GameMode.GrabPoints)
            updateMonsterList();
    }

    void Decide()
    {
        isDecided = true;
        TheMainPlayer.StartiDead();
        GlobalScript.s_Singleton.StartRoutine(eh_endFightIE());
        Events.SendEvent(Define.EvtId_GameOver);
    }

    IEnumerator<Wait> eh_endFightIE()
    {
        yield return Wait.Seconds(EndDelay);
        eh_endFight();
    }

    void eh_endFight()
    {
        if (!running)
            return;

        AudioMgr.Instance.StopBGM();
        running = false;
        Processor.Instance.RemoveFixedUpdate(process);
        DropMgr.Instance.Release();

        TheMainPlayer.StopDisplay();
        for (var i = 0; i < CharacterCount; i++)
            CharacterAt(i).StopDisplay();
    }
}
