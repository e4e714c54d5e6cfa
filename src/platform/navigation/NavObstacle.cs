namespace Rotwick.Platform;

/// <summary>Something round that comes and goes, such as a barrel. Agents plan their way round it.</summary>
public sealed class NavObstacle : Component
{
    public float Radius { get; set; } = 0.5f;

    internal Footprint Footprint => Footprint.Circle(Transform.Position.OnGround(), Radius);

    protected override void Enabled() => Navigation.Add(this);

    protected override void Disabled() => Navigation.Remove(this);
}
