namespace Rotwick.Engine;

/// <summary>The maker's logo, behind which the outside services start.</summary>
public sealed class LogoStage() : BaseStage(Define.SceneId_Logo)
{
    public override void Enter(object? param) => StageMgr.Instance.LoadScene(Id, isAsync: false);

    public override void OnLoadOver(object? param)
    {
        base.OnLoadOver(param);
        EventCenter.Instance.SendEvent(Define.EvtId_InitSDK);
    }
}
