namespace Rotwick.Content;

/// <summary>Everything that Rotwick is made of.</summary>
public static class GameContent
{
    /// <summary>The settings beside the program, overridden by those of another file if one is given.</summary>
    /// <exception cref="FatalException">One of the files is broken.</exception>
    public static BuildSettings Settings(string? overrides = null)
    {
        var shipped = new BuildSettings().With(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        return overrides is null ? shipped : shipped.With(overrides);
    }

    /// <summary>The options of a host that runs Rotwick, to which a window or a test adds its own.</summary>
    public static HostOptions Options() => new() { Catalog = CreateCatalog(), Identifier = Release.Identifier };

    /// <summary>Starts the game: the host's first frame reads the tables and asks for the logo.</summary>
    public static Host Start(HostOptions options, BuildSettings settings)
    {
        var host = new Host(options);
        BuildSettings.Current = settings;
        Scenes.Load(Define.SceneId_Start);
        return host;
    }

    /// <summary>Has other threads paint the logo and list the sounds, which the start would else wait for.</summary>
    public static void WarmUp()
    {
        Background.Run(() => Logos.Maker.Picture.Prepare());
        Background.Run(() => Sounds.Effects);
    }

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        TableFiles.Register(catalog);
        StartScene.Register(catalog);
        LogoScreen.Register(catalog);
        LoadingScreen.Register(catalog);
        VideoClip.Register(catalog);
        CampScene.Register(catalog);
        Sprites.Register(catalog);
        WeaponModels.Register(catalog);
        RoleBodies.Register(catalog);
        PropModels.Register(catalog);
        BattleContent.Register(catalog);
        ZombieTemplates.Register(catalog);
        Maps.Register(catalog);
        BattleWorld.Register(catalog);
        BattleScreens.Register(catalog);
        TutorialSet.Register(catalog);
        DeveloperScenes.Register(catalog);
        TestCard.Register(catalog);
        Sounds.Register(catalog);
        return catalog;
    }
}
