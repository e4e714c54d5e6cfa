namespace Rotwick.Content;

/// <summary>The meshes of loot, missiles and other loose things, and pictures of the loot.</summary>
public static class PropModels
{
    const string PictureFolder = "UI/Props";

    static readonly Studio studio = new(256, 256) { Yaw = 20, Pitch = 24, Outline = 6 };

    /// <summary>From the smallest amount to the largest.</summary>
    public static IReadOnlyList<Mesh> Gold { get; } = Models(
        TreasureModels.OneCoin, TreasureModels.Coins, TreasureModels.Purse,
        TreasureModels.Ingots, TreasureModels.Pot, TreasureModels.GoldChest);

    /// <inheritdoc cref="Gold"/>
    public static IReadOnlyList<Mesh> Gems { get; } =
        Models(TreasureModels.OneGem, TreasureModels.Gems, TreasureModels.GemCluster);

    public static Mesh GemPack { get; } = MeshKit.Model(TreasureModels.GemCasket);
    public static Mesh Ammo { get; } = MeshKit.Model(SupplyModels.Ammo);
    public static Mesh Medkit { get; } = MeshKit.Model(SupplyModels.Medkit);
    public static Mesh Grenade { get; } = MeshKit.Model(SupplyModels.Grenade);
    public static Mesh Drink { get; } = MeshKit.Model(SupplyModels.Drink);
    public static Mesh OilDrum { get; } = MeshKit.Model(SupplyModels.OilDrum);

    public static Mesh ThrownGrenade { get; } = MeshKit.Model(MissileModels.Grenade, Detail.Far);
    public static Mesh Rocket { get; } = MeshKit.Model(MissileModels.Rocket, Detail.Far);
    public static Mesh Missile { get; } = MeshKit.Model(MissileModels.Missile, Detail.Far);
    public static Mesh Bolt { get; } = MeshKit.Model(MissileModels.Bolt, Detail.Far);
    public static Mesh BoomBolt { get; } = MeshKit.Model(MissileModels.BoomBolt, Detail.Far);

    /// <summary>Each fits a character when it is hung 10 above the feet and scaled by 10.</summary>
    public static IReadOnlyList<Mesh> Parachutes { get; } =
        Models(AirborneModels.StripedDome, AirborneModels.Parasol, AirborneModels.Wing);

    /// <summary>Without its rotors, which spin about Y at the hubs.</summary>
    public static Mesh Drone { get; } = MeshKit.Model(AirborneModels.Drone);
    public static Mesh DroneRotor { get; } = MeshKit.Model(AirborneModels.DroneRotor);
    public static IReadOnlyList<Vector3> DroneHubs => AirborneModels.DroneHubs;

    /// <summary>All that can be picked up, by the names of their pictures.</summary>
    public static IEnumerable<(string Name, Mesh Mesh)> Loot =>
    [
        .. Gold.Select((mesh, size) => ($"Gold{size}", mesh)),
        .. Gems.Select((mesh, size) => ($"Gem{size}", mesh)),
        (nameof(GemPack), GemPack), (nameof(Ammo), Ammo), (nameof(Medkit), Medkit),
        (nameof(Grenade), Grenade), (nameof(Drink), Drink),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, mesh) in Loot)
            catalog.AddPicture($"{PictureFolder}/{name}", studio.Paint(mesh));
        catalog.PrepareMeshes([OilDrum, ThrownGrenade, Rocket, Missile, Bolt, BoomBolt, Drone, .. Parachutes]);
    }

    static Mesh[] Models(params Action<MeshKit>[] descriptions) => [.. descriptions.Select(one => MeshKit.Model(one))];
}
