namespace Rotwick.Platform;

/// <summary>Something thrown: it may fall to the ground, and its collider is in nobody's way.</summary>
public sealed class RigidBody : Component
{
    public bool UseGravity { get; set; }
    public Vector3 Velocity { get; set; }

    protected override void Enabled()
    {
        // A collider that was added first has taken itself for scenery.
        if (Get<Collider>() is { } collider)
            collider.Invalidate();
    }

    protected override void Step()
    {
        if (UseGravity)
            Velocity -= Vector3.UnitY * (Physics.Gravity * Time.Step);
        if (Velocity == Vector3.Zero)
            return;

        var position = Transform.Position + Velocity * Time.Step;
        if (position.Y <= 0)
            Velocity = Vector3.Zero;
        Transform.Position = position.WithY(MathF.Max(position.Y, 0));
    }

    protected override void Disabled() => Velocity = Vector3.Zero;
}
