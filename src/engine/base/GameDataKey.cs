/*
 * Names the entries of the stored profile, so that whoever saves a value and whoever loads it use
 * the same string. The strings are a storage format: after a change, values saved under the old
 * string are no longer found. Constants may be renamed freely, their values may not.
 */
namespace Rotwick.Engine;

/// <summary>The keys under which the profile is stored.</summary>
public static class GameDataKey
{
    public const string MyName = "key_myName";
    public const string Gold = "key_gold";
    public const string Gem = "key_gem";
    public const string Lv = "key_lv";
    public const string Exp = "key_exp";
    public const string ThisLvExp = "key_thisLvExp";
    public const string SginType = "key_sginType";
    public const string Audio = "key_audio";
    public const string Music = "key_music";
    public const string Quality = "key_quality";
    public const string EmitMode = "key_emitmode";
    public const string AutoType = "key_autotype";
    public const string CurRole = "key_curRole";
    public const string UnlockRolesLv = "key_unlockrolesLv";
    /// <summary>
    /// The stored key is plural although the constant is not; keep that spelling, or saved choices
    /// are lost.
    /// </summary>
    public const string CurWeapon = "key_curWeapons";
    public const string UnlockWeapons = "key_unlockweapons";
    /// <summary>
    /// Inside this class the bare name GameMode means this string and hides the enum of the same
    /// name.
    /// </summary>
    public const string GameMode = "key_gamemode";
    public const string ReceivedHonorLevelaward = "key_receivedHonorLevelaward";
    public const string AchievementReward = "key_achievementReward";
    public const string AchievementType = "key_achievementType";
    public const string PackageType = "key_packageType";
    public const string IsCompleteTutorial = "key_isCompleteTutorial";

    /// <summary>While it is stored, whatever its value, a run writes the log file.</summary>
    public const string LogEnable = "logEnable";
}
