using System.Text.Json.Nodes;

namespace Rotwick.Playtest;

/// <summary>The least that can be lost of a profile: a stored value, or one entry of a stored record.</summary>
public readonly record struct Fact(string Key, string Text)
{
    public static List<Fact> AllOf(UserArgs profile) =>
    [
        new(GameDataKey.MyName, profile.Name),
        new(GameDataKey.Gold, $"{profile.Gold}"),
        new(GameDataKey.Gem, $"{profile.Gem}"),
        new(GameDataKey.Lv, $"{profile.Lv}"),
        new(GameDataKey.Exp, $"{profile.Exp}"),
        new(GameDataKey.ThisLvExp, $"{profile.thisLvExp}"),
        new(GameDataKey.IsCompleteTutorial, $"{profile.isCompleteTutorial}"),
        new(GameDataKey.CurRole, $"{profile.CurrectRole}"),
        new(GameDataKey.CurWeapon, profile.CurrectWeapon),
        new(GameDataKey.GameMode, $"{DataCenter.Instance.m_GameArgs.Mode}"),
        new(GameDataKey.Music, $"{profile.OptionMusic}"),
        new(GameDataKey.Audio, $"{profile.OptionAudio}"),
        new(GameDataKey.Quality, $"{profile.SetQuality}"),
        new(GameDataKey.EmitMode, $"{profile.EmitMode}"),
        new(GameDataKey.AutoType, $"{profile.AutoType}"),
        .. In(GameDataKey.SginType, profile.sginType),
        .. In(GameDataKey.AchievementType, profile.achievementType),
        .. In(GameDataKey.AchievementReward, profile.achievementReward),
        .. In(GameDataKey.ReceivedHonorLevelaward, profile.receivedHonor),
        .. In(GameDataKey.PackageType, profile.packageTypeList),
        .. In(GameDataKey.UnlockRolesLv, profile.roleList),
        .. In(GameDataKey.UnlockWeapons, profile.weaponList),
    ];

    /// <summary>The entries of a record: the items of its list, or else its members.</summary>
    public static List<JsonNode> EntriesOf(JsonNode record) => record[0] is JsonArray list
        ? [.. list.OfType<JsonNode>()]
        : [.. record.AsObject().Select(member => member.Value!)];

    /// <summary>An entry's text is as the record's text has it.</summary>
    public static Fact Of(string key, JsonNode entry) => new(
        key, (entry.Parent is JsonArray ? "" : $"\"{entry.GetPropertyName()}\":") + entry.ToJsonString());

    static IEnumerable<Fact> In<T>(string key, T record) =>
        EntriesOf(JsonNode.Parse(StoredJson.Write(record))!).Select(entry => Of(key, entry));
}
