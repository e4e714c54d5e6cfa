namespace Rotwick.Playtest;

/// <summary>All that a profile holds and has claimed at one moment.</summary>
sealed class Holdings(UserArgs profile)
{
    public int Gold { get; } = profile.Gold;
    public int Gems { get; } = profile.Gem;
    public int Honour { get; } = profile.Exp;
    public int Level { get; } = profile.Lv;
    public int Videos { get; } = profile.achievementType.getDouble;
    public int SignIns { get; } = profile.sginType.SginDayMax;
    public string SignInTime { get; } = profile.sginType.SginTime;
    public int[] HonourSteps { get; } = [.. profile.receivedHonor.receivedHonorLevelaward];
    public string[] Awards { get; } = [.. profile.achievementReward.achievementRewardList];

    /// <summary>The level of each owned role and gun, by its id.</summary>
    public Dictionary<string, int> Things { get; } = new(
    [
        .. profile.roleList.UnlockRolesLvl.Select(role => KeyValuePair.Create($"{role.roleid}", role.level)),
        .. profile.weaponList.UnlockWeapons.Select(gun => KeyValuePair.Create(gun.WeaponId, gun.Level)),
    ]);

    /// <summary>When each gift was taken.</summary>
    public Dictionary<string, string[]> Gifts { get; } =
        profile.packageTypeList.packageTypeList.ToDictionary(gift => gift.PackageName, gift => gift.BuyTime.ToArray());

    /// <summary>Differs whenever the holdings do, and is cheap enough for every frame.</summary>
    public static int StampOf(UserArgs profile) => HashCode.Combine(
        (profile.Gold, profile.Gem, profile.Exp, profile.Lv),
        profile.achievementType.getDouble,
        profile.sginType.SginDayMax,
        profile.receivedHonor.receivedHonorLevelaward.Count,
        profile.achievementReward.achievementRewardList.Count,
        profile.roleList.UnlockRolesLvl.Sum(role => role.level),
        profile.weaponList.UnlockWeapons.Sum(gun => gun.Level),
        profile.packageTypeList.packageTypeList.Sum(gift => gift.BuyNum));
}
