using System.Diagnostics;

namespace Rotwick.Playtest;

/// <summary>
/// Times the bare host under a crowd: walking, animated agents and moving triggers among scenery, and path searches
/// from one side of a battle-sized map to the other.
/// </summary>
sealed class HostBench : IDisposable
{
    const float HalfSide = 100;
    const int Agents = 40;
    const int Triggers = 200;
    const int Searches = 400;
    const int WarmFrames = 300;
    const int MeasuredFrames = 3600;

    /// <summary>A search takes hundredths of a millisecond.</summary>
    const int Digits = 4;

    readonly Host host = new();
    readonly Rng rng;
    readonly NavGrid grid;
    readonly List<NavAgent> agents = [];
    readonly List<(Transform Body, Vector3 Centre, float Phase)> triggers = [];
    readonly List<string> errors = [];

    public HostBench(int seed)
    {
        Log.Written += Collect;
        rng = new Rng(seed);
        grid = new SceneObject("Map").Add(new NavGrid { Area = Rect.Around(default, new Vector2(2 * HalfSide)) });
        Town();
        for (var i = 0; i < Agents; i++)
            agents.Add(Walker(OpenPlace()));
        for (var i = 0; i < Triggers; i++)
            triggers.Add((Trigger(OpenPlace()), OpenPlace(), rng.Range(0f, MathF.Tau)));
    }

    /// <summary>The exceptions and error lines so far: the loop logs them and goes on.</summary>
    public IReadOnlyList<string> Errors => errors;

    public HostBenchReport Measure()
    {
        var frames = new List<double>(MeasuredFrames);
        long bytes = 0;
        for (var frame = 0; frame < WarmFrames + MeasuredFrames; frame++)
        {
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            Step(frame);
            host.RunFrame();
            var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (frame < WarmFrames)
                continue;
            frames.Add(took);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }

        var searches = new List<double>(Searches);
        for (var i = 0; i < Searches; i++)
        {
            var (from, to) = (Corner(i), Corner(i + 2));
            var start = Stopwatch.GetTimestamp();
            _ = grid.FindPath(from, to);
            searches.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return new HostBenchReport(
            Bench.Percentile(frames, 50, Digits), Bench.Percentile(frames, 99, Digits), bytes / frames.Count,
            Bench.Percentile(searches, 50, Digits), Bench.Percentile(searches, 99, Digits));
    }

    public void Dispose() => host.Dispose();

    void Collect(LogEntry entry)
    {
        if (ExpectedLog.IsFault(entry))
            errors.Add($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
    }

    /// <summary>Moves the triggers, and sends each agent that has arrived somewhere else.</summary>
    void Step(int frame)
    {
        var time = frame * Time.Step;
        foreach (var (body, centre, phase) in triggers)
            body.Position = centre + new Vector3(MathF.Cos(time + phase), 0, MathF.Sin(time + phase)) * 6;

        // A new goal for one agent a frame at most, as the game's brains ask.
        var agent = agents[frame % agents.Count];
        if (agent.RemainingDistance < 1)
            agent.SetDestination(OpenPlace());
    }

    /// <summary>Blocks of houses with streets between them, and fences and trees about.</summary>
    void Town()
    {
        for (var x = -80f; x <= 80; x += 32)
        {
            for (var z = -80f; z <= 80; z += 32)
                Wall(x + rng.Spread(3), z + rng.Spread(3), rng.Range(10f, 18), rng.Range(10f, 18), rng.Spread(10));
        }

        for (var i = 0; i < 60; i++)
        {
            Wall(rng.Spread(HalfSide), rng.Spread(HalfSide), rng.Range(4f, 12), 0.2f, rng.Range(0f, 180));
            new SceneObject("Tree").At(rng.Spread(HalfSide), 1.5f, rng.Spread(HalfSide))
                .Add(new CapsuleCollider { Radius = rng.Range(0.4f, 1.5f), Height = 8 });
        }
    }

    static void Wall(float x, float z, float width, float depth, float yaw)
    {
        var wall = new SceneObject("Wall").At(x, 0, z);
        wall.Transform.Rotation = Rotations.Yaw(yaw);
        wall.Transform.LocalScale = new Vector3(width, 4, depth);
        wall.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0) });
    }

    static NavAgent Walker(Vector3 place)
    {
        var body = new SceneObject("Walker").At(place.X, 0, place.Z);
        body.Add(new CharacterController { Radius = 0.7f, Height = 3 });
        PlayerGraph.Shared.Skeleton.Attach(body.Transform);
        body.Add(new Animator(PlayerGraph.Shared)).SetBool("Move", true);
        return body.Add(new NavAgent { Speed = 7 });
    }

    static Transform Trigger(Vector3 place)
    {
        var bullet = new SceneObject("Trigger").At(place.X, 1.3f, place.Z);
        bullet.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        return bullet.Transform;
    }

    Vector3 OpenPlace() => grid.Nearest(new Vector3(rng.Spread(HalfSide - 4), 0, rng.Spread(HalfSide - 4)));

    /// <summary>The four corners of the map in turn, so that every search crosses it.</summary>
    Vector3 Corner(int i) =>
        grid.Nearest(new Vector3(i % 4 < 2 ? -1 : 1, 0, i % 2 == 0 ? -1 : 1) * (HalfSide - 6));
}

/// <param name="FrameP50Ms">A logic frame, with the crowd in it.</param>
/// <param name="BytesPerFrame">The mean that a warm logic frame allocates.</param>
/// <param name="SearchP50Ms">A path search from a corner of the map to the one across.</param>
sealed record HostBenchReport(
    double FrameP50Ms, double FrameP99Ms, long BytesPerFrame, double SearchP50Ms, double SearchP99Ms);
