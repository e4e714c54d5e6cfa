/*
 * Enters through the loading screen, dresses the loaded map, and only then announces the battle,
 * so listeners to the enter event find the environment in place.
 */
namespace Rotwick.Engine;

/// <summary>A battle: adds the mode's environment to the loaded map, and tells the battle's managers.</summary>
public sealed class FightingStage() : BaseStage(Define.SceneId_Fighting)
{
    /// <summary>
    /// The asynchronous path does not load Id; it loads Args.EnterSceneId, which RequestBattle sets
    /// to the map's index.
    /// </summary>
    public override void Enter(object? param) => StageMgr.Instance.LoadScene(Id, isAsync: true);

    public override void OnLoadOver(object? param)
    {
        base.OnLoadOver(param);

        var mode = DataCenter.Instance.m_GameArgs.Mode;
        var map = Scenes.Current?.Name;
        var environment = mode == GameMode.XSJC ? "Environment/XSJC" : $"Environment/Running_{map}";
        Resources.Require<Template>(environment).Instantiate();
        // Load with "?." lets a map have no danger zone, whereas the environment above is
        // required.
        if (mode == GameMode.EatingChicken)
            Resources.Load<Template>($"Environment/DangerZone_{map}")?.Instantiate();

        EventCenter.Instance.SendEvent(Define.EvtId_OnEnterFightingScene);
    }

    public override void Exit(object? param)
    {
        base.Exit(param);
        EventCenter.Instance.SendEvent(Define.EvtId_OnLeaveFightingScene);
        PoolBase.Instance.RemoveAll();
    }
}
