/*
 * Sets EnterSceneId itself before loading, because the asynchronous path ignores the id passed to
 * it.
 */
namespace Rotwick.Engine;

/// <summary>The camp with its menus.</summary>
public sealed class MainCityStage() : BaseStage(Define.SceneId_MainCity)
{
    public override void Enter(object? param)
    {
        StageMgr.Instance.Args.EnterSceneId = Id;
        StageMgr.Instance.LoadScene(Id, isAsync: true);
    }
}
