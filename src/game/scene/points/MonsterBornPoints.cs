namespace Rotwick.Game;

/// <summary>The areas from which monsters come, one to a child.</summary>
public sealed class MonsterBornPoints : Component, IBornPoints
{
    List<MonsterArea> areas = [];

    /// <summary>A place in any area that is far enough from a player or, failing that, in the farthest.</summary>
    public Vector3 GetPoint()
    {
        var open = areas.FindAll(area => area.CanBorn());
        var area = open.Count > 0 ? RandomUtil.Instance.Pick(open) : areas.MaxBy(a => a.Remoteness)!;
        return area.GetBornPoint();
    }

    public int GetPointsCount() => areas.Count;

    public void Reset() { }

    protected override void Created() => areas = SceneObject.GetAllInChildren<MonsterArea>(includeInactive: true);
}
