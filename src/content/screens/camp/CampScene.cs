namespace Rotwick.Content;

/// <summary>The main city: the camp's yard, those who live in it, and the menus over it.</summary>
public static class CampScene
{
    public const string RoleWindow = "RoleWindow";
    public const string WeaponWindow = "WeaponWindow";

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(Define.SceneId_MainCity, "Camp", Build);
        catalog.AddTemplate(Define.P_UIPrefab, SpeechBubble.Template);
        Posters.Register(catalog);
        catalog.Prepare(() => _ = Vistas.Skyline.Picture.Pixels);
        CampYard.Prepare(catalog);
    }

    static void Build()
    {
        CampYard.Build();
        new SceneObject("MainUICamera").Add(new Camera { IsOrthographic = true, Draws = false });

        var music = new SceneObject("Music");
        music.Add(Sounds.MusicSource("Camp")).PlayOnEnable = true;
        new SceneObject(nameof(UIAudioManager)).Add(new UIAudioManager { BGAudio = music });

        var canvas = new SceneObject("UIMainCity");
        canvas.Add<Canvas>();
        canvas.Add<UIMainCity>();
        var speech = canvas.Group("SayPos", Place.Whole());
        canvas.Group("TipsPos", Place.Whole());
        AddWindows(canvas);

        // The menu lies over the windows: its purse stays in sight, and prizes fly and pop up in front of everything.
        MainMenu.Build(canvas, speech.Transform);
        CampLife.Build();
    }

    /// <summary>Each window is a child of the canvas, named after the button or the signpost that opens it.</summary>
    static void AddWindows(SceneObject canvas)
    {
        RoleScreen.Build(canvas);
        WeaponScreen.Build(canvas);
        ModeScreen.Build(canvas);
        HonourScreen.Build(canvas);
        SignInScreen.Build(canvas);
        ShopScreen.Build(canvas);
        AwardsScreen.Build(canvas);
        SettingsScreen.Build(canvas);
    }
}
