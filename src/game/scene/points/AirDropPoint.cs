namespace Rotwick.Game;

/// <summary>One site for air drops. The items of a drop are spread over its children.</summary>
public sealed class AirDropPoint : Component
{
    public void AddDrops(DropData data)
    {
        var free = new List<Transform>();
        foreach (var item in data.listItem)
        {
            if (free.Count == 0)
                free.AddRange(Transform.Children);

            var spot = RandomUtil.Instance.Pick(free);
            free.Remove(spot);
            DropMgr.Instance.OnAriDrop(spot.Position, item);
        }
    }
}
