namespace Rotwick.Engine;

// Building the profile from the stored keys. Whatever is stored, the result is one that the tables can serve.
// A value that is unsound in itself is mended in the store too; one that merely exceeds the tables is held within
// them only in use, since other tables may serve it again.
public sealed partial class UserArgs
{
    /// <summary>The longest name that a player may choose.</summary>
    public const int LongestName = 9;

    const int TopQuality = 2;

    /// <summary>Whether a player may go by <paramref name="name"/>: a line of one to nine letters.</summary>
    public static bool IsSoundName(string name) => name.Length is > 0 and <= LongestName && !name.Any(char.IsControl);

    public static UserArgs Load()
    {
        if (!Prefs.Has(GameDataKey.Music))
        {
            // A first start, unless only this key has been lost.
            Store.SetInt(GameDataKey.Music, 1);
            Store.SetInt(GameDataKey.Audio, Prefs.GetInt(GameDataKey.Audio, fallback: 1));
            Store.SetInt(GameDataKey.Quality, Prefs.GetInt(GameDataKey.Quality, fallback: 1));
        }

        var profile = new UserArgs
        {
            Name = StoredValue.Choice(GameDataKey.MyName, IsSoundName, ""),
            Gold = Math.Min(StoredValue.Number(GameDataKey.Gold, min: 0), CapOf(Define.IId_Gold)),
            Gem = Math.Min(StoredValue.Number(GameDataKey.Gem, min: 0), CapOf(Define.IId_Gem)),
            Lv = Math.Max(Math.Min(StoredValue.Number(GameDataKey.Lv, min: 0), Tables.RankHonorList[^1].Level), 1),
            Exp = StoredValue.Number(GameDataKey.Exp),
            thisLvExp = Math.Max(
                Math.Min(StoredValue.Number(GameDataKey.ThisLvExp, min: 0), Tables.RankHonorList.Count - 1), 1),
            isCompleteTutorial = StoredValue.Number(GameDataKey.IsCompleteTutorial, 0, 1),
            sginType = StoredValue.Record<SginType>(GameDataKey.SginType, Mend),
            achievementType = StoredValue.Record<MyAchievementType>(GameDataKey.AchievementType),
            OptionMusic = StoredValue.Number(GameDataKey.Music, 0, 1),
            OptionAudio = StoredValue.Number(GameDataKey.Audio, 0, 1),
            SetQuality = StoredValue.Number(GameDataKey.Quality, 0, TopQuality),
            EmitMode = StoredValue.Number(GameDataKey.EmitMode, 0, 1),
            AutoType = StoredValue.Number(GameDataKey.AutoType, 0, 1),
            receivedHonor = StoredValue.Record<ReceivedHonorLevelaward>(GameDataKey.ReceivedHonorLevelaward, Mend),
            achievementReward = StoredValue.Record<AchievementReward>(GameDataKey.AchievementReward, Mend),
            packageTypeList = StoredValue.Record<PackageTypeList>(GameDataKey.PackageType, Mend),
            roleList = StoredValue.Record<RoleLvArgList>(GameDataKey.UnlockRolesLv, Mend),
            weaponList = StoredValue.Record<WeaponLvArgList>(GameDataKey.UnlockWeapons, Mend),
        };
        profile.GrantStartingKit();
        profile.Equip();
        return profile;
    }

    /// <summary>The tutorial until it is done; then the mode chosen last, or else the battle royale.</summary>
    public GameMode LoadMode()
    {
        if (isCompleteTutorial == 0)
            return GameMode.XSJC;

        var name = StoredValue.Choice(GameDataKey.GameMode, IsPlayable, nameof(GameMode.EatingChicken));
        return Enum.Parse<GameMode>(name);

        static bool IsPlayable(string mode) =>
            Enum.IsDefined(typeof(GameMode), mode) && Tables.ModeDictionnary.ContainsKey(mode);
    }

    void GrantStartingKit()
    {
        if (Owned(Define.DefaultRoleId) is null)
        {
            roleList.UnlockRolesLvl.Add(new RoleLvlArg { roleid = Define.DefaultRoleId, level = 1 });
            SaveRoles();
        }

        if (UnlockWeapon(Define.DefaultWeaponName))
            SetIsNew(Define.DefaultWeaponName);
        UnlockWeapon(Define.DefaultWeaponName2);
    }

    void Equip()
    {
        CurrectRole = StoredValue.Choice(GameDataKey.CurRole, role => GetRoleLevel(role) > 0, Define.DefaultRoleId);
        CurrectWeapon = StoredValue.Choice(GameDataKey.CurWeapon, IsWeaponUnlocked, Define.DefaultWeaponName);
        var melee = Tables.RoleDataDic[CurrectRole].StaticArgs.ColdWeaponId;
        WeaponArgs4Roles = [new RoleWeaponArgs { ColdWeaponId = melee, HotWeaponId = CurrectWeapon }];
    }

    // JSON can put a null anywhere, whatever the fields declare.
    static List<T> Present<T>(List<T>? list) => list?.FindAll(item => item is not null) ?? [];

    static void Mend(SginType state)
    {
        if (!DateTimeUtil.CanRead(state.SginTime) || DateTimeUtil.Instance.IsOnALaterDay(state.SginTime))
        {
            // Without a time, or on a day yet to come, no new day would ever begin, so today's reward must be open. A
            // time later today is kept: a server's clock a little ahead of the device's would pay the day twice.
            state.SginTime = "";
            state.IsSgin = false;
        }

        state.SginDayWheel = Math.Clamp(state.SginDayWheel, 0, DaysInWheel);
        // A full week has no day left to offer.
        if (!state.IsSgin)
            state.SginDayWheel %= DaysInWheel;
        state.SginReward = Math.Clamp(state.SginReward, 0, LastWeek);
    }

    static void Mend(ReceivedHonorLevelaward claimed) =>
        claimed.receivedHonorLevelaward = Present(claimed.receivedHonorLevelaward);

    static void Mend(AchievementReward claimed) =>
        claimed.achievementRewardList = Present(claimed.achievementRewardList);

    static void Mend(PackageTypeList packs)
    {
        packs.packageTypeList = Present(packs.packageTypeList);
        foreach (var pack in packs.packageTypeList)
            pack.BuyTime = Present(pack.BuyTime).FindAll(DateTimeUtil.CanRead);
    }

    static void Mend(RoleLvArgList owned)
    {
        owned.UnlockRolesLvl = Present(owned.UnlockRolesLvl)
            .FindAll(role => role.level > 0 && Tables.RoleDataDic.ContainsKey(role.roleid));
    }

    static void Mend(WeaponLvArgList owned)
    {
        owned.UnlockWeapons = Present(owned.UnlockWeapons)
            .FindAll(weapon => weapon.Level > 0 && Tables.WeaponDic.ContainsKey(weapon.WeaponId ?? ""));
    }
}
