namespace Rotwick.Game;

// Switching between the main view and the other windows, which are this one's siblings.
public sealed partial class MainWindow
{
    public const string ShopWindowName = "ShopWindow";
    const string SginWindowName = "SginWindow";
    const float FlightSeconds = 1;

    readonly Dictionary<string, CameraType> cameraDictionary = [];
    readonly Dictionary<string, SceneObject> windows = [];
    string thisWindowName = "";

    /// <summary>The window that opened the one now open, and to which closing it returns.</summary>
    string? openerName;
    SceneObject? npcPos;
    SceneObject? tipsPos;

    /// <summary>Each opens the window of its own name followed by "Window".</summary>
    public required List<Button> buttons { get; init; }

    /// <summary>The windows that the signposts in the camp open.</summary>
    public required List<string> SceneBtnWindow { get; init; }

    /// <summary>Shown in the main view only.</summary>
    public required List<SceneObject> icon1 { get; init; }

    /// <summary>Hidden by those windows that ask for it.</summary>
    public required List<SceneObject> icon2 { get; init; }

    /// <summary>The parent of the walkers' speech bubbles.</summary>
    public required Transform roleSayPos { get; init; }

    /// <summary>Whether the main view is showing and takes commands.</summary>
    public bool isMainWindow { get; private set; }

    /// <summary>Opens a window, after a flight of the camera if it has a pose.</summary>
    public void OpenWindow(string name)
    {
        if (!isMainWindow || !windows.TryGetValue(name, out var window))
            return;

        thisWindowName = name;
        MainWindowUIMove();
        var pose = cameraDictionary.GetValueOrDefault(name);
        if (pose is not null)
            npcPos?.SetActive(false);
        Show(window, pose);
    }

    /// <summary>Opens a window in place of the one that is open, to which closing it then returns.</summary>
    public void Visit(string name)
    {
        if (isMainWindow || !windows.TryGetValue(name, out var window))
            return;
        if (!windows.TryGetValue(thisWindowName, out var opener))
            return;

        opener.SetActive(false);
        (openerName, thisWindowName) = (thisWindowName, name);
        Show(window, cameraDictionary.GetValueOrDefault(name));
    }

    /// <summary>The first click on a signpost, which bears the name of its window.</summary>
    public void AddOpenWindow(SceneObject go)
    {
        if (!windows.ContainsKey(go.Name))
        {
            go.Get<BtnAudio>()?.IsEnabled = false;
            return;
        }

        OpenWindow(go.Name);
        var button = go.Require<Button>();
        button.ClearListeners();
        button.Clicked += () => OpenWindow(go.Name);
    }

    /// <summary>Leaves the main view, or returns to it: every window calls this once as it closes.</summary>
    public void MainWindowUIMove()
    {
        if (!isMainWindow && openerName is { } back)
        {
            ReturnTo(back);
            return;
        }

        isMainWindow = !isMainWindow;
        icon1.ForEach(icon => icon.SetActive(isMainWindow));
        roleSayPos.SceneObject.SetActive(isMainWindow);
        if (isMainWindow && cameraDictionary.ContainsKey(thisWindowName))
        {
            npcPos?.SetActive(true);
            FlyTo(cameraDictionary[SceneObject.Name], ShowSignposts);
        }
        else
        {
            ShowSignposts();
        }

        void ShowSignposts() => tipsPos?.SetActive(isMainWindow);
    }

    // The camera stays where it was for a visit to a window that has no pose of its own.
    void ReturnTo(string back)
    {
        var (opener, visited) = (windows[back], thisWindowName);
        (openerName, thisWindowName) = (null, back);
        Show(opener, cameraDictionary.ContainsKey(visited) ? cameraDictionary.GetValueOrDefault(back) : null);
    }

    /// <summary>Shows a window, after a flight of the camera to its pose if it has one.</summary>
    static void Show(SceneObject window, CameraType? pose)
    {
        if (pose is null)
            window.SetActive(true);
        else
            FlyTo(pose, () => window.SetActive(true));
    }

    public void List2(bool isIcon2)
    {
        // A window also asks for this when it is destroyed with the scene.
        foreach (var icon in icon2.Where(icon => icon.Exists()))
            icon.SetActive(isIcon2);
    }

    static void FlyTo(CameraType pose, Action arrived)
    {
        var camera = Camera.Main!.Transform;
        camera.TweenPosition(pose.pos, FlightSeconds);
        camera.TweenRotation(pose.ros, FlightSeconds).OnComplete(arrived);
    }

    void FindWindows()
    {
        var camerasPos = SceneObject.Find("CamerasPos");
        foreach (var place in camerasPos?.Transform.Children ?? [])
            cameraDictionary.Add(place.SceneObject.Name, CameraType.Of(place.SceneObject.Name, place));
        cameraDictionary.Add(SceneObject.Name, CameraType.Of(SceneObject.Name, Camera.Main!.Transform));

        npcPos = SceneObject.Find(nameof(RoleModel));
        tipsPos = Sibling("TipsPos");

        foreach (var button in buttons)
        {
            var name = $"{button.SceneObject.Name}Window";
            if (AddWindow(name))
                button.Clicked += () => OpenWindow(name);
        }

        SceneBtnWindow.ForEach(name => AddWindow(name));
    }

    bool AddWindow(string name) => Sibling(name) is { } window && windows.TryAdd(name, window);

    SceneObject? Sibling(string name) => Transform.Parent?.Find(name)?.SceneObject;
}
