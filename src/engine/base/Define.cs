/*
 * Holds compile-time constants, so nothing here needs setting up or a call order; Key alone is
 * worked out on demand, from the current build settings. The compiler copies a constant into the
 * code that uses it, so an assembly that refers to one must be rebuilt after a change. The strings
 * are matched as text against tables, folders, bones and tags, and the compiler cannot check that
 * match, so a value and its counterpart in the content have to change together. A prefix is only a
 * loose guide to a group: L_ marks the text table's columns but also L_Character.
 */
namespace Rotwick.Engine;

/// <summary>The names and ids on which the code and the content agree.</summary>
public static partial class Define
{
    public const int SceneId_Start = 0;
    public const int SceneId_Logo = 1;
    public const int SceneId_Loading = 2;
    public const int SceneId_MainCity = 3;
    public const int SceneId_WifiLobby = 4;

    /// <summary>The battle stage. It is no scene: each map has its own.</summary>
    public const int SceneId_Fighting = 666;

    // Columns of the text table
    public const string L_Chinese = "Chinese";
    /// <summary>
    /// The value is not the constant's name: the column is called HongKong, so pass the constant
    /// and don't build the column from its name.
    /// </summary>
    public const string L_ChineseTraditional = "HongKong";
    public const string L_English = "English";
    public const string L_Korea = "Korea";
    public const string L_Portuguese = "Portuguese";

    // Resource folders
    public const string P_WeaponPrefab = @"Weapon\Prefabs\";
    /// <summary>
    /// The folders end in a backslash because callers append the bare resource name, as the monster
    /// pools do with P_EnemyPrefab + MonsterId. Without it, folder and name would run together.
    /// </summary>
    public const string p_WeaponEffectPrefab = @"Effect\Weapon\";
    public const string P_UIPrefab = @"UI\Prefabs\";
    public const string P_EaxAudio = @"Audio\SFX\Prefab\";
    /// <summary>
    /// Same folder as P_EaxAudio and P_MeleeAudio. The three are separate constants, so moving one
    /// kind of sound means changing its own constant and leaving the others.
    /// </summary>
    public const string P_EnemyAudio = @"Audio\SFX\Prefab\";
    public const string P_EnemyPrefab = @"Enemy\Prefabs\";
    public const string P_EaxAudio2 = @"Audio\EAX\";
    public const string P_PropEffect = @"Effect\Prop\";
    public const string P_MeleeEft = @"Effect\Prefab\";
    public const string P_UIWeaponImg = @"UI\Textures\UIWeapon\";
    public const string P_MeleeAudio = @"Audio\SFX\Prefab\";
    public const string P_UI_Prefabs = @"UI\Prefabs\";

    // Where a character holds a weapon, and where a carried one rests
    public const string B_WeaponBone = Chest + "/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand";
    public const string B_HideWeaponBone = Chest + "/Bip001 Neck";
    /// <summary>
    /// The common start of both bone paths, without a closing slash because each path adds its own.
    /// It may stand below its users since constants are resolved at compile time. Renaming one bone
    /// of this chain in the skeleton breaks both paths.
    /// </summary>
    const string Chest = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1";

    // The profile
    public const string D_UserArgs = "UserArgs";
    public const int DefaultRoleId = 10001;
    public const string DefaultWeaponName = "M9";
    public const string DefaultWeaponName2 = "Crossbow";
    public const string XSJCWeaponName = "MARK7";

    // Tags and layers
    public const string T_Player = "Player";
    /// <summary>
    /// The T_ is part of this value, while tags such as Player and Broken are stored without it.
    /// Copy the spelling from the content instead of deriving it from the constant's name.
    /// </summary>
    public const string T_MainPlayer = "T_MainPlayer";
    public const string T_Collider = "T_Collider";
    public const string T_ColliderMetal = "T_ColliderMetal";
    public const string T_Enemy = "T_Enemy";
    public const string T_Oil = "T_Oil";
    public const string T_Metal = "T_Metal";
    public const string T_Broken = "Broken";
    public const string T_PlayerBornPoints = "PlayerBornPoints";
    public const string T_MonsterBornPoints = "MonsterBornPoints";
    public const string T_AirDropPoints = "AirDropPoints";
    public const string L_Character = "Character";

    // Animator triggers
    public const string TR_Shot = "Shot";
    public const string TR_Reload = "Reload";
    public const string TR_BreakReload = "BreakReload";
    public const string TR_ChangeWeapon = "ChangeWeapon";
    public const string TR_Dead = "Dead";
    public const string TR_Revive = "Revive";
    public const string TR_OnHit = "OnHit";

    // Text ids of the battle's messages
    public const string Tip_GoldText = "GoldText";
    /// <summary>
    /// These are keys for Language.GetText, not the words shown. A key missing from the text table
    /// gives "Undefined text" instead of an exception, so a typing error shows up only on the
    /// screen.
    /// </summary>
    public const string Tip_GrenadeText = "GrenadeText";
    public const string Tip_DrinkText = "DrinkText";
    public const string Tip_DrugText = "DrugText";
    public const string Tip_BatteryText = "BatteryText";
    public const string Tip_HitUseUpText = "HitUseUpText";
    public const string Tip_HungerText = "HungerText";
    public const string Tip_EatFoodText = "EatFoodText";
    public const string Tip_CancelThrow = "CancelThrow";
    public const string Tip_MaxHpRevive = "MaxHpRevive";
    public const string Tip_IamHunger = "IamHunger";
    public const string Tip_PropMax = "PropMax";
    public const string Tip_Hungering = "Hungering";
    public const string Tip_AmmoMax = "AmmoMax";
    public const string Tip_Gem = "Gem";
    public const string Tip_Reload = "Reload";
    public const string Tip_GrowBlind = "GrowBlind";
    /// <summary>
    /// Looks up the text stored under Chaos; there is no text id Dizzy here.
    /// </summary>
    public const string Tip_Dizzy = "Chaos";
    public const string Tip_SubSpeed = "SubSpeed";
    public const string Tip_DropMoney = "DropMoney";
    public const string Tip_Immune = "Immune";
    public const string Tip_Miss = "Miss";
    public const string Tip_Dodge = "Dodge";
    public const string Tip_Poisoning = "Poisoning";
    public const string Tip_RepFinish = "RepFinish";
    public const string Tip_FinishReload = "FinishReload";
    public const string Tip_SupplyText = "SupplyText";

    // Seconds between two oil barrels, and between two air drops
    public const float Oil_Delta = 15;
    public const float AriDrop_Delta = 30;

    // Rows of the item table
    public const int IId_Gold = 1;
    public const int IId_Gem = 2;
    public const int IId_Grenade = 3;
    public const int IId_Drug = 4;
    public const int IId_Drink = 5;

    /// <summary>The text from which the tables' key is made.</summary>
    public static string Key => BuildSettings.Current.TableKey;
}
