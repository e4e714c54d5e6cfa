namespace Rotwick.Platform;

/// <summary>An upright body that stands on its object's position and slides along whatever is in its way.</summary>
public sealed class CharacterController : Collider
{
    float fallSpeed;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>Walks for one step or frame at a velocity, of which the vertical part is left to gravity.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        fallSpeed = Transform.Position.Y > 0 ? fallSpeed + Physics.Gravity * Time.Delta : 0;
        Move(velocity.WithY(-fallSpeed) * Time.Delta);
    }

    /// <summary>Moves as far as scenery, other bodies and the ground allow. A body that is off stays put.</summary>
    public void Move(Vector3 motion)
    {
        if (Serial == 0)
            return;

        var world = Physics.World;
        world.Refresh(this);
        var from = Transform.Position;
        var middle = Footprint.Center;
        var walker = new Walker(Footprint.Radius, from.Y, Shape.Extent.Max.Y, this);
        var moved = world.Slider.Slide(walker, middle, motion.OnGround()) - middle;
        var height = MathF.Max(from.Y + motion.Y, MathF.Min(from.Y, 0));
        Transform.Position = (from.OnGround() + moved).AtHeight(height);
        world.Refresh(this);
    }

    private protected override Shape ShapeIn(in Matrix4x4 world) =>
        Shape.Capsule(Center.WithY(Height / 2), Radius, Height, world);
}
