namespace Rotwick.Engine;

/// <summary>Makes the weapons of a battle and finds them again by id, whoever holds them.</summary>
public class WeaponMgr : Singleton<WeaponMgr>
{
    readonly Dictionary<int, CvnWeapon> weaponDic = [];

    public override void Init() => EventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, weaponDic.Clear);

    /// <summary>A new weapon, which the caller goes on to initialise.</summary>
    public CvnWeapon CreateWeapon(string weaponName)
    {
        var weapon = Resources.Require<Template>(Define.P_WeaponPrefab + weaponName).Instantiate().Require<CvnWeapon>();
        weapon.Guid = GuidBuilder.Instance.GetGuid();
        weaponDic.Add(weapon.Guid, weapon);
        return weapon;
    }

    public CvnWeapon? GetWeapon(int guid) => weaponDic.GetValueOrDefault(guid);

    /// <summary>The pick-up that a gun becomes on the ground; none for a weapon that cannot lie there.</summary>
    public DropWeapon Name2Drop(string weaponName) =>
        Names<DropWeapon>.Find(weaponName) is { } gun and not DropWeapon.MAX ? gun : DropWeapon.None;
}
