/*
 * Raises the maps in an empty scene and questions the physics and the navigation grid about them:
 * whether the listed points are roomy and reachable, whether a walker can leave, and whether
 * ground is cut off. The theories run once per map name, and two facts look at single maps. Each
 * test opens its game before it calls Raise, then reads the grid from NavGrid.Current.
 */
using Rotwick.Content;

namespace Rotwick.Game.Tests;

public class MapTests
{
    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory, MemberData(nameof(Names))]
    public void Every_point_has_room_and_can_be_walked_to(string name)
    {
        using var game = TestGame.InEmptyScene();
        var layout = Raise(name);
        // A map without a ResultStand simply has its SafePoint checked twice.
        Vector3[] points =
        [
            layout.SafePoint, layout.ResultStand ?? layout.SafePoint, .. layout.PlayerPoints, .. layout.PatrolPoints,
            .. layout.BarrelPoints, .. layout.MonsterAreas.SelectMany(area => area),
            .. layout.DropSites.SelectMany(site => site),
        ];

        Assert.All(points, point =>
        {
            // The sphere reaches 1.5 to each side and dips below the ground at height 0, so only
            // solid colliders near the point count, and whatever lies underfoot must not be one.
            Assert.DoesNotContain(Physics.OverlapSphere(point.WithY(0.5f), 1.5f), collider => !collider.IsTrigger);
            Assert.True(NavGrid.Current!.CanReach(layout.SafePoint, point), $"{point} is cut off");
        });
    }

    [Theory, MemberData(nameof(Names))]
    public void Nobody_can_walk_off_the_map(string name)
    {
        using var game = TestGame.InEmptyScene();
        var layout = Raise(name);

        for (var heading = 0; heading < 360; heading += 10)
        {
            // Aims 150 from the world's origin in 36 directions; what matters is where the path
            // really ends, not the goal.
            var end = NavGrid.Current!.FindPath(layout.SafePoint, Maths.Direction(heading) * 150)[^1];
            // Turning the end back by the layout's turn lets it be compared with half the size,
            // and Abs covers both opposite edges at once. The Y of Size is the extent along Z.
            var onMap = Vector3.Abs(Rotations.Yaw(-layout.Turn).Rotate(end));
            Assert.True(onMap.X < layout.Size.X / 2 && onMap.Z < layout.Size.Y / 2, $"{end} is outside");
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void No_open_ground_is_sealed_off(string name)
    {
        using var game = TestGame.InEmptyScene();
        var layout = Raise(name);
        var grid = NavGrid.Current!;

        // Samples the map's own rectangle every 1.5 and turns each sample into the world before
        // asking the grid.
        var sealedOff = Plot.Around(0, 0, layout.Size.X, layout.Size.Y).Grid(1.5).Where(at =>
        {
            var point = Rotations.Yaw(layout.Turn).Rotate((Xyz)(at.X, 0, at.Z));
            return grid.IsWalkable(point) && !grid.CanReach(layout.SafePoint, point, tolerance: 1);
        });

        // Comparing with an empty string makes a failure list the places that are sealed off.
        Assert.Equal("", string.Join(' ', sealedOff.Select(at => $"({at.X:F0}, {at.Z:F0})")));
    }

    [Fact]
    public void Every_hall_in_town_can_be_entered()
    {
        using var game = TestGame.InEmptyScene();
        var layout = Raise(nameof(Maps.HarbourTown));
        var halls = SceneObject.FindComponents<WuDingController>().ToArray();

        // Assert.All passes on an empty list, so a town without halls has to fail here.
        Assert.NotEmpty(halls);
        Assert.All(halls, hall => Assert.True(NavGrid.Current!.CanReach(layout.SafePoint, hall.Transform.Position, 2)));
    }

    [Fact]
    public void Shutting_the_barricade_closes_Pier_Road()
    {
        using var game = TestGame.InEmptyScene();
        Raise(nameof(Maps.PierRoad));

        new SceneObject("Gate").At(PierPlan.Barricade)
            .Add(new BoxCollider { Size = new Vector3(PierPlan.BarricadeGap, 6, 1) });
        // The new collider gets one frame before the grid is asked for a way past it.
        game.RunFrames(1);

        Assert.False(NavGrid.Current!.CanReach(PierPlan.Landing, PierPlan.Forecourt));
    }

    static MapLayout Raise(string name)
    {
        var map = Maps.All.Single(map => map.Name == name);
        map.Raise();
        return map.Layout;
    }
}
