namespace Rotwick.Playtest;

public sealed partial class TestGame
{
    const float LaneLength = 30;
    const float LaneHalfWidth = 3;

    /// <summary>
    /// Freezes the rivals and sends them off the map, and stands the player facing east down an open lane. Nobody
    /// misses, dodges or has luck of their own, so that a hit does what the tables say.
    /// </summary>
    /// <returns>The one rival who stays, at a distance down the lane.</returns>
    public CvnPlayer StageDuel(float distance)
    {
        FreezeRivals();
        foreach (var (index, rival) in Rivals.Index())
            Place(rival, new Vector3(500 + 40 * index, 0, 0));
        foreach (var player in Battle.PlayerList)
            (player.HitRate, player.DodgeRate, player.CritRate) = (100, 0, 0);

        var start = FindOpenLane();
        Place(Player, start, heading: 90);
        Place(Rivals[0], start + Vector3.UnitX * distance, heading: -90);
        Run(0.5f);
        return Rivals[0];
    }

    static Vector3 FindOpenLane()
    {
        var starts =
            from x in Enumerable.Range(-40, 60)
            from z in Enumerable.Range(-30, 60)
            select new Vector3(2 * x, 0, 2 * z);
        return starts.OrderBy(start => (start + Vector3.UnitX * LaneLength / 2).Length()).First(IsOpen);

        static bool IsOpen(Vector3 start) =>
            Enumerable.Range(-3, (int)LaneLength).All(along => Enumerable.Range(-2, 5).All(across =>
                NavGrid.Current!.IsWalkable(start + new Vector3(along, 0, across * LaneHalfWidth / 2))));
    }
}
