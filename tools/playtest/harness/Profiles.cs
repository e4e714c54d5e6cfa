/*
 * Builds saved states that tests start from, each richer one on top of a simpler one. Veteran
 * copies PastTutorial and replaces or adds keys, and the two setups store further changes over
 * Veteran, so an edit to either profile reaches those built on it. The order of the fields
 * matters, as static fields are filled from top to bottom: Veteran would throw if it stood above
 * PastTutorial, and PastTutorial would store a wrong sign-in date if it stood above Today. Lists
 * and records are stored as JSON, numbers and names as they are.
 */
namespace Rotwick.Playtest;

/// <summary>Stored preferences to start a game from.</summary>
public static class Profiles
{
    /// <summary>When a game starts unless its setup says otherwise.</summary>
    public static readonly DateTime Today = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The game has never run.</summary>
    public static readonly IReadOnlyDictionary<string, object> FirstStart = new Dictionary<string, object>();

    /// <summary>The starting kit, a name and today's sign-in taken: nothing stands before the main menu.</summary>
    public static readonly IReadOnlyDictionary<string, object> PastTutorial = new Dictionary<string, object>
    {
        [GameDataKey.IsCompleteTutorial] = 1,
        [GameDataKey.MyName] = "Robin",
        [GameDataKey.SginType] = StoredJson.Write(new SginType
        {
            SginTime = Today.ToString(DateTimeUtil.TimeFormat),
            SginDayMax = 1,
            SginDayWheel = 1,
            IsSgin = true,
        }),
    };

    /// <summary>Some fifty battles in, with money to spend and rewards to claim.</summary>
    public static readonly IReadOnlyDictionary<string, object> Veteran = new Dictionary<string, object>(PastTutorial)
    {
        [GameDataKey.Gold] = 12480,
        [GameDataKey.Gem] = 136,
        [GameDataKey.Lv] = 13,
        [GameDataKey.Exp] = 1610,
        [GameDataKey.ThisLvExp] = 38,
        [GameDataKey.CurRole] = 10003,
        [GameDataKey.CurWeapon] = "AK47",
        [GameDataKey.AchievementType] = StoredJson.Write(new MyAchievementType
        {
            killAI = 112,
            killMonster = 430,
            killBoss = 4,
            winEatingChicken = 6,
            winGrabPoints = 3,
            useSL = 41,
            useYX = 37,
            dead = 58,
        }),
        [GameDataKey.UnlockRolesLv] = StoredJson.Write(new RoleLvArgList
        {
            UnlockRolesLvl =
            [
                Role(10001, 6), Role(10002, 2), Role(10003, 10), Role(10005, 3), Role(10006, 1),
                Role(10007, 4), Role(10008, 1), Role(10009, 2), Role(10011, 1), Role(10013, 1),
            ],
        }),
        [GameDataKey.UnlockWeapons] = StoredJson.Write(new WeaponLvArgList
        {
            UnlockWeapons =
            [
                Gun("M9", 5), Gun("Crossbow", 2), Gun("MARK7", 3), Gun("P226", 1), Gun("WUZI", 2), Gun("AK47", 4),
                Gun("RPG", 1),
            ],
        }),
    };

    /// <summary>A veteran with some rewards of each kind taken and some waiting, such as today's sign-in.</summary>
    public static TestSetup HalfwayThroughEverything => new TestSetup { Profile = Veteran }
        .Storing(GameDataKey.SginType, StoredJson.Write(new SginType
        {
            SginTime = Today.AddDays(-1).ToString(DateTimeUtil.TimeFormat),
            SginDayMax = 11,
            SginDayWheel = 4,
            SginReward = 1,
        }))
        .Storing(GameDataKey.ReceivedHonorLevelaward, StoredJson.Write(new ReceivedHonorLevelaward
        {
            receivedHonorLevelaward = [.. Enumerable.Range(2, 35)],
        }))
        .Storing(GameDataKey.AchievementReward, StoredJson.Write(new AchievementReward
        {
            achievementRewardList =
            [
                "A_Kill_AI1", "A_Kill_AI2", "A_Kill_Monster1", "A_Kill_Monster2", "A_Kill_Boss1", "A_Win_GrabPoints1",
                "A_Use_SL1", "A_Use_SL2", "A_Use_YX1", "A_Use_YX2", "A_Dead1",
            ],
        }))
        .Storing(GameDataKey.PackageType, StoredJson.Write(new PackageTypeList
        {
            packageTypeList = [new() { PackageName = "WelcomePack", BuyNum = 1 }],
        }))
        .Storing(GameDataKey.GameMode, nameof(GameMode.GrabPoints))
        .Storing(GameDataKey.EmitMode, (int)EmitType.ManualEmit);

    /// <summary>One battle from the top of the ladder, with an all but full purse and no reward claimed.</summary>
    public static TestSetup AlmostFinished => new TestSetup { Profile = Veteran }
        .Storing(GameDataKey.Gold, 999_000)
        .Storing(GameDataKey.Gem, 99_990)
        .Storing(GameDataKey.Lv, 19)
        .Storing(GameDataKey.Exp, 3040)
        .Storing(GameDataKey.ThisLvExp, 57)
        .Storing(GameDataKey.SginType, StoredJson.Write(new SginType
        {
            SginTime = Today.AddDays(-1).ToString(DateTimeUtil.TimeFormat),
            SginDayMax = 104,
            SginDayWheel = 6,
            SginReward = 2,
        }));

    /// <summary>
    /// Makes one entry of the veteran's role list, with the id first and the level second; both are
    /// ints, so swapped arguments would still compile. Role(10003, 10) is role 10003 at level 10,
    /// the one that CurRole selects, so a change to that choice should keep to an id in the list.
    /// Ids such as 10004 that have no entry are roles which this profile does not own.
    /// </summary>
    static RoleLvlArg Role(int id, int level) => new() { roleid = id, level = level };

    /// <summary>
    /// Makes one entry of the veteran's weapon list. The name is plain text that the compiler
    /// cannot check against the weapon tables, and CurWeapon repeats one of these names, AK47, so
    /// the two must be changed together. The setups built on Veteran do not store this key again
    /// and so start with the same weapons.
    /// </summary>
    static WeaponLvlArg Gun(string name, int level) => new() { WeaponId = name, Level = level };
}
