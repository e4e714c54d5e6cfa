namespace Rotwick.Game;

/// <summary>A set whose children are the places. It hands out each once before any comes again.</summary>
public class PlayerBornPoints : Component, IBornPoints
{
    readonly List<int> usedIndexList = [];

    public Vector3 GetPoint()
    {
        var count = GetPointsCount();
        var index = RandomUtil.Instance.Range(0, count);
        if (usedIndexList.Count >= count)
        {
            Reset();
        }
        else
        {
            while (usedIndexList.Contains(index))
                index = RandomUtil.Instance.Range(0, count);
            usedIndexList.Add(index);
        }

        return Transform.Children[index].Position;
    }

    public int GetPointsCount() => Transform.Children.Count;

    public void Reset() => usedIndexList.Clear();
}
