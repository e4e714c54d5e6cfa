namespace Rotwick.Content;

/// <summary>The player's level, name and honour, at the top left of the main menu.</summary>
sealed class HeadPanel
{
    public HeadPanel(SceneObject menu)
    {
        Root = menu.Panel("Head", Place.TopLeft(84, 36, 420, 92), Theme.Panel.WithAlpha(0.94f));
        Name = Root.Label("Name", Place.TopLeft(66, 8, 290, 42), size: 32).Left().Literal();
        Rename = Root.Icon("SetNameBtn", Place.TopRight(12, 9, 40, 40), Symbol.Pen, Theme.Dim).SceneObject.Clickable();
        Root.Icon("Medal", Place.TopLeft(62, 52, 32, 32), Symbol.Medal, Theme.Gold);
        Level = Root.LevelBadge("Level", Place.Left(-68, 0, 132, 132));
        Badge = Level.Transform.Parent!.SceneObject.Require<Image>();

        // Honour is earned only in battle, so the way to the next level holds for the whole visit.
        var (profile, levels) = (DataCenter.Instance.m_UserArgs, DataCenter.Instance.ExpList);
        var (start, goal) = (levels[profile.Lv].Exp, levels.ElementAtOrDefault(profile.Lv + 1)?.Exp);
        Root.Bar("Progress", Place.TopLeft(102, 60, 160, 16), Theme.Gold).Fill =
            goal is null ? 1 : (float)(profile.Exp - start) / (goal.Value - start);

        var figures = Root.Row("Honour", Place.TopRight(16, 54, 134, 28), spacing: 0, Anchor.Right);
        Honour = figures.Label("Exp", Place.Sized(0, 28), "0", 22).Snug();
        figures.Label("Goal", Place.Sized(0, 28), goal is null ? "" : $"/{goal}", 22, Theme.Dim).Snug();
    }

    public SceneObject Root { get; }
    public Text Name { get; }
    public Button Rename { get; }
    public Image Badge { get; }
    public Text Level { get; }
    public Text Honour { get; }
}
