namespace Rotwick.Content;

/// <summary>The room that a piece of scenery takes up: an upright box or post that stands on the ground.</summary>
public readonly record struct Solid(Cover Cover, Vector3 Foot, Vector3 Size, float Yaw, bool IsRound)
{
    /// <summary>Below the height at which shots fly.</summary>
    const double LowHeight = 1;

    const double CoverHeight = 2.6;

    /// <summary>
    /// Less than a tall building's height, so that the camera rises only when a head would be hidden.
    /// </summary>
    const double TallHeight = 4.2;

    public static Solid Box(Cover cover, double width, double depth, double x = 0, double z = 0) =>
        new(cover, (Xyz)(x, 0, z), (Xyz)(width, HeightOf(cover), depth), Yaw: 0, IsRound: false);

    public static Solid Round(Cover cover, double radius, double x = 0, double z = 0) =>
        Box(cover, 2 * radius, 2 * radius, x, z) with { IsRound = true };

    public Solid Moved(Vector3 place, float yaw) =>
        this with { Foot = place + Rotations.Yaw(yaw).Rotate(Foot), Yaw = Yaw + yaw };

    /// <summary>As a piece drawn at a scale takes up room: wider and deeper, but its height is its cover's.</summary>
    public Solid Scaled(double scale)
    {
        var wider = (float)scale;
        return this with { Foot = Foot * wider, Size = Size with { X = Size.X * wider, Z = Size.Z * wider } };
    }

    /// <summary>Along the ground; 0 inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var offset = point - Foot;
        if (IsRound)
            return MathF.Max(offset.Length() - Size.X / 2, 0);
        var inside = Yaw == 0 ? offset : Rotations.Yaw(-Yaw).Rotate(offset);
        return Vector3.Max(Vector3.Abs(inside) - Size / 2, Vector3.Zero).Length();
    }

    /// <summary>Makes an object this solid's collider.</summary>
    public void Build(SceneObject body)
    {
        body.At(Foot).Transform.LocalRotation = Rotations.Yaw(Yaw);
        if (Cover != Cover.Low)
            body.Tag = Cover == Cover.Metal ? Define.T_ColliderMetal : Define.T_Collider;
        if (Cover == Cover.Tall)
            body.Layer = FollowPlayer.MaskName;

        var middle = new Vector3(0, Size.Y / 2, 0);
        if (IsRound)
            body.Add(new CapsuleCollider { Center = middle, Radius = Size.X / 2, Height = Size.Y + Size.X });
        else
            body.Add(new BoxCollider { Center = middle, Size = Size });
    }

    static double HeightOf(Cover cover) => cover switch
    {
        Cover.None or Cover.Low => LowHeight,
        Cover.Tall => TallHeight,
        _ => CoverHeight,
    };
}

/// <summary>What a solid stops.</summary>
public enum Cover
{
    /// <summary>Nothing but other scenery, which is not scattered over it: a path, a flower bed.</summary>
    None,

    /// <summary>Feet, but no shots.</summary>
    Low,

    Wall,
    Metal,

    /// <summary>A wall that the camera also looks over.</summary>
    Tall,
}
