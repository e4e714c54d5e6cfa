namespace Rotwick.Engine;

/// <summary>The game's top-level state machine: logo, main city and battle, the last two by way of loading.</summary>
public sealed class StageMgr : Singleton<StageMgr>
{
    public StageArgs Args = new() { LeaveSceneId = -1 };

    readonly LoadingStage loadingStage = new();
    readonly Dictionary<int, BaseStage> stageDic = new()
    {
        [Define.SceneId_Logo] = new LogoStage(),
        [Define.SceneId_MainCity] = new MainCityStage(),
        [Define.SceneId_Fighting] = new FightingStage(),
    };

    public BaseStage? CurStage { get; set; }

    /// <summary>The stage that was left, until its scene has been unloaded.</summary>
    public BaseStage? PrevStage { get; set; }

    public override void Init()
    {
        Processor.Instance.RegisterFixedUpdate(update);
        Scenes.Loaded += onSceneLoaded;
        Scenes.Unloaded += onSceneUnloaded;
        EventCenter.Instance.AddListener<int>(Define.EvtId_ChangeScene_0i, eh_changeScene);
    }

    /// <summary>Asks for a battle on <paramref name="map"/>, in the current mode.</summary>
    public void RequestBattle(MapInfo map)
    {
        var battle = DataCenter.Instance.m_GameArgs;
        battle.BattleMap = map;
        battle.FightingLevel = map.Id;
        Args.EnterSceneId = map.Index;
        EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
    }

    public void LoadScene(int sceneId, bool isAsync)
    {
        Args.LeaveSceneId = Scenes.Current?.Index ?? -1;
        Args.IsAsynchronous = isAsync;
        if (isAsync)
        {
            loadingStage.Enter(null);
            return;
        }

        Args.EnterSceneId = sceneId;
        Scenes.Load(sceneId);
        CurStage?.StartLoadScene(null);
    }

    void eh_changeScene(int param)
    {
        if (stageDic.ContainsKey(param))
            changeStage(param, null);
    }

    void changeStage(int sceneId, object? param)
    {
        // After two requests in one frame the scene that unloads still belongs to the stage that was left first.
        PrevStage ??= CurStage;
        CurStage = stageDic[sceneId];
        CurStage.Enter(param);
    }

    void onSceneLoaded(Scene scene)
    {
        if (Args.IsAsynchronous)
        {
            loadingStage.OnLoadOver(scene);
            Args.IsAsynchronous = false;
        }
        else
        {
            CurStage?.OnLoadOver(scene);
        }
    }

    void onSceneUnloaded(Scene scene)
    {
        var left = PrevStage;
        PrevStage = null;
        left?.Exit(scene);
    }

    void update(float tick) => CurStage?.Update(tick);
}
