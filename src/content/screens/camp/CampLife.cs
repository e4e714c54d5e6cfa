/*
 * Build fills one RoleModel with the walkers' starting points, the two gulls as keepers of the
 * role and weapon windows, and the signpost template, then has Gerald build himself. The perches
 * are worked out from where the yard puts the tent and the van, so the gulls move with them.
 */
namespace Rotwick.Content;

/// <summary>Those who live in the camp: strolling survivors, and the gulls that keep the tent and the van.</summary>
static class CampLife
{
    static Template Signpost { get; } = new("Signpost", post =>
    {
        // The pivot lies 0.3 * 68, about 20, below the box, so the sign floats above its point and
        // the tail, hanging down 20, ends there.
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
        var onTent = Perch(CampYard.Tent, CampYard.TentYaw, new(0, 4.36f, -1.9f));
        var onVan = Perch(CampYard.Van, CampYard.VanYaw, new(-0.4f, 3.9f, -0.6f));
        var starts = new SceneObject("RoleStartPos");
        new SceneObject(nameof(RoleModel)).Add(new RoleModel
        {
            pos = [.. CampYard.WalkerStarts.Select(start => Facing(starts.Child("Point").At(start), yaw: 180))],
            roleModelTypes =
            [
                Keeper(CampScene.RoleWindow, onTent, yaw: 235, Symbol.People, TipsSpotManager.Role),
                Keeper(CampScene.WeaponWindow, onVan, yaw: 235, Symbol.Gun, TipsSpotManager.Weaponqueen),
            ],
            tips = Signpost,
            top = 1.1f,
        });
        Gerald.Build();
    }

    /// <summary>
    /// The object is named after the window its signpost opens, so the two names must stay the
    /// same.
    /// </summary>
    static RoleModelType Keeper(string window, Vector3 perch, float yaw, Symbol symbol, string caption) =>
        new(Facing(new SceneObject(window).At(perch), yaw), Icons.Of(symbol), caption, CampGull.Template);

    /// <summary>
    /// The spot is given in the thing's own space: it is turned by the yaw first and then moved.
    /// Turning the tent swings the gull round with it and leaves its height at 4.36.
    /// </summary>
    static Vector3 Perch(Vector3 thing, float yaw, Vector3 spot) => thing + Vector3.Transform(spot, Rotations.Yaw(yaw));

    static Transform Facing(SceneObject place, float yaw)
    {
        place.Transform.Rotation = Rotations.Yaw(yaw);
        return place.Transform;
    }
}
