namespace Rotwick.Game;

/// <summary>A marker at the edge of the screen that points to a player beyond it.</summary>
public sealed class RoleTips : Component
{
    const int RoleIdLength = 5;

    CvnPlayer? thisCvnPlayer;
    Camera? uiCamera;
    int number = -1;

    /// <summary>All that is seen of the marker.</summary>
    public required SceneObject tipsPos { get; init; }

    /// <summary>The arrow, which points left until it is turned.</summary>
    public required SceneObject directionTips { get; init; }

    public required Image head { get; init; }
    public required Text noText { get; init; }

    /// <summary>The margin from the edges of the screen, in units of the interface.</summary>
    public float posLong { get; init; } = 50;

    /// <summary>Follows a player, and shows its place in the ranking or, for 0, its head.</summary>
    public void SetCvnPlayer(CvnPlayer cvnPlayer, int no)
    {
        if (cvnPlayer == thisCvnPlayer && no == number)
            return;

        (thisCvnPlayer, number) = (cvnPlayer, no);
        head.SceneObject.SetActive(no == 0);
        noText.SceneObject.SetActive(no != 0);
        if (no == 0)
            head.Sprite = UIMyInfo.HeadOf(int.Parse(cvnPlayer.SceneObject.Name.AsSpan(0, RoleIdLength)));
        else
            noText.Value = no.ToString();
    }

    protected override void Started() => uiCamera = SceneObject.FindWithTag(UIFighting.CameraTag)?.Get<Camera>();

    protected override void LateFrame()
    {
        if (!thisCvnPlayer.Exists() || !thisCvnPlayer.IsAlive || uiCamera is null || Camera.Main is not { } view)
        {
            tipsPos.SetActive(false);
            return;
        }

        // Measured anew in every frame, as the window may be resized.
        var centre = uiCamera.PixelSize / 2;
        var reach = centre - new Vector2(posLong * Transform.WorldScale.X);
        var seen = view.WorldToScreen(thisCvnPlayer.GetPosition());
        var offset = Vector2.Abs(seen.AsVector2() - centre);
        var isOnScreen = seen.Z > 0 && offset.X < reach.X && offset.Y < reach.Y;

        tipsPos.SetActive(!isOnScreen);
        if (!isOnScreen)
            SetOthersAt(thisCvnPlayer.GetPosition(), centre, reach);
    }

    void SetOthersAt(Vector3 other, Vector2 centre, Vector2 reach)
    {
        var way = other - FightingObjectsManager.Instance.TheMainPlayer.GetPosition();
        directionTips.Transform.LocalEulerAngles = new Vector3(0, 0, -way.Heading() - 90);

        var farOut = new Vector2(way.X, way.Z).Normalised() * (2 * Math.Max(centre.X, centre.Y) - 10);
        Transform.Position = new Vector3(centre + Vector2.Clamp(farOut, -reach, reach), 0);
    }
}
