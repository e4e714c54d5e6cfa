namespace Rotwick.Content;

/// <summary>One attack: its movement, the time at which it lands, and what its clip tells the brain.</summary>
public sealed record Assault(Movement Movement, float Impact, params ClipEvent[] Events)
{
    const double StrokeTime = 0.1;

    /// <summary>Winds up, holds that long enough to be seen, strikes, follows through and recovers.</summary>
    public static Assault Stroke(Bearing bearing, Stance cocked, Stance struck, float impact, double recovery = 0.45) =>
        new(
            Movement.Through(
                new(0, bearing.Rest),
                new(impact * 0.5, cocked, Ease.OutCubic),
                new(impact - StrokeTime, bearing.Rest.Towards(cocked, 1.1)),
                new(impact, struck, Ease.InQuad),
                new(impact + recovery * 0.35, cocked.Towards(struck, 1.06), Ease.OutCubic),
                new(impact + recovery, bearing.Rest)),
            impact);

    /// <summary>Shows and sounds a skill's warning at the start.</summary>
    public Assault Announcing(int skill) => With(
        new(0, nameof(AI_EnemyAbs.ReayEffect), skill), new(0, nameof(AI_EnemyAbs.PlayReadySound), skill));

    /// <summary>Announces a skill, and strikes with it at the impact.</summary>
    public Assault Using(int skill) => Announcing(skill).With(new ClipEvent(Impact, nameof(AI_EnemyAbs.Attack), skill));

    public Assault With(params ClipEvent[] more) => this with { Events = [.. Events, .. more] };

    /// <summary>Raises an event in the clip's last moment.</summary>
    public Assault Ending(string name) => With(new ClipEvent((float)Movement.Seconds - 0.02f, name));
}
