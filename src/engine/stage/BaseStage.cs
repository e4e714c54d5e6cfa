namespace Rotwick.Engine;

/// <summary>One state of the <see cref="StageMgr"/>, standing for one scene.</summary>
public abstract class BaseStage(int id)
{
    public int Id { get; set; } = id;

    public virtual void Enter(object? param)
    {
    }

    public virtual void StartLoadScene(object? param)
    {
    }

    public virtual void OnLoadOver(object? param) =>
        EventCenter.Instance.SendEvent(Define.EvtId_OnSceneLoadOver_0i, Id);

    public virtual void Update(float tick)
    {
    }

    /// <summary>Collects the old scene's garbage now, behind the loading screen, and not in mid-battle.</summary>
    public virtual void Exit(object? param) => GC.Collect();
}
