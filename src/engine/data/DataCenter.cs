namespace Rotwick.Engine;

/// <summary>Owns the configuration tables, the player's profile and the arguments of the battle.</summary>
public sealed partial class DataCenter : Singleton<DataCenter>
{
    const string LevelCode = "LV";

    public bool DataInited { get; private set; }

    /// <summary>The profile. The start-up manager builds it as soon as the tables are read.</summary>
    public UserArgs m_UserArgs { get; set; } = null!;

    public GameArgs m_GameArgs { get; } = new();

    public List<LanguageCfg> languageList { get; private set; } = [];
    public List<AINameStoreCfg> aiNameList { get; private set; } = [];
    public List<NewAIName> newAINameList { get; private set; } = [];
    public Dictionary<int, RoleData> RoleDataDic { get; private set; } = [];
    public List<RoleCfg> RoleDataList { get; private set; } = [];

    /// <summary>Role ids by their unlock code.</summary>
    public Dictionary<string, List<int>> UnlockRole { get; private set; } = [];

    /// <summary>Mode names by the level that opens them.</summary>
    public Dictionary<int, List<string>> UnlockMode { get; private set; } = [];

    public Dictionary<BuffType, BuffData> BuffDataDic { get; private set; } = [];
    public Dictionary<string, MonsterData> MonsterDataDic { get; private set; } = [];
    public List<MapInfo> MapList { get; private set; } = [];

    /// <summary>Spawn sets by map id.</summary>
    public Dictionary<string, List<MapFunctionInfo>> MapFunctionDic { get; private set; } = [];

    public Dictionary<string, WeaponData> WeaponDic { get; private set; } = [];

    /// <summary>The first step of honour of each level, from level 0 up.</summary>
    public List<RankHonorCfg> ExpList { get; private set; } = [];

    public List<RankHonorCfg> RankHonorList { get; private set; } = [];
    public Dictionary<string, RankHonorPreviewCfg> RankHonorPreviewDictionary { get; private set; } = [];
    public List<ModeCfg> ModeList { get; private set; } = [];
    public Dictionary<string, ModeCfg> ModeDictionnary { get; private set; } = [];
    public List<ItemCfg> ItemList { get; private set; } = [];
    public Dictionary<int, ItemCfg> ItemDic { get; private set; } = [];

    /// <summary>The battle royale's rivals by role id and level.</summary>
    public Dictionary<int, Dictionary<int, AILevelCfg>> ECAILevelDic { get; private set; } = [];

    /// <summary>The score mode's rivals by role id and level.</summary>
    public Dictionary<int, Dictionary<int, AILevelCfg>> GPAILevelDic { get; private set; } = [];

    /// <summary>The rivals' guns by mode name and the rival's level.</summary>
    public Dictionary<string, Dictionary<int, List<AIUseWeapon>>> AIUseWeaponDic { get; private set; } = [];

    public Dictionary<int, List<Sgin>> sginsDictionary { get; private set; } = [];
    public Dictionary<int, List<Shop>> shopsDictionary { get; private set; } = [];
    public Dictionary<string, List<IOAchievement>> achievementDictionary { get; private set; } = [];
    public List<ECAIDrop> ecAIDropList { get; private set; } = [];
    public List<ECDrop> ecDropList { get; private set; } = [];

    /// <summary>Honour by mode name and the worst placing that earns it, in table order.</summary>
    public Dictionary<string, Dictionary<int, int>> rankHonorAdd { get; private set; } = [];

    /// <summary>The most of an item that a player can hold; -1 for an item without a row.</summary>
    public int GetItemMaxNum(int id) => ItemDic.TryGetValue(id, out var item) ? item.MaxNum : -1;

    /// <summary>Grants the roles that a code such as "LV3" or "CJ1" unlocks, and announces what is new.</summary>
    public void UnlockString(string UnlockStr)
    {
        foreach (var roleId in UnlockRole.GetValueOrDefault(UnlockStr, []))
        {
            if (m_UserArgs.UnlockRole(roleId))
                Announce(Funtion.UnlockRole, RoleDataDic[roleId].StaticArgs.Name);
        }

        if (UnlockStr.StartsWith(LevelCode) && int.TryParse(UnlockStr[LevelCode.Length..], out var level))
        {
            foreach (var mode in UnlockMode.GetValueOrDefault(level, []))
                Announce(Funtion.UnlockMode, mode);
        }
    }

    static void Announce(Funtion kind, string name) =>
        EventCenter.Instance.SendEvent(Define.NewFuntionAdd, new newFuntion(kind, name));
}
