/*
 * Fills the camp once, in Started: the walkers at once, the keepers with their signposts after a
 * short delay. Both kinds go through Cast, which copies a character and starts it in its part.
 * PlaceKeepers records the pairs in posts, and LateFrame keeps the signposts above their keepers;
 * until then the list is empty and it does nothing.
 */
namespace Rotwick.Game;

/// <summary>Peoples the camp: some of the player's own roles stroll about, and keepers stand under signposts.</summary>
public sealed class RoleModel : Component
{
    const int MostWalkers = 2;
    const float KeeperDelay = 0.1f;

    readonly List<(Transform Signpost, Transform Keeper)> posts = [];

    /// <summary>Where the walkers start.</summary>
    public required List<Transform> pos { get; init; }

    public required List<RoleModelType> roleModelTypes { get; init; }

    /// <summary>A signpost: a button with the children "Icon", "Name" and "TipsSpot".</summary>
    public required Template tips { get; init; }

    /// <summary>How high above its keeper a signpost stands.</summary>
    public float top { get; init; }

    protected override void Started()
    {
        var tipsPos = SceneObject.Find("UIMainCity/TipsPos")!.Transform;
        After(KeeperDelay, () => PlaceKeepers(tipsPos));

        // ConvertAll makes a new list, so removing ids below does not touch the player's roles.
        var owned = DataCenter.Instance.m_UserArgs.roleList.UnlockRolesLvl.ConvertAll(role => role.roleid);
        // Stops early when the roles run out: a player with one role gets one walker. Removing the
        // picked id keeps the same role from walking twice, and pos needs a place for each walker.
        for (var i = 0; i < MostWalkers && owned.Count > 0; i++)
        {
            var roleId = RandomUtil.Instance.Pick(owned);
            owned.Remove(roleId);
            Cast(Resources.Require<Template>($"Role/UI/RoleName{roleId}"), pos[i], Transform, RoleType.Walk);
        }
    }

    // In every frame, since the window may change its size.
    protected override void LateFrame()
    {
        foreach (var (signpost, keeper) in posts)
            RolePos.PinAbove(signpost, keeper, top);
    }

    static Transform Cast(Template character, Transform place, Transform parent, RoleType part)
    {
        var copy = character.Instantiate(place.Position, place.Rotation, parent);
        copy.Name = character.Name;
        var actor = copy.Require<RolePos>();
        // The part is set before the component is enabled and played, so that neither step runs
        // with another part.
        actor.roleType = part;
        actor.IsEnabled = true;
        actor.play();
        return copy.Transform;
    }

    void PlaceKeepers(Transform tipsPos)
    {
        foreach (var post in roleModelTypes)
        {
            var signpost = tips.Instantiate(tipsPos);
            signpost.Name = post.Pos.SceneObject.Name;
            signpost.Part<Image>("Icon").Sprite = post.Icon;
            signpost.Part<Text>("Name").Value = Language.Instance.GetText(post.Name);
            signpost.Require<Button>().Clicked += () => UIConfig.mainWindow?.AddOpenWindow(signpost);

            var dot = signpost.Part("TipsSpot");
            // Renamed before it is registered, so that TipsSpotManager receives the dot under its
            // post's name.
            dot.Name = post.Name;
            TipsSpotManager.Instance.AddTipsSpot(dot);
            posts.Add((signpost.Transform, Cast(post.Role, post.Pos, post.Pos, RoleType.Idle)));
        }

        // Called after the loop, when the dots of all the posts are registered.
        TipsSpotManager.Instance.SetRole();
        TipsSpotManager.Instance.SetWeapon();
    }
}
