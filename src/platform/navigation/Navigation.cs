/*
 * Keeps the scene's grid, agents and obstacles, which enter and leave as their components are
 * switched on and off. Each step takes one picture of obstacles and characters, then walks the
 * agents in turn against it.
 */
using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>The grid, agents and obstacles of the scene.</summary>
static class Navigation
{
    static readonly List<NavAgent> agents = [];
    static readonly List<NavObstacle> obstacles = [];
    static readonly List<Footprint> footprints = [];
    static readonly Crowd crowd = new();

    static Navigation() => Host.AtEveryShutdown(() =>
    {
        Grid = null;
        agents.Clear();
        obstacles.Clear();
        crowd.Clear();
    });

    public static NavGrid? Grid { get; set; }

    /// <summary>Where the obstacles are at this moment.</summary>
    public static ReadOnlySpan<Footprint> Obstacles
    {
        // The span looks into one shared list that every read refills, so use it before obstacles
        // change and don't keep it.
        get
        {
            footprints.Clear();
            foreach (var obstacle in obstacles)
                footprints.Add(obstacle.Footprint);
            return CollectionsMarshal.AsSpan(footprints);
        }
    }

    public static void Add(NavAgent agent) => agents.Add(agent);

    public static void Remove(NavAgent agent) => agents.Remove(agent);

    public static void Add(NavObstacle obstacle) => obstacles.Add(obstacle);

    public static void Remove(NavObstacle obstacle) => obstacles.Remove(obstacle);

    public static void Step()
    {
        if (agents.Count == 0)
            return;

        var standing = Obstacles;
        // Gathered before anyone moves, so that agents later in the list still see where earlier
        // ones stood.
        crowd.Gather(agents, Physics.World.Controllers);
        foreach (var agent in agents)
            agent.Walk(crowd, standing);
    }
}
