/*
 * Pairs each battle map with its scene index and layout function, and hands their mesh building to
 * the catalog.
 */
namespace Rotwick.Content;

/// <summary>The places in which battles are fought.</summary>
public static class Maps
{
    public static GameMap HarbourTown { get; } = new(nameof(HarbourTown), 5, TownPlan.LayOut);
    public static GameMap GraveyardFair { get; } = new(nameof(GraveyardFair), 6, FairPlan.LayOut);
    public static GameMap PierRoad { get; } = new(nameof(PierRoad), 7, PierPlan.LayOut);

    /// <summary>
    /// Must stay below the maps: static initialisers run in textual order, so higher up it would
    /// hold nulls.
    /// </summary>
    public static IReadOnlyList<GameMap> All { get; } = [HarbourTown, GraveyardFair, PierRoad];

    public static void Register(Catalog catalog)
    {
        foreach (var map in All)
            catalog.Prepare(map.Prepare, map.SceneIndex);
    }
}
