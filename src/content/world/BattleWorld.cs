namespace Rotwick.Content;

/// <summary>What every battlefield has beside its map: daylight, fog, things to pick up, and parachutes.</summary>
public static class BattleWorld
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Environment/TimeLightSystem", Daylight.Lighting);
        catalog.AddTemplate("Environment", new Template(
            $"DangerZone_{Maps.HarbourTown.Name}", zone => PoisonFog.CloseIn(zone, Maps.HarbourTown.Layout)));
        Pickups.Register(catalog);
        Parachutes.Register(catalog);
        RoleHitEffects.Register(catalog);
    }
}
