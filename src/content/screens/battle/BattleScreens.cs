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
            Hud.Of(GameMode.XSJC, Tutorial),
            .. CharacterLabels.All,
            .. Announcements.All,
            GrenadeMarker.Template,
        ];
        foreach (var template in templates)
            catalog.AddTemplate(Folder, template);
    }

    static void Tutorial(Hud hud)
    {
        hud.Clock(Place.Sized(0, 0)).Add<FightingInfo_XSJC>();
        hud.TimeOfDay(Place.TopRight(132, 48, 184, 42), minutesOfADay: 24);
        hud.KillFeed(y: 156);

        // No result screen would answer an exit.
        PausePanel.Add(hud.Root, canGiveUp: false);
    }
}
