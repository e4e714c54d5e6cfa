namespace Rotwick.Content;

/// <summary>What every battlefield has beside its map: daylight, things to pick up, and parachutes.</summary>
public static class BattleWorld
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Environment/TimeLightSystem", Daylight.Lighting);
        Pickups.Register(catalog);
        Parachutes.Register(catalog);
        RoleHitEffects.Register(catalog);
    }
}
