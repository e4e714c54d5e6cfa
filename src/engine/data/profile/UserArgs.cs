namespace Rotwick.Engine;

/// <summary>The player's profile. Every operation at once saves the keys that it changed, and no others.</summary>
public sealed partial class UserArgs
{
    public string Name = "";
    public int Gold;
    public int Gem;
    public int Lv;
    public int Exp;

    /// <summary>The position of the step of honour that is reached.</summary>
    public int thisLvExp;

    public MyAchievementType achievementType = new();
    public SginType sginType = new();
    public int isCompleteTutorial;

    // The last battle's doubled takings, until the main menu has shown them. Not stored.
    public int OwnerGold;
    public int OwnerGem;
    public int OwnerExp;

    public ReceivedHonorLevelaward receivedHonor = new();
    public AchievementReward achievementReward = new();
    public PackageTypeList packageTypeList = new();
    public int CurrectRole;
    public string CurrectWeapon = "";
    public RoleLvArgList roleList = new();
    public WeaponLvArgList weaponList = new();

    // Lent at their top level for the next battle. Not stored.
    public int experienceRoleID;
    public string? experienceWeaponName;

    /// <summary>One entry: the equipped weapons. Not stored.</summary>
    public List<RoleWeaponArgs> WeaponArgs4Roles = [];

    public int OptionAudio;
    public int OptionMusic;
    public int SetQuality;
    public int EmitMode;
    public int AutoType;

    static DataCenter Tables => DataCenter.Instance;

    static GameData Store => GameData.Instance;

    public void AddGold(int number) => Store.SetInt(GameDataKey.Gold, Gold = Held(Gold, number, Define.IId_Gold));

    public void AddGem(int number) => Store.SetInt(GameDataKey.Gem, Gem = Held(Gem, number, Define.IId_Gem));

    /// <summary>What a purse of the item holds after a payment: its cap holds back whatever would go over it.</summary>
    public static int Held(int held, int added, int item) => Sum(held, added, CapOf(item));

    /// <summary>Adds honour, climbs the steps that it reaches and unlocks what the new levels bring.</summary>
    public void AddExp(int number)
    {
        Exp = Sum(Exp, number, int.MaxValue);
        var steps = Tables.RankHonorList;
        if (thisLvExp != steps.Count - 1)
        {
            while (thisLvExp + 1 < steps.Count && Exp >= steps[thisLvExp + 1].Exp)
                thisLvExp++;
            Store.SetInt(GameDataKey.ThisLvExp, thisLvExp);

            var oldLevel = Lv;
            Lv = steps[thisLvExp].Level;
            for (var level = oldLevel + 1; level <= Lv; level++)
                Tables.UnlockString($"LV{level}");
            Store.SetInt(GameDataKey.Lv, Lv);
        }

        Store.SetInt(GameDataKey.Exp, Exp);
    }

    public void CompleteTutorial()
    {
        Tables.m_GameArgs.Mode = GameMode.EatingChicken;
        Store.SetString(GameDataKey.GameMode, nameof(GameMode.EatingChicken));
        Store.SetInt(GameDataKey.IsCompleteTutorial, isCompleteTutorial = 1);
    }

    static int CapOf(int item) => Tables.GetItemMaxNum(item) is >= 0 and var cap ? cap : int.MaxValue;

    static int Sum(int held, int added, int cap) => (int)Math.Clamp((long)held + added, int.MinValue, cap);
}
