using System.Globalization;

namespace Rotwick.Engine;

// The daily sign-in, the achievements and the shop's packs.
public sealed partial class UserArgs
{
    public const int DaysInWheel = 7;

    // The first week of rewards is had once; the other two take turns.
    const int FirstRepeatedWeek = 1;
    const int LastWeek = 2;

    // Values of a pack's BuyCondition.
    const int Once = 1;
    const int EveryThirdDay = 2;

    public void Sgin(string timeNow)
    {
        sginType.SginTime = timeNow;
        sginType.SginDayWheel++;
        sginType.SginDayMax++;
        sginType.IsSgin = true;
        StoredJson.Save(GameDataKey.SginType, sginType);
    }

    /// <summary>Opens a new day's sign-in unless <paramref name="isSgin"/>. The next sign-in saves it.</summary>
    public void Login(bool isSgin)
    {
        if (isSgin)
            return;

        sginType.IsSgin = false;
        if (sginType.SginDayWheel == DaysInWheel)
        {
            sginType.SginDayWheel = 0;
            sginType.SginReward = sginType.SginReward == LastWeek ? FirstRepeatedWeek : sginType.SginReward + 1;
        }
    }

    /// <summary>An achievement's counter; -1 for an unknown name.</summary>
    public int GetAchievementNum(string Name)
    {
        var unknown = -1;
        return Counter(Name, ref unknown);
    }

    /// <summary>Counts one towards an achievement, and sends the event of its name.</summary>
    public void SaveAchievementType(string Name)
    {
        var unknown = 0;
        Counter(Name, ref unknown)++;
        EventCenter.Instance.SendEvent(Name);
        StoredJson.Save(GameDataKey.AchievementType, achievementType);
    }

    /// <summary>Records a claimed step, given as the achievement's name followed by the step's level.</summary>
    public void AddAchievementRewaed(string achievementName)
    {
        if (achievementReward.achievementRewardList.Contains(achievementName))
            return;

        achievementReward.achievementRewardList.Add(achievementName);
        StoredJson.Save(GameDataKey.AchievementReward, achievementReward);
    }

    /// <summary>Whether the pack may be taken now.</summary>
    public bool GetShopPackage(Shop Package) => Taken(Package) is not { } taken || Package.BuyCondition switch
    {
        Once => taken.BuyNum < 1,
        EveryThirdDay => taken.BuyTime is not [.., var last] || DateTimeUtil.Instance.GetDay(last) > 2,
        _ => true,
    };

    public void AddShopPackage(Shop Package)
    {
        if (Taken(Package) is not { } taken)
            packageTypeList.packageTypeList.Add(taken = new PackageType { PackageName = Package.Name });

        taken.BuyTime.Add(DateTimeUtil.Instance.GetCurrentTime().ToString(CultureInfo.InvariantCulture));
        taken.BuyNum++;
        StoredJson.Save(GameDataKey.PackageType, packageTypeList);
    }

    PackageType? Taken(Shop pack) => packageTypeList.packageTypeList.Find(taken => taken.PackageName == pack.Name);

    ref int Counter(string name, ref int otherwise)
    {
        switch (name)
        {
            case Define.A_Kill_Monster:
                return ref achievementType.killMonster;
            case Define.A_Kill_AI:
                return ref achievementType.killAI;
            case Define.A_Kill_Boss:
                return ref achievementType.killBoss;
            case Define.A_Win_GrabPoints:
                return ref achievementType.winGrabPoints;
            case Define.A_Win_EatingChicken:
                return ref achievementType.winEatingChicken;
            case Define.A_Use_SL:
                return ref achievementType.useSL;
            case Define.A_Use_YX:
                return ref achievementType.useYX;
            case Define.A_Dead:
                return ref achievementType.dead;
            case Define.A_Get_Double:
                return ref achievementType.getDouble;
            default:
                return ref otherwise;
        }
    }
}
