namespace Rotwick.Content;

/// <summary>Those who live in the camp: strolling survivors, and the gulls that keep the tent and the van.</summary>
static class CampLife
{
    public static Template SpeechBubble { get; } = new("Say", bubble =>
    {
        // It hangs well above the point that it is pinned to, clear of the tallest hat.
        bubble.Add(new Box { Size = new(310, 96), Pivot = new(0.5f, -1) });
        var back = bubble.Add(new Image { Sprite = Skins.Plate(24), Bleed = Skins.Bleed });
        bubble.Label("Text", Place.Whole(new(14, 8, 20, 8)), size: 25).Wrapped();
        bubble.Skin("Rim", Place.Whole(), Skins.Frame(24), Theme.Paper);
        bubble.Icon("Tail", Place.Bottom(0, -22, 30, 20), Icons.Of(Symbol.Caret, isOutlined: false));
        bubble.Add(new Motion((_, _) => bubble.Box!.Opacity = back.Alpha));
    });

    static Template Signpost { get; } = new("Signpost", post =>
    {
        post.Add(new Box { Size = new(256, 68), Pivot = new(0.5f, -0.3f) });
        post.Add(new Image { Sprite = Skins.Button(Theme.Blue, 68, 22), Bleed = Skins.Bleed });
        post.Icon("Tail", Place.Bottom(0, -20, 36, 24), Icons.Tail(Theme.Blue * 0.62f));
        post.Icon("Icon", Place.Left(16, -3, 48, 48)).Tinted(Theme.Gold);
        post.Label("Name", Place.Whole(new(68, 0, 18, 6)), size: 32).Outlined();
        post.RedDot().SetActive(false);
        post.Clickable();
        post.PoppingIn();
    });

    public static void Build()
    {
        new SceneObject("Ground").Add(new NavGrid { Area = Rect.Around(Vector2.Zero, new(40)) });
        Places("RoleMovePos", new(-3, 0, -1), new(3, 0, 0), new(-2, 0, 3));

        new SceneObject(nameof(RoleModel)).Add(new RoleModel
        {
            pos = Places("RoleStartPos", new(-3, 0, 0), new(3, 0, 1)),
            roleModelTypes =
            [
                Keeper(CampScene.RoleWindow, new(-6, 4, 4), yaw: 140, Symbol.People, TipsSpotManager.Role),
                Keeper(CampScene.WeaponWindow, new(8, 4, 4), yaw: 230, Symbol.Gun, TipsSpotManager.Weaponqueen),
            ],
            tips = Signpost,
            top = 1.1f,
        });
    }

    static RoleModelType Keeper(string window, Vector3 perch, float yaw, Symbol symbol, string caption)
    {
        var post = new SceneObject(window).At(perch).Transform;
        post.Rotation = Rotations.Yaw(yaw);
        return new RoleModelType(post, Icons.Of(symbol), caption, CampGull.Template);
    }

    static List<Transform> Places(string name, params Vector3[] points)
    {
        var group = new SceneObject(name);
        return [.. points.Select(point => group.Child("Point").At(point).Transform)];
    }
}
