namespace Rotwick.Game;

/// <summary>Closes the window that is its parent, and returns to the main view.</summary>
public sealed class CloseButton : Component
{
    public void close()
    {
        Transform.Parent?.SceneObject.SetActive(false);
        UIConfig.mainWindow?.MainWindowUIMove();
    }

    protected override void Started() => Require<Button>().Clicked += close;
}
