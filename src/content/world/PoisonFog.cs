namespace Rotwick.Content;

/// <summary>
/// Builds a map's danger zone: the walls that hurt, the bands that warn rivals, and the look of both.
/// </summary>
public static class PoisonFog
{
    /// <summary>How long the walls are, and how far they reach back: more than any map is wide.</summary>
    const float Span = 280;

    const float TriggerHeight = 30;
    const float BandDepth = 12;

    /// <summary>A trigger touches the edge of a body, but a player feels inside when the middle is.</summary>
    const float Leeway = 0.7f;

    const float StartOutside = 4;
    const float Overlap = 2;
    const float RoyaleDelay = 35;

    // Seconds after the walls' start. With the parachute jump and the delay before it, all ground is gone at 246 s.
    static readonly DZMoveCfg[] RoyalePhases =
    [
        new(Start: 0, End: 35, Rate: 14, Delay: 15),
        new(Start: 50, End: 85, Rate: 22, Delay: 15),
        new(Start: 100, End: 130, Rate: 28, Delay: 10),
        new(Start: 140, End: 160, Rate: 20, Delay: 10),
        new(Start: 170, End: 205, Rate: 16, Delay: 0),
    ];

    /// <summary>Four walls that close on the map's safe point until no ground is left.</summary>
    public static void CloseIn(SceneObject zone, MapLayout map)
    {
        var edge = map.Size / 2 + new Vector2(StartOutside);
        var centre = Rotations.Yaw(-map.Turn).Rotate(map.SafePoint);
        Build(zone, map.Turn, RoyaleDelay,
            new(ZoneSide.Left, -edge.X, centre.X + Overlap, RoyalePhases),
            new(ZoneSide.Top, edge.Y, centre.Z - Overlap, RoyalePhases),
            new(ZoneSide.Right, edge.X, centre.X - Overlap, RoyalePhases),
            new(ZoneSide.Bottom, -edge.Y, centre.Z + Overlap, RoyalePhases));
    }

    /// <summary>Any walls, in a space that is turned as the map is. They appear when they start to move.</summary>
    public static void Build(SceneObject zone, float turn, float startDelay, params FogWall[] walls)
    {
        zone.Transform.LocalRotation = Rotations.Yaw(turn);
        var built = Array.ConvertAll(walls, wall => Wall(zone, wall));
        zone.Add(new DangerZoneMgr { StartDelty = startDelay, dangerZones = built });
        zone.Add(new FogView { Banks = Array.ConvertAll(built, wall => FogBank.Behind(wall, zone, Span)) });
    }

    static DangerZone Wall(SceneObject zone, FogWall course) => zone.Child($"{course.Side}Wall", wall =>
    {
        wall.Tag = DangerZone.Tag;
        wall.At(course.Start).Transform.LocalRotation = Rotations.Look(course.Direction);
        wall.Add(Slab(front: -Leeway, depth: Span));
        wall.Add(new DangerZone
        {
            Side = course.Side,
            MoveDir = course.Direction,
            StopPos = course.Stop,
            MoveCfgs = course.Phases,
        });
        wall.Child("Band", band =>
        {
            band.Tag = DangerZoneWarning.Tag;
            band.Add(Slab(front: BandDepth, depth: BandDepth));
            band.Add(new DangerZoneWarning { Side = course.Side });
        });
        wall.SetActive(false);
    }).Require<DangerZone>();

    static BoxCollider Slab(float front, float depth) => new()
    {
        IsTrigger = true,
        Center = new(0, 0, front - depth / 2),
        Size = new(Span, TriggerHeight, depth),
    };
}
