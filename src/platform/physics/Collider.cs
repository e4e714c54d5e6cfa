namespace Rotwick.Platform;

/// <summary>A volume that blocks walkers and rays or, as a trigger, reports what enters and leaves it.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger that moves farther in one step was put there, and touched nothing on the way.</summary>
    const float LongestSweep = 6;

    /// <summary>A wider trigger is a zone: it has no place in the grid and takes no notice of scenery.</summary>
    const float ZoneWidth = 32;

    int placedVersion;
    bool isStale;
    Vector3 sweepStart;

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>
    /// While a contact is being reported: how far this trigger has flown past the place where it first touched.
    /// Take it off a bullet's position to show the impact on the near side of a wall.
    /// </summary>
    public Vector3 Overshoot { get; internal set; }

    internal Shape Shape;
    internal Footprint Footprint;

    /// <summary>Encloses the shape all the way from where the last step left it.</summary>
    internal Extent Extent;
    internal Vector3 Motion;
    internal CellRange Cells;
    internal int Slot;
    internal long LastQuery;

    /// <summary>New each time that the collider is switched on, and 0 while it is off.</summary>
    internal int Serial;

    internal bool HasChanged { get; private set; }
    internal bool IsZone { get; private set; }

    /// <summary>Solid and part of the map: neither a character nor something thrown.</summary>
    internal bool IsScenery { get; private set; }

    private protected abstract Shape ShapeIn(in Matrix4x4 world);

    protected override void Enabled()
    {
        isStale = true;
        Physics.World.Add(this);
    }

    protected override void Disabled() => Physics.World.Remove(this);

    /// <summary>Catches up with the transform. False when nothing has changed.</summary>
    internal bool Measure()
    {
        if (!isStale && placedVersion == Transform.Version)
            return false;

        Shape = ShapeIn(Transform.WorldMatrix);
        placedVersion = Transform.Version;
        Motion = Shape.Center - sweepStart;
        if (!IsTrigger || isStale || Motion.LengthSquared() > LongestSweep * LongestSweep)
            Motion = Vector3.Zero;
        if (isStale)
        {
            sweepStart = Shape.Center;
            IsScenery = !IsTrigger && this is not CharacterController && Get<RigidBody>() is null;
        }
        if (!IsTrigger)
            Footprint = Footprint.Under(Shape);

        Extent = Shape.Extent.Stretched(-Motion);
        IsZone = IsTrigger && Extent.Width > ZoneWidth;
        isStale = false;
        HasChanged = true;
        return true;
    }

    /// <summary>Makes the present place the start of the next sweep.</summary>
    internal void Settle()
    {
        sweepStart = Shape.Center;
        Motion = Vector3.Zero;
        HasChanged = false;
    }

    internal void Invalidate()
    {
        isStale = true;
        if (Serial != 0)
            Physics.World.Watch(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
