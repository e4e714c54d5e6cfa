namespace Rotwick.Content;

/// <summary>The interface of each mode, and the small templates that a battle puts into it.</summary>
public static class BattleScreens
{
    const string Folder = "UI/Prefabs";

    public static void Register(Catalog catalog)
    {
        Template[] templates =
        [
            Hud.Of(GameMode.EatingChicken, RoyalePanels.Add),
            Hud.Of(GameMode.GrabPoints, ScorePanels.Add),
            Hud.Of(GameMode.XSJC, TutorialPanels.Add),
            .. CharacterLabels.All,
            .. Announcements.All,
            GrenadeMarker.Template,
        ];
        foreach (var template in templates)
            catalog.AddTemplate(Folder, template);
    }
}
