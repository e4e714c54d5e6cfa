namespace Rotwick.Game;

/// <summary>The plate with a player's name and level.</summary>
public sealed class UIName : WorldLabel
{
    const float AboveTheHead = 1.2f;

    public required Image levelIcon { get; init; }
    public required Text levelNum { get; init; }
    public required Text roleName { get; init; }

    /// <summary>Tells the human player's name from the others.</summary>
    public Color ownColor { get; init; } = Color.White;

    public static Sprite? BadgeOf(int level) => Resources.Load<Sprite>(DataCenter.Instance.ExpList[level].LevelIcon);

    protected override void Started()
    {
        base.Started();
        SceneObject.Name = "UIName";

        var player = go.Require<CvnPlayer>();
        Ypos = go.Require<CharacterController>().Height + AboveTheHead;
        roleName.Value = Markup.Literal(player.MyName);
        if (player.IsMainPlayer)
            roleName.Color = ownColor;
        levelNum.Value = player.Level.ToString();
        if (DataCenter.Instance.m_GameArgs.Mode == GameMode.EatingChicken)
            levelIcon.Sprite = BadgeOf(player.Level);
        else
            levelIcon.SceneObject.Destroy();
        UseBelletFont.Instance.SetUIName(player.Guid, SceneObject);
    }
}
