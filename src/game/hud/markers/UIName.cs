namespace Rotwick.Game;

/// <summary>The plate with a player's name and level.</summary>
public sealed class UIName : WorldLabel
{
    const float AboveTheHead = 1.2f;

    /// <summary>As wide as a hat, or a gun held across.</summary>
    const float BodyWidth = 1.6f;

    public required Image levelIcon { get; init; }
    public required Text levelNum { get; init; }
    public required Text roleName { get; init; }

    /// <summary>Tells the human player's name from the others.</summary>
    public Color ownColor { get; init; } = Color.White;

    /// <summary>Spans the player on the screen, from the plate down to the feet.</summary>
    public Box? body { get; init; }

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

    protected override void LateFrame()
    {
        base.LateFrame();
        if (body is null || !go.Exists() || Camera.Main is not { } view)
            return;

        // Only one in view claims room; a point behind the camera would be seen mirrored across the whole screen.
        var spanned = view.Spanned(go.Transform.Position, Ypos, BodyWidth);
        var isInView = !spanned.IsEmpty && spanned.Overlaps(Screen.Rect);
        body.SceneObject.SetActive(isInView);
        if (!isInView)
            return;

        body.Transform.Position = new Vector3(spanned.Center, 0);
        body.Size = spanned.Size / body.Transform.Parent!.WorldScale.X;
    }
}
