/*
 * Decides what an air drop brings and to which sites, and turns items into pick-ups on the ground.
 * CreateAirDrop draws distinct sites, fills them and sends the list out as an event. OnAriDrop,
 * which thrown guns use too, starts a routine that waits, spawns the item from its pool and lists
 * it. A player's touch comes back through the Pickup event to pickupAirDrop, which delists the
 * pick-up and hands over its content.
 */
namespace Rotwick.Engine;

public sealed partial class DropMgr
{
    const int ItemsPerSite = 2;
    const float GunThrowDistance = 4;

    /// <summary>The battle royale's drop stage, which advances as players die.</summary>
    public int DropPointNums { get; private set; }

    /// <summary>
    /// Looked up on each use, so SetDropPointNums takes effect with the next drop.
    /// </summary>
    internal ECDrop Stage => DataCenter.Instance.ecDropList[DropPointNums];

    public void SetDropPointNums() => DropPointNums++;

    public void CreateAirDrop()
    {
        var mode = DataCenter.Instance.m_GameArgs.Mode;
        if (mode == GameMode.XSJC)
            return;

        // Outside the battle royale there is one site for every two players, rounded up: five
        // players ask for three, four for two.
        var wanted = mode == GameMode.EatingChicken
            ? Stage.DropNum
            : (FightingObjectsManager.Instance.PlayerList.Count + 1) / 2;
        // A scene without the tagged object counts as zero sites, and the delivery is then an
        // empty list.
        var sites = SceneObject.FindWithTag(Define.T_AirDropPoints)?.Get<IBornPoints>()?.GetPointsCount() ?? 0;
        var drops = Draw([.. Enumerable.Range(0, sites)], wanted, RandomUtil.Instance.Range)
            .ConvertAll(site => new DropData { DropPointIndex = site });
        foreach (var drop in drops)
            drop.RandomDrops(ItemsPerSite);
        Deliver(drops);
    }

    public void XSJCCreateAirDrop()
    {
        var drop = new DropData();
        drop.XSJCDrops();
        Deliver([drop]);
    }

    public void OnPlayerThrowWeapon(CvnPlayer owner, CvnWeapon weapon)
    {
        weapon.SceneObject.SetActive(false);
        // The gun's own GUID goes along instead of NewWeapon, so that the pick-up stands for this
        // very gun.
        OnAriDrop(owner.GetPosition() + owner.Transform.Forward * GunThrowDistance, new DropItem
        {
            Type = PropType.Weapon,
            WeaponId = WeaponMgr.Instance.Name2Drop(weapon.MyInfo.StaticArgs.Name),
            WeaponGuid = weapon.Guid,
        });
    }

    public void OnAriDrop(Vector3 pos, DropItem item) => GlobalScript.s_Singleton.StartRoutine(airDropItem(pos, item));

    public void pickupAirDrop(CvnPlayer player, DropItem item, SceneObject go, Transform pos)
    {
        removeDropItem(go, player.Guid);
        if (PickupTextOf(item) is { } textId)
        {
            if (player.IsMainPlayer)
                Announce(pos, textId, item.Type == PropType.Ammo ? "" : "+1");
            PoolBase.Instance.SubUnSpawn(item.PoolName, go);
        }

        if (item.Type == PropType.Weapon)
            player.PickupWeapon(item);
        else
            player.PickupItem(item.Type);
    }

    static string? PickupTextOf(DropItem item) => item.Type switch
    {
        PropType.Drink => Define.Tip_DrinkText,
        PropType.Grenade => Define.Tip_GrenadeText,
        PropType.Drug => Define.Tip_DrugText,
        PropType.Ammo => Define.Tip_AmmoMax,
        PropType.Gemp => Define.Tip_Gem,
        PropType.Weapon => Names<DropWeapon>.Of(item.WeaponId) + "Text",
        _ => null,
    };

    static void Deliver(List<DropData> drops)
    {
        EventCenter.Instance.SendEvent(Define.EvtId_ShowDropItems_0o, drops);
        EventCenter.Instance.SendEvent(Define.EvtId_ShowDrone);
    }

    /// <summary>Takes up to a number of entries out of a list, each once, in the order drawn.</summary>
    static List<int> Draw(List<int> from, int number, Func<int, int, int> range)
    {
        List<int> drawn = [];
        // Stops early when the list runs out: asking for five out of three gives three.
        while (drawn.Count < number && from.Count > 0)
        {
            // The range function must leave out its upper bound, or the position could fall past
            // the end.
            var position = range(0, from.Count);
            drawn.Add(from[position]);
            from.RemoveAt(position);
        }

        return drawn;
    }

    IEnumerator<Wait> airDropItem(Vector3 pos, DropItem item)
    {
        yield return Wait.Seconds(PlacementDelay);
        // Without a pool of that name the routine ends and nothing is listed.
        if (PoolBase.Instance.GetPool(item.PoolName)?.Spawn(pos).Require<PropBase>() is not { } prop)
            yield break;

        // Copied field by field because a pooled pick-up keeps one DropItem of its own through all
        // its uses.
        prop.item.Type = item.Type;
        prop.item.WeaponId = item.WeaponId;
        prop.item.WeaponGuid = item.WeaponGuid;
        // PropBase clears this event when it hands the item over, so each spawn subscribes again.
        prop.Pickup += pickupAirDrop;
        prop.Transform.Position = pos;
        prop.Guid = GuidBuilder.Instance.GetGuid();
        addDropItem(prop);
    }
}
