namespace Rotwick.Content;

/// <summary>Scenes for what no path of the game reaches. Each opens with "--scene" and its name.</summary>
public static class DeveloperScenes
{
    static readonly (int Index, string Name, Action Build)[] All =
    [
        (Define.SceneId_WifiLobby, "Lobby", LobbyScene.Build),
        (901, "EffectPreview", EffectPreviewScene.Build),
        (902, "TwinStick", TwinStickScene.Build),
        (903, "Placeholders", PlaceholderScene.Build),
        (904, "RolePurchase", RolePurchaseScene.Build),
        (905, "Instruments", InstrumentScene.Build),
        (906, nameof(Odometer), Odometer.Build),
    ];

    public static IEnumerable<string> Names => All.Select(scene => scene.Name);

    public static void Register(Catalog catalog)
    {
        foreach (var (index, name, build) in All)
            catalog.AddScene(index, name, build);

        // Whether to use the line, then the role, the melee weapon and the gun of the effect preview.
        catalog.Add("TestRole", () => "1,10009,DKD,AK47");

        // The channels of the debug log, from 0 up; a 1 switches one on.
        catalog.Add("LogCfg", () => "1,0,0,0");
    }
}
