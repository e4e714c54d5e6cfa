namespace Rotwick.Content;

/// <summary>The players of a battle, all that they carry and fire, and the scenes in which they meet.</summary>
public static class BattleContent
{
    public static void Register(Catalog catalog)
    {
        BattleScenes.Register(catalog);
        PlayerTemplates.Register(catalog);
        PlayerMarkers.Register(catalog);
        StatusEffects.Register(catalog);
        GunTemplates.Register(catalog);
        MeleeTemplates.Register(catalog);
        catalog.AddTemplate(Define.P_PropEffect, Explosives.HandGrenade);
    }
}
