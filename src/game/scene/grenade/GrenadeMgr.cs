/*
 * Answers the use-grenade event by launching a pooled grenade from the thrower to the target, and
 * listens from start to destruction.
 */
namespace Rotwick.Game;

/// <summary>Throws a grenade for any player who uses one.</summary>
public sealed class GrenadeMgr : Component
{
    readonly List<Grenade> grenadeList = [];

    protected override void Started() =>
        EventCenter.Instance.AddListener<CvnPlayer, Vector3, int>(Define.EvtId_UseGrenade_0o_1v3_2i, Throw);

    protected override void Destroyed() =>
        EventCenter.Instance.RemoveListener<CvnPlayer, Vector3, int>(Define.EvtId_UseGrenade_0o_1v3_2i, Throw);

    void Throw(CvnPlayer thrower, Vector3 target, int extraDamage)
    {
        // An inactive grenade counts as free, so the pool grows only when all its grenades are
        // still active; a grenade returns by deactivating its scene object.
        var grenade = grenadeList.Find(used => !used.SceneObject.IsActive);
        if (grenade == null)
        {
            grenade = Resources.Require<Template>(Define.P_PropEffect + "Grenade").Instantiate().Require<Grenade>();
            grenadeList.Add(grenade);
        }

        grenade.SceneObject.SetActive(true);
        grenade.StartBoom(thrower.SceneObject, target, extraDamage);
    }
}
