namespace Rotwick.Content;

/// <summary>What the first battle adds to Pier Road: marks, triggers, the gate and the fog.</summary>
public static class TutorialSet
{
    /// <summary>Wider than the road anywhere.</summary>
    const float Across = 60;

    /// <summary>The z of the first arrow on the way up from the square.</summary>
    const float TrailStart = -6;

    const float FogRollsInSeconds = 0.5f;

    static readonly Vector3 FogStart = new(0, 0, -20);
    static readonly Vector3 FogEnd = new(0, 0, 50);
    static readonly Vector3 OutOfTheFog = new(0, 0, 53);

    // In a zigzag along the way, so that they are picked up, and named, one after the other.
    static readonly Vector3[] Supplies = Array.ConvertAll<Vector3, Vector3>(
        [new(-0.9f, 0, -4), new(0.9f, 0, -2.4f), new(-0.9f, 0, -0.8f), new(0.9f, 0, 0.8f)],
        offset => PierPlan.Square + offset);

    /// <summary>
    /// The middle of the sandbags that hold a runner out of the fog at a throw from the snipers, from the lorry on the
    /// east to a way round on the west, for a player who has nothing but a bat.
    /// </summary>
    static readonly Vector3 Breastwork = new(-2.2f, 0, 57.5f);

    const float BreastworkLength = 28;

    /// <summary>
    /// The middle of the sandbags across the top of the square, from the fruit stall to the maple's bed, which hold a
    /// runner from the supplies a shot short of the thieves. The ways round are past the stall and past the bed.
    /// </summary>
    static readonly Vector3 Roadblock = new(0.25f, 0, -8);

    const float RoadblockLength = 23.5f;

    // The thieves wait beyond the sandbags in the square and within a shot of them; the snipers stand close enough
    // together for one grenade, beyond theirs and within a throw.
    static readonly (string Name, Vector3 Place)[] Enemies =
    [
        ("Looter", PierPlan.Quay),
        ("FirstThief", new(-3.5f, 0, -1.5f)),
        ("SecondThief", new(3.5f, 0, -1)),
        ("LeftSniper", new(-2.8f, 0, 64)),
        ("MiddleSniper", new(0, 0, 65)),
        ("RightSniper", new(2.8f, 0, 64)),
    ];

    static readonly Mesh GateLook = MeshKit.Model(Barriers.Trestles(PierPlan.BarricadeGap).Look);
    static readonly Piece Sandbags = Barriers.Sandbags(BreastworkLength);
    static readonly Mesh SandbagsLook = MeshKit.Model(Sandbags.Look);
    static readonly Piece RoadblockBags = Barriers.Sandbags(RoadblockLength);
    static readonly Mesh RoadblockLook = MeshKit.Model(RoadblockBags.Look);

    public static void Register(Catalog catalog) => catalog.AddTemplate("Environment", new Template("XSJC", root =>
    {
        BattleScenes.AddPoints(root, Maps.PierRoad.Layout with { DropSites = [Supplies] });
        root.Child("Fog", Fog);
        root.Tag = XSJC.SetTag;
        root.Child("Set", Set).Hidden().Transform.SiblingIndex = 0;
    }));

    static void Set(SceneObject set)
    {
        var marks = set.Child("Pos");
        marks.Child("MainMovePos1").At(PierPlan.Landing + new Vector3(0, 0, 11));
        var entrances = Array.ConvertAll(Enemies, enemy => marks.Child(enemy.Name + XSJC.SpawnPointSuffix)
            .At(enemy.Place)
            .Emit("Dust", Bursts.Dust(radius: 2.4f))
            .Hidden());

        var effects = set.Child("Eff");
        effects.Child("Pier", trail => WayMarks.Trail(trail, from: -60, to: -52));
        effects.Child("MoveScene4", trail => WayMarks.Trail(trail, from: TrailStart, to: OutOfTheFog.Z + 1)).Hidden();
        var beacon = effects.Child("KongTouPosEff", WayMarks.Beacon).At(PierPlan.Square).Hidden();

        var triggers = set.Child("trigger");
        var quay = NorthOf(triggers, "Scene2Pos", PierPlan.PierHead + Vector3.UnitZ);
        var gate = NorthOf(triggers, "Scene5Pos", PierPlan.Barricade + Vector3.UnitZ).Hidden();
        var forecourt = NorthOf(triggers, "Scene6Pos", OutOfTheFog).Hidden();

        // Upright and as wide as the golden ring, so that whoever stands anywhere inside it is where it says.
        var withinTheRing = new CapsuleCollider
        {
            Center = Vector3.UnitY,
            Radius = WayMarks.RingRadius,
            Height = 2 * WayMarks.RingRadius + 4,
        };
        Trigger(triggers, "KongTouPos", PierPlan.Square, withinTheRing).Hidden();

        var colliders = set.Child("collider");
        colliders.Child("Scene2Collider", Gate);
        colliders.Child("Breastwork", breastwork => Stand(breastwork, Sandbags.Solids[0], Breastwork, SandbagsLook));

        // Up only once the first enemy is down, so that the gate still holds whoever walks past him, and down with the
        // gate, when the road opens.
        var roadblock = colliders.Child("Roadblock", BlockTheRoad).Hidden();
        colliders.Add(new StandsDuring(roadblock, TutorialStep.AirDrop, TutorialStep.MoveOn));
        set.Add(new TutorialGuide
        {
            Places = [quay, beacon, gate, forecourt],
            Entrances = entrances,
            TrailStart = TrailStart,
            Arrow = effects.Child("Arrow", WayMarks.Pointer).Hidden(),
        });
    }

    /// <summary>A trigger over all the ground beyond a line, so that there is no way round or past it.</summary>
    static SceneObject NorthOf(SceneObject triggers, string name, Vector3 line)
    {
        var depth = Maps.PierRoad.Layout.Size.Y / 2 - line.Z;
        var beyond = new BoxCollider { Center = new(0, 2, depth / 2), Size = new(Across, 6, depth) };
        return Trigger(triggers, name, line, beyond);
    }

    static SceneObject Trigger(SceneObject triggers, string name, Vector3 place, Collider shape) =>
        triggers.Child(name, trigger =>
        {
            shape.IsTrigger = true;
            trigger.At(place).Add(shape);
            trigger.Add<XSJC_Tigger>();
        });

    static void Gate(SceneObject gate) =>
        Stand(gate, Solid.Box(Cover.Low, PierPlan.BarricadeGap + 1, 0.8), PierPlan.Barricade, GateLook);

    static void BlockTheRoad(SceneObject bags) => Stand(bags, RoadblockBags.Solids[0], Roadblock, RoadblockLook);

    static void Stand(SceneObject body, Solid solid, Vector3 place, Mesh look)
    {
        solid.Moved(place, yaw: 0).Build(body);
        body.Add(new MeshRenderer { Mesh = look });
    }

    /// <summary>It overtakes even a runner, so that everybody has a use for the medicine.</summary>
    static void Fog(SceneObject zone)
    {
        DZMoveCfg[] surge = [new(Start: 0, End: 3, Rate: 100, Delay: 0)];
        PoisonFog.Build(zone, turn: 0, startDelay: 0, new FogWall(ZoneSide.Bottom, FogStart.Z, FogEnd.Z, surge));
        zone.Require<FogView>().SecondsToRollIn = FogRollsInSeconds;
    }
}
