/*
 * Holds one barrel at a time: SpawnOil takes the site, and the barrel's Recycle event frees it and
 * returns the barrel to its pool.
 */
namespace Rotwick.Engine;

/// <summary>A place on the map where an oil barrel may appear.</summary>
public sealed class OilBornPoint : Component
{
    public const string Tag = "OilBornPoint";
    public const string PlayerLayer = "L_Player";

    /// <summary>No barrel pops up under a player's eyes.</summary>
    const float ClearOfPlayers = 20;

    OilBase? oilBase;

    public bool IsNoUse { get; set; }
    public Action<OilBase>? subCallback { get; set; }

    public bool IsPlayerNear() => Physics.OverlapSphere(Transform.Position, ClearOfPlayers, PlayerLayer).Length > 0;

    public OilBase SpawnOil(string name)
    {
        IsNoUse = false;
        // The pool must be registered first, which DropMgr does on entering a battle.
        oilBase = PoolBase.Instance.GetPool(name)!.Spawn(null, Transform).Require<OilBase>();
        oilBase.Recycle += recycleOil;
        oilBase.PlaySound += AudioMgr.Instance.PlayOilBoomSound;
        return oilBase;
    }

    void recycleOil(SceneObject sd)
    {
        IsNoUse = true;
        PoolBase.Instance.SubUnSpawn(OilBase.PoolName, sd);
        // The field still refers to the barrel just returned, so the subscriber can strike it off.
        subCallback?.Invoke(oilBase!);
    }
}
