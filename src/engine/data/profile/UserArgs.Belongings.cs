namespace Rotwick.Engine;

// The owned roles and weapons.
public sealed partial class UserArgs
{
    // A stored level may lie beyond the tables' top one. It is played at the top, and kept for tables that have more.

    /// <summary>The level of an owned role; 0 for any other.</summary>
    public int GetRoleLevel(int roleId) =>
        Owned(roleId) is { } role ? Math.Min(role.level, Tables.RoleDataDic[roleId].LevelArgsDic.Count) : 0;

    /// <summary>The level of an owned weapon; 0 for any other.</summary>
    public int GetWeaponeLevel(string weaponId) =>
        Owned(weaponId) is { } weapon ? Math.Min(weapon.Level, Tables.WeaponDic[weaponId].LevelArgsDic.Count) : 0;

    public bool IsWeaponUnlocked(string weaponId) => GetWeaponeLevel(weaponId) > 0;

    public bool GetIsNew(int roleId) => Owned(roleId)?.isNew ?? false;

    public bool GetIsNew(string weaponName) => Owned(weaponName)?.isNew ?? false;

    /// <summary>Marks an owned role as seen.</summary>
    public void SetIsNew(int roleId)
    {
        if (Owned(roleId) is not { } role)
            return;

        role.isNew = false;
        SaveRoles();
    }

    /// <summary>Marks an owned weapon as seen.</summary>
    public void SetIsNew(string weaponName)
    {
        if (Owned(weaponName) is not { } weapon)
            return;

        weapon.isNew = false;
        SaveWeapons();
    }

    /// <summary>False if the role is owned already.</summary>
    public bool UnlockRole(int roleId)
    {
        if (Owned(roleId) is not null)
            return false;

        roleList.UnlockRolesLvl.Add(new RoleLvlArg { roleid = roleId, level = 1, isNew = true });
        SaveRoles();
        EventCenter.Instance.SendEvent(Define.EvtId_UnlockRole);
        return true;
    }

    /// <summary>False if the weapon is owned already.</summary>
    public bool UnlockWeapon(string weaponId)
    {
        if (Owned(weaponId) is not null)
            return false;

        weaponList.UnlockWeapons.Add(new WeaponLvlArg { WeaponId = weaponId, Level = 1, isNew = true });
        SaveWeapons();
        return true;
    }

    /// <summary>Buys the next level. False if the role is not owned, at its top level or too dear.</summary>
    public bool UpgradeRole(int roleid)
    {
        if (Owned(roleid) is not { } role)
            return false;

        var levels = Tables.RoleDataDic[roleid].LevelArgsDic;
        var level = GetRoleLevel(roleid);
        if (!levels.ContainsKey(level + 1) || !Pay(levels[level].LvlupPrice))
            return false;

        role.level = level + 1;
        SaveRoles();
        EventCenter.Instance.SendEvent(Define.EvtId_UnlockRole);
        return true;
    }

    /// <summary>Buys the next level. False if the weapon is not owned, at its top level or too dear.</summary>
    public bool UpgradeWeapon(string weaponId)
    {
        if (Owned(weaponId) is not { } weapon)
            return false;

        var levels = Tables.WeaponDic[weaponId].LevelArgsDic;
        var level = GetWeaponeLevel(weaponId);
        if (!levels.ContainsKey(level + 1) || !Pay(levels[level].LvlupPrice))
            return false;

        weapon.Level = level + 1;
        SaveWeapons();
        return true;
    }

    bool Pay(int price)
    {
        if (Gold < price)
            return false;

        Store.SetInt(GameDataKey.Gold, Gold -= price);
        return true;
    }

    RoleLvlArg? Owned(int roleId) => roleList.UnlockRolesLvl.Find(role => role.roleid == roleId);

    WeaponLvlArg? Owned(string weaponId) => weaponList.UnlockWeapons.Find(weapon => weapon.WeaponId == weaponId);

    void SaveRoles() => StoredJson.Save(GameDataKey.UnlockRolesLv, roleList);

    void SaveWeapons() => StoredJson.Save(GameDataKey.UnlockWeapons, weaponList);
}
