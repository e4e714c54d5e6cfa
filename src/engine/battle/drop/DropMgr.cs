namespace Rotwick.Engine;

/// <summary>Everything that lies about in a battle: loot, air drops, thrown guns and oil barrels.</summary>
public sealed partial class DropMgr : Singleton<DropMgr>
{
    public const string PropFolder = @"Prop\Prefabs\";

    /// <summary>Loot and supplies appear this long after the death or the drop that brings them.</summary>
    const float PlacementDelay = 0.5f;

    static readonly string[] ItemTemplates = ["ammo", "gemp", "drug", "grenade", "drink"];

    readonly List<PropBase> dropItemList = [];

    /// <summary>The items and guns on the ground, oldest first.</summary>
    public IReadOnlyList<PropBase> Props => dropItemList;

    public override void Init() =>
        EventCenter.Instance.AddListener(Define.EvtId_OnEnterFightingScene, eh_onEnterFightingScene);

    public void addDropItem(PropBase item) => dropItemList.Add(item);

    public void removeDropItem(SceneObject go, int pickerGuid)
    {
        if (go.Get<PropBase>() is { } prop && dropItemList.Remove(prop))
            EventCenter.Instance.SendEvent(Define.EvtId_BroadcastAirDropItemPickup_0i_1i, prop.Guid, pickerGuid);
    }

    /// <summary>The nearest pick-up of a kind that is closer than the range and not in the fog.</summary>
    public PropBase? AI_FindNearestPropItemInRange(PropType propType, CvnPlayer cvnPlayer, float range)
    {
        PropBase? nearest = null;
        foreach (var prop in dropItemList)
        {
            if (prop.item.Type != propType || prop.inDangerZone)
                continue;

            var distance = Vector3.Distance(prop.Transform.Position, cvnPlayer.ViewTransform.Position);
            if (distance < range)
                (nearest, range) = (prop, distance);
        }

        return nearest;
    }

    /// <summary>Ends the battle's pending work, and with it every other routine on the shared host.</summary>
    public void Release()
    {
        oilList.Clear();
        GlobalScript.s_Singleton.StopAllRoutines();
    }

    /// <summary>Floats a pick-up text over a place.</summary>
    internal static void Announce(
        Transform place, string textId, string suffix = "", float seconds = 1, Color? color = null) =>
        EventCenter.Instance.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams(place, textId, suffix, seconds, color ?? Color.White, 1));

    void eh_onEnterFightingScene()
    {
        foreach (var size in Enum.GetValues<GoldType>())
            initPool(PropFolder, size.PoolName(), 1);
        foreach (var item in ItemTemplates)
            initPool(PropFolder, item, 1);
        initPool(PropFolder, OilBase.PoolName, 1);
        for (DropWeapon gun = 0; gun < DropWeapon.MAX; gun++)
            initPool(PropFolder, gun.ToString(), 1);

        dropItemList.Clear();
        // Each battle starts at the first drop stage; one kept from the last battle would open with its later drops.
        DropPointNums = 0;
        initOils();
    }

    static void initPool(string path, string name, int num) => PoolBase.Instance.RegisterNewPool(path + name, num);
}
