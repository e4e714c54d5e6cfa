using System.Runtime.InteropServices;

namespace Rotwick.Platform;

/// <summary>Where everybody stood when the step began, so that agents can pass each other and keep apart.</summary>
sealed class Crowd
{
    const float LookAhead = 2.5f;
    const float ElbowRoom = 0.1f;

    /// <summary>The fastest that an overlap is undone, in units a second.</summary>
    const float PushSpeed = 12;

    /// <summary>Bodies higher or lower than this are in the air or sinking, and in nobody's way.</summary>
    public const float GroundReach = 1;

    readonly List<Body> bodies = [];
    readonly HashSet<CharacterController> driven = [];

    public void Clear()
    {
        bodies.Clear();
        driven.Clear();
    }

    public void Gather(List<NavAgent> agents, List<CharacterController> controllers)
    {
        Clear();
        foreach (var agent in agents)
        {
            Add(agent.Transform.Position, agent.BodyRadius, agent);
            if (agent.Controller is { } controller)
                driven.Add(controller);
        }
        foreach (var controller in controllers)
        {
            if (!driven.Contains(controller))
                Add(controller.Transform.Position, controller.Footprint.Radius, null);
        }
    }

    /// <summary>Bends a heading past the first body that it would run into within a distance.</summary>
    public Vector2 Steer(NavAgent agent, Vector2 position, Vector2 heading, float distance, bool takesOtherSide)
    {
        var steered = heading;
        var nearest = float.MaxValue;
        var radius = agent.BodyRadius;
        var right = heading.ToRight();
        foreach (ref readonly var body in CollectionsMarshal.AsSpan(bodies))
        {
            var offset = body.Position - position;
            var room = radius + body.Radius + ElbowRoom;
            var ahead = Vector2.Dot(offset, heading);
            var aside = Vector2.Dot(offset, right);
            if (MathF.Abs(aside) >= room || ahead <= 0 || ahead > room + LookAhead || ahead >= nearest)
                continue;

            var standsOnGoal = Vector2.DistanceSquared(offset, heading * distance) < room * room;
            var keepsAhead = Vector2.Dot(body.Velocity, heading) > 0.8f * agent.Speed;
            if (body.Agent == agent || ahead > distance || standsOnGoal || keepsAhead)
                continue;

            // Two who meet head on both keep right.
            var side = (aside <= ElbowRoom) != takesOtherSide ? 1 : -1;
            var length = offset.Length();
            var sine = MathF.Min(room / length, 1);
            steered = (offset * MathF.Sqrt(1 - sine * sine) + offset.ToRight() * (side * sine)) / length;
            nearest = ahead;
        }
        return steered;
    }

    /// <summary>How far an agent must give way to those whom it would overlap at a position.</summary>
    public Vector2 Push(NavAgent agent, Vector2 position)
    {
        var push = Vector2.Zero;
        var radius = agent.BodyRadius;
        foreach (ref readonly var body in CollectionsMarshal.AsSpan(bodies))
        {
            // Bodies that no agent drives come last and have the last word, however hard the others press.
            var away = position - body.Position + (body.Agent is null ? push : Vector2.Zero);
            var room = radius + body.Radius;
            if (away.LengthSquared() >= room * room || body.Agent == agent)
                continue;

            var distance = away.Length();
            var direction = distance > 0 ? away / distance : AnyDirection(agent);
            push += direction * ((room - distance) * ShareOfGivingWay(agent, body));
        }
        return push.Limited(MathF.Max(PushSpeed, 2 * agent.Speed) * Time.Step);
    }

    static float ShareOfGivingWay(NavAgent agent, in Body other)
    {
        if (other.Agent is null)
            return 1;
        if (agent.IsUnderWay == other.IsUnderWay)
            return 0.5f;
        return agent.IsUnderWay ? 0.2f : 0.8f;
    }

    /// <summary>Parts agents who were put down on the very same spot.</summary>
    Vector2 AnyDirection(NavAgent agent)
    {
        var rank = 0;
        while (rank < bodies.Count && bodies[rank].Agent != agent)
            rank++;
        return new Vector2(MathF.Cos(rank), MathF.Sin(rank));
    }

    void Add(Vector3 position, float radius, NavAgent? agent)
    {
        if (MathF.Abs(position.Y) > GroundReach)
            return;

        var velocity = agent?.Velocity.OnGround() ?? Vector2.Zero;
        bodies.Add(new Body(position.OnGround(), velocity, radius, agent, agent is { IsUnderWay: true }));
    }

    readonly record struct Body(Vector2 Position, Vector2 Velocity, float Radius, NavAgent? Agent, bool IsUnderWay);
}
