namespace Rotwick.Game;

/// <summary>The sites at which air drops land, one to a child.</summary>
public sealed class AriDropPoints : PlayerBornPoints
{
    List<AirDropPoint?> apList = [];

    protected override void Created()
    {
        apList = [.. Transform.Children.Select(site => site.SceneObject.Get<AirDropPoint>())];
        EventCenter.Instance.AddListener<List<DropData>>(Define.EvtId_ShowDropItems_0o, Land);
        EventCenter.Instance.AddListener(Define.EvtId_ClearDropItems, Clear);
    }

    protected override void Destroyed()
    {
        EventCenter.Instance.RemoveListener<List<DropData>>(Define.EvtId_ShowDropItems_0o, Land);
        EventCenter.Instance.RemoveListener(Define.EvtId_ClearDropItems, Clear);
    }

    /// <summary>What has landed belongs to the <see cref="DropMgr"/>, so the sites have nothing to clear.</summary>
    void Clear() { }

    void Land(List<DropData> drops)
    {
        foreach (var drop in drops)
            apList[drop.DropPointIndex]?.AddDrops(drop);
    }
}
