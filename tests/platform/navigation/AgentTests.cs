/*
 * Sends agents past walls, barrels and each other, and judges them by where they are after a
 * number of frames. SetDestination only asks for a way; the frames that Run plays work it out and
 * move the agent, so a test sets its scene and goals first and looks afterwards. The grid and the
 * helpers that place agents and barrels come from NavYard.
 */
namespace Rotwick.Platform.Tests;

public sealed class AgentTests : NavYard
{
    [Fact]
    public void A_quarry_that_paces_behind_a_wall_does_not_keep_its_hunter_turning_back()
    {
        Wall(0, 0, 30, 1);
        var hunter = Agent(0, -2, speed: 3);

        for (var turn = 0; turn < 20; turn++)
        {
            // The goal changes sides every quarter of a second, and with it the end of the wall,
            // at 15 or -15, that is nearer.
            hunter.SetDestination(new Vector3(turn % 2 == 0 ? 1.5f : -1.5f, 0, 6));
            Run(15);
        }

        // In 5 s at speed 3 it can walk 15; a hunter that turned back at each order would stay
        // near 0.
        Assert.True(MathF.Abs(hunter.Transform.Position.X) > 10);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(217, 7)]
    [InlineData(3, 14)]
    [InlineData(43, 22)]
    public void A_crowd_among_clutter_and_barrels_gets_everywhere_and_never_into_anything(int seed, float speed)
    {
        var rng = new Rng(seed);
        Clutter(rng);
        // ToList places the barrels once, and before any agent, since FreePlace looks at them.
        var barrels = Enumerable.Range(0, 6).Select(_ => OpenPlace(rng)).Select(at => Barrel(at.X, at.Z)).ToList();
        var agents = Enumerable.Range(0, 16).Select(_ => FreePlace()).Select(at => Agent(at.X, at.Z, speed)).ToList();
        for (var round = 0; round < 4; round++)
        {
            var ends = new Dictionary<NavAgent, Vector3>();
            foreach (var agent in agents)
            {
                agent.StoppingDistance = 0.3f;
                agent.SetDestination(FreePlace());
                // The goal may lie where no way leads, so the end of the path found counts and not
                // the goal.
                ends[agent] = Grid.FindPath(agent.Transform.Position, agent.Destination)[^1];
            }

            // Five seconds, and one and a half times what the longest way needs: 42 at speed 7
            // gives 5 + 9 = 14 s.
            var seconds = 5 + 1.5f * agents.Max(agent => agent.RemainingDistance) / speed;
            for (var frames = seconds * Time.FramesPerSecond; frames > 0 && ends.Count > 0; frames--)
            {
                Run();
                foreach (var agent in agents)
                {
                    var place = agent.Transform.Position;
                    Assert.False(IsInScenery(place) || IsInBarrel(place, 1.55f), $"inside something at {place}");
                    if (ends.TryGetValue(agent, out var end) && Vector3.Distance(place, end) <= 0.3f)
                    {
                        ends.Remove(agent);
                        // Those that have arrived stop, but are still checked each frame while the
                        // rest go by.
                        agent.ResetPath();
                    }
                }
            }
            Assert.Empty(ends.Select(late => $"{late.Key.Transform.Position} short of {late.Value}"));
        }

        bool IsInBarrel(Vector3 place, float reach) =>
            barrels.Any(barrel => Vector3.Distance(barrel.Transform.Position, place) < reach);

        // Asks for a little more room than the 1.55 tested above, so that nobody is placed too
        // near a barrel; First throws if 99 tries find no place.
        Vector3 FreePlace() => Enumerable.Range(0, 99).Select(_ => OpenPlace(rng)).First(at => !IsInBarrel(at, 1.7f));
    }

    [Fact]
    public void Two_parties_pass_each_other_in_a_doorway_where_somebody_stands()
    {
        Wall(-13.5f, 0, 24, 3);
        Wall(13.5f, 0, 24, 3);
        Body(0.4f, 0);
        // Five on each side of a doorway 3 wide. Times -1.5, the one at (-9, -8) has its goal at
        // (13.5, 12), beyond the wall.
        var agents = Enumerable.Range(0, 10).Select(i => Agent(i * 2 - 9, i % 2 * 16 - 8)).ToList();
        foreach (var agent in agents)
            agent.SetDestination(agent.Transform.Position * -1.5f);

        Run(10 * Time.FramesPerSecond);

        Assert.All(agents, agent => Assert.Equal(0, Vector3.Distance(agent.Destination, agent.Transform.Position), 1f));
    }

    [Fact]
    public void An_agent_gets_to_a_goal_on_which_somebody_stands()
    {
        Body(0, 0);
        var agent = Agent(0, -6);
        agent.StoppingDistance = 1;
        agent.SetDestination(Vector3.Zero);

        var nearest = float.MaxValue;
        // The nearest approach counts, not where the agent is at the end.
        Run(4 * Time.FramesPerSecond, () => nearest = MathF.Min(nearest, agent.Transform.Position.Length()));

        Assert.InRange(nearest, 0, 1);
    }

    [Fact]
    public void A_horde_spawned_on_one_spot_surrounds_its_prey_without_piling_up()
    {
        var prey = Body(0, 0).Transform;
        var horde = Enumerable.Range(0, 20).Select(_ => Agent(15, 0, speed: 4)).ToList();
        for (var order = 0; order < 24; order++)
        {
            foreach (var zombie in horde)
            {
                zombie.StoppingDistance = 2;
                zombie.SetDestination(prey.Position);
            }
            Run(30);
        }

        var places = horde.Select(zombie => zombie.Transform.Position).ToList();
        Assert.All(places, place => Assert.InRange(place.Length(), 1.2f, 7));
        // Each place finds itself, so Single means that nobody else is within 1.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 1));
    }

    [Fact]
    public void An_agent_faces_its_way_halts_when_told_and_stops_short_by_its_stopping_distance()
    {
        var agent = Agent(0, 0, speed: 10);
        agent.StoppingDistance = 3;
        agent.SetDestination(new Vector3(20, 0, 0));
        Assert.True(agent.PathPending);

        Run(60);
        // One second at speed 10 gives 10 at most, less what starting takes.
        Assert.InRange(agent.Transform.Position.X, 9.4f, 10);
        Assert.Equal(90, agent.Transform.Forward.Heading(), 0.1f);

        agent.IsStopped = true;
        Run(60);
        Assert.InRange(agent.RemainingDistance, 10, 10.6f);

        agent.IsStopped = false;
        Run(60);
        Assert.InRange(agent.RemainingDistance, 2.9f, 3);

        agent.IsEnabled = false;
        agent.IsEnabled = true;
        // Switching it off drops the path, and switching it on does not bring it back.
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void An_agent_that_is_parked_waits_and_one_that_is_put_into_a_house_walks_on_from_outside_it()
    {
        Wall(0, 0, 10, 10);
        var agent = Agent(10000, 10000);
        agent.SetDestination(new Vector3(-20, 0, 0));
        Run(5);
        // Off the map it keeps both its place and its order: it walks on below without a new one.
        Assert.Equal(new Vector3(10000, 0, 10000), agent.Transform.Position);

        agent.Transform.Position = new Vector3(-15, 0, 9);
        Run(5);
        // The house reaches 5 each way from the origin, so this is inside, and the very next frame
        // must bring the agent out.
        agent.Transform.Position = new Vector3(3, 0, 0);
        for (var frame = 0; frame < 400; frame++)
        {
            Run();
            Assert.False(IsInScenery(agent.Transform.Position));
        }

        Assert.Equal(0, Vector3.Distance(new Vector3(-20, 0, 0), agent.Transform.Position), 0.01f);
    }
}
