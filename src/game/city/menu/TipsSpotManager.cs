namespace Rotwick.Game;

/// <summary>The red dots that tell where in the camp something waits. A dot is known by its object's name.</summary>
public sealed class TipsSpotManager : Singleton<TipsSpotManager>
{
    public const string RankHonor = "RankHonorTipsSpot";
    public const string Sgin = "SginTipsSpot";
    public const string Achievement = "AchievementTipsSpot";
    public const string Role = "Camp";
    public const string Monster = "Handbook";
    public const string Weaponqueen = "Arsenal";
    public const string Warehouse = "Warehouse";

    readonly Dictionary<string, SceneObject> TipsSpotDictionary = [];

    /// <summary>Achievement rewards that can be claimed.</summary>
    public int achievementNum { get; set; }

    /// <summary>Roles that wear the badge "New".</summary>
    public int newRoleNum { get; set; }

    /// <summary>Weapons that wear the badge "New".</summary>
    public int newWeaponNum { get; set; }

    static UserArgs Profile => DataCenter.Instance.m_UserArgs;

    public void AddTipsSpot(SceneObject TipsSpot) => TipsSpotDictionary[TipsSpot.Name] = TipsSpot;

    public void AddTipsSpot(List<SceneObject> TipsSpotList) => TipsSpotList.ForEach(AddTipsSpot);

    /// <summary>Lights a dot or puts it out, if the scene has it.</summary>
    public void setTipsSpot(string name, bool isActive)
    {
        if (TipsSpotDictionary.TryGetValue(name, out var dot) && dot.Exists())
            dot.SetActive(isActive);
    }

    // The first step of honour is where everybody starts, and has no reward.
    public void SetRankHonor() =>
        setTipsSpot(RankHonor, Profile.thisLvExp - 1 != Profile.receivedHonor.receivedHonorLevelaward.Count);

    public void SetSgin() => setTipsSpot(Sgin, !Profile.sginType.IsSgin);

    public void SetAchievementNum(int num) => setTipsSpot(Achievement, (achievementNum += num) != 0);

    public void SetWeaponNum(int num) => setTipsSpot(Weaponqueen, (newWeaponNum += num) != 0);

    public void SetRoleNum(int num) => setTipsSpot(Role, (newRoleNum += num) != 0);

    public void SetAchievement() => SetAchievementNum(0);

    public void SetWeapon() => SetWeaponNum(0);

    public void SetRole() => SetRoleNum(0);
}
