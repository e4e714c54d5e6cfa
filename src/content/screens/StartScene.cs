namespace Rotwick.Content;

/// <summary>The first scene. Nothing in it is seen, and all of it lasts for the whole run.</summary>
public static class StartScene
{
    public static void Register(Catalog catalog) => catalog.AddScene(Define.SceneId_Start, "Start", () =>
    {
        new SceneObject(nameof(GameLauncher)).Add<GameLauncher>();
        new SceneObject(nameof(SDKMgr)).Add<SDKMgr>();
        new SceneObject(nameof(UIRepeater)).Add<UIRepeater>();
    });
}
