namespace Rotwick.Game;

/// <summary>One site for air drops. The items of a drop are spread over its children.</summary>
public sealed class AirDropPoint : Component
{
    public void AddDrops(DropData data)
    {
        var points = Transform.Children;

        // Each item of a drop lands on a point of its own while any is free, so that none lies hidden under another
        // and each can be seen and taken by itself.
        var taken = new HashSet<int>();
        foreach (var item in data.listItem)
        {
            if (taken.Count == points.Count)
                taken.Clear();

            // A taken point is drawn again rather than left out of the draw, which later draws of the shared source
            // depend on.
            int index;
            do
                index = RandomUtil.Instance.Range(0, points.Count);
            while (!taken.Add(index));
            DropMgr.Instance.OnAriDrop(points[index].Position, item);
        }
    }
}
