/*
 * Holds the paths that NavGrid finds against a slow reference and against small scenes worked out
 * by hand. For random yards FloodDistances gives the shortest ways over a lattice of cells, and
 * the grid must come close to them in length and stay out of the scenery. The other tests look at
 * where a path ends, how near it goes to barrels and what closes a lane.
 */
namespace Rotwick.Platform.Tests;

public sealed class PathTests : NavYard
{
    const float Pitch = 0.25f;
    /// <summary>
    /// 200 cells a side, so PlaceOf gives -25 to 24.75.
    /// </summary>
    const int Side = (int)(2 * HalfSide / Pitch);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(14)]
    [InlineData(20)]
    [InlineData(44)]
    public void Paths_reach_every_reachable_goal_keep_clear_and_are_all_but_the_shortest(int seed)
    {
        var rng = new Rng(seed);
        Clutter(rng);
        var open = new bool[Side, Side];
        // One number runs over both indices: 12345 is x 61 and z 145, at (-9.75, 0, 11.25).
        for (var cell = 0; cell < open.Length; cell++)
            open[cell / Side, cell % Side] = !IsInScenery(PlaceOf(cell / Side, cell % Side), BodyRadius + 0.1f);
        // Takes the first open cell from the middle to the north, and throws if there is none.
        var start = Enumerable.Range(Side / 2, Side / 2).First(z => open[Side / 2, z]);
        var shortest = FloodDistances(open, Side / 2, start);
        // A start that is shut in a pen would test next to nothing.
        Assert.True(shortest.Count > open.Length / 4);

        foreach (var ((x, z), best) in shortest.Where(_ => rng.Chance(0.005f)))
        {
            var path = Grid.FindPath(PlaceOf(Side / 2, start), PlaceOf(x, z));
            var legs = path.Zip(path.Skip(1)).ToList();

            Assert.Equal(PlaceOf(x, z), path[^1]);
            // The flood's own walks are up to 2 % longer than the true shortest.
            Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 0, best * 1.03f);
            foreach (var (from, to) in legs)
                Assert.DoesNotContain(Enumerable.Range(0, 40), i => IsInScenery(Vector3.Lerp(from, to, i / 40f)));
        }
    }

    [Theory]
    [InlineData(2, 10, 5.2f, 10)]
    [InlineData(15, -9.5f, 15, -8.3f)]
    [InlineData(10000, -20, 25, -20)]
    public void A_goal_in_a_pen_in_a_house_or_off_the_map_gives_the_nearest_place(
        float x, float z, float nearX, float nearZ)
    {
        // Four walls shut a pen round (0, 10), so the way to (2, 10) ends outside the east wall,
        // whose face is at 4.5.
        Wall(-4, 10, 1, 9);
        Wall(4, 10, 1, 9);
        Wall(0, 6, 9, 1);
        Wall(0, 14, 9, 1);
        Wall(15, -12, 6, 6);

        var end = Grid.FindPath(new Vector3(-20, 0, 0), new Vector3(x, 0, z))[^1];

        Assert.InRange(Vector3.Distance(new Vector3(nearX, 0, nearZ), end), 0, 0.5f);
    }

    [Theory]
    [InlineData(1, -4.25f, -14.75f)]
    [InlineData(12, -19.25f, 17.25f)]
    public void A_nook_behind_a_slot_is_reached(int seed, float x, float z)
    {
        // The goals hang on the layout that Clutter draws from the seed.
        Clutter(new Rng(seed));

        Assert.True(Grid.CanReach(Vector3.Zero, new Vector3(x, 0, z)));
    }

    [Fact]
    public void A_long_walk_swerves_round_each_barrel_on_its_way()
    {
        // Straight on, the way would pass within 1 and 0.9 of the middles, one on each side, so it
        // has to bend both ways.
        Vector3[] barrels = [new(-8, 0, 1), new(9, 0, -0.9f)];
        foreach (var barrel in barrels)
            Barrel(barrel.X, barrel.Z);

        var path = Grid.FindPath(new Vector3(-24, 0, 0), new Vector3(24, 0, 0));

        var legs = path.Zip(path.Skip(1)).ToList();
        var steps = legs.SelectMany(leg =>
            Enumerable.Range(0, 100).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 100f)));
        Assert.InRange(steps.Min(step => barrels.Min(barrel => Vector3.Distance(step, barrel))), 1.59f, 2);
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 48, 48.5f);
    }

    [Fact]
    public void A_gate_or_a_barrel_closes_a_lane_for_as_long_as_it_stands()
    {
        // The two walls leave a gap from -2 to 2, which the gate fills.
        Wall(-14, 0, 24, 1);
        Wall(14, 0, 24, 1);
        var gate = Wall(0, 0, 4, 1);
        Assert.False(IsLaneOpen());

        // No frame is run in between: CanReach sees each change at once.
        gate.SceneObject.SetActive(false);
        Assert.True(IsLaneOpen());

        // It leaves 1.1 free on either side, too little for an agent.
        var barrel = Barrel(0, 0);
        Assert.False(IsLaneOpen());

        // The barrel's controller stays; the obstacle alone closes the lane.
        barrel.IsEnabled = false;
        Assert.True(IsLaneOpen());

        bool IsLaneOpen() => Grid.CanReach(new Vector3(-9, 0, -9), new Vector3(9, 0, 9));
    }

    static Vector3 PlaceOf(int x, int z) => new(x * Pitch - HalfSide, 0, z * Pitch - HalfSide);

    /// <summary>The slow, plain way: Dijkstra over a fine lattice, with hops in 32 directions.</summary>
    static Dictionary<(int X, int Z), float> FloodDistances(bool[,] open, int startX, int startZ)
    {
        var distances = new Dictionary<(int X, int Z), float>();
        // 0 means not offered yet. The start has 0 too and so may be queued again, but TryAdd then
        // drops it.
        var offered = new float[Side, Side];
        var queue = new PriorityQueue<(int X, int Z), float>([((startX, startZ), 0)]);
        while (queue.TryDequeue(out var cell, out var distance))
        {
            // Cells come out nearest first, so the first distance is final and later ones are
            // dropped.
            if (!distances.TryAdd(cell, distance))
                continue;

            // The hops cover the 7 by 7 square round the cell: hop 10 goes to (-2, 0) and hop 24
            // stays put.
            for (var hop = 0; hop < 49; hop++)
            {
                var (x, z) = (cell.X + hop / 7 - 3, cell.Z + hop % 7 - 3);
                if (x is < 0 or >= Side || z is < 0 or >= Side || !open[x, z])
                    continue;

                var further = distance + Vector3.Distance(PlaceOf(cell.X, cell.Z), PlaceOf(x, z));
                if (offered[x, z] == 0 || further < offered[x, z])
                    queue.Enqueue((x, z), offered[x, z] = further);
            }
        }
        return distances;
    }
}
