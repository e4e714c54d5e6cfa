namespace Rotwick.Engine;

/// <summary>The loading screen, which is told what to load. It is never the current stage.</summary>
public sealed class LoadingStage() : BaseStage(Define.SceneId_Loading)
{
    public override void Enter(object? param)
    {
        Scenes.Load(Id);
        StartLoadScene(param);
    }

    public override void OnLoadOver(object? param)
    {
        base.OnLoadOver(param);
        EventCenter.Instance.SendEvent(Define.EvtId_LoadSceneSync_0i, StageMgr.Instance.Args.EnterSceneId);
    }
}
