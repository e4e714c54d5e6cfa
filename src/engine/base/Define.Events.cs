/*
 * Gathers the texts by which events and achievements are known, so that sender and listener can
 * share one constant instead of typing the text twice. The compiler checks a constant's name but
 * not what is sent with it: the suffix is only a reminder, and both sides have to agree on the
 * number, order and types of the parameters. Texts often drop the EvtId_ prefix but don't follow
 * from the names in every case, so use the constants. Being const, a text is copied into each
 * assembly that uses it, and those have to be rebuilt when it changes.
 */
namespace Rotwick.Engine;

// Event names. A suffix such as _0i_1o recalls the parameters: integer, float, object, enumeration or vector.
public static partial class Define
{
    /// <summary>
    /// The digit is the parameter's place, from 0, and the letter its type: here one integer comes
    /// first.
    /// </summary>
    public const string EvtId_ChangeScene_0i = "ChangeScene_0i";
    public const string EvtId_OnSceneLoadOver_0i = "OnSceneLoadOver_0i";
    public const string EvtId_OnSceneUnload = "OnSceneUnload";
    public const string EvtId_InitSDK = "InitSDK";
    public const string EvtId_OnDataInited = "OnDataInited";
    public const string EvtId_LoadSceneSync_0i = "LoadSceneSync_0i";
    public const string EvtId_InitMonsterAudios = "InitMonsterAudios";
    public const string EvtId_CreateMainPalyer = "CreateMainPalyer";
    public const string EvtId_OnMainPlayerCreated = "OnMainPlayerCreated";
    public const string EvtId_InitFightingUI = "InitFightingUI";
    public const string EvtId_StartFighting = "StartFighting";
    public const string EvtId_DangerZoneStartMove = "DangerZoneStartMove";
    public const string EvtId_DangerZoneStartTips = "DangerZoneStartTips";
    /// <summary>
    /// The text has no "On", so a search for it in a log or in data needs "CreateMonster"; the next
    /// one is alike.
    /// </summary>
    public const string EvtId_OnCreateMonster = "CreateMonster";
    public const string EvtId_OnMonsterDie = "MonsterDie";
    public const string EvtId_EndFighting = "EndFighting";
    public const string EvtId_OnEnterFightingScene = "OnEnterFightingScene";
    public const string EvtId_OnLeaveFightingScene = "OnLeaveFightingScene";
    public const string EvtId_OnMainPlayerDie = "OnMainPlayerDie";
    public const string EvtId_OnRainStart = "OnRainStart";
    public const string EvtId_OnRainEnd = "OnRainEnd";
    public const string EvtId_PlayerMoveTypeChanged_0i = "PlayerMoveTypeChanged_0i";
    public const string EvtId_GameOver = "GameOver";
    public const string EvtId_UpdateWeaponUI = "UpdateWeaponUI";
    public const string EvtId_OnReloadOver = "OnReloadOver";
    public const string EvtId_UpdateAmmo = "UpdateAmmo";
    public const string EvtId_UpdateGrenadeNums_0i = "UpdateGrenadeNums_0i";
    public const string EvtId_ShakeCamera_0f_1f = "ShakeCamera_0f_1f";
    /// <summary>
    /// Three integers, told apart only by their order.
    /// </summary>
    public const string EvtId_UpdateMainPlayerHP_0i_1i_2i = "UpdateMainPlayerHP_0i_1i_2i";
    public const string EvtId_UpdateMainPlayerFitness_0i_1i = "UpdateMainPlayerFitness_0i_1i_2i";
    /// <summary>
    /// Here the text keeps the prefix, unlike its neighbours.
    /// </summary>
    public const string EvtId_UpdateSurplusNumbe = "EvtId_UpdateSurplusNumbe";
    public const string EvtId_UpdateMainPlayerKillNum_0i_1i = "UpdateMainPlayerKillNum_0i_1i";
    public const string EvtId_UpdateMainPlayerDrinkNum_0i = "UpdateMainPlayerDrinkNum_0i";
    public const string EvtId_UpdateMainPlayerDrugNum_0i = "UpdateMainPlayerDrugNum_0i";
    public const string EvtId_PlayForwardFightingUI = "PlayForwardFightingUI";
    public const string EvtId_UpdateGem_0i = "UpdateGem_0i";
    public const string EvtId_UpdateGold_0i = "UpdateGold_0i";
    public const string EvtId_ShowMessage_0o = "ShowMessage_0o";
    /// <summary>
    /// An event apart from ShowMessage_0o, though it too carries one object; a listener needs to
    /// sign up for each.
    /// </summary>
    public const string EvtId_ShowMessage2_0o = "ShowMessage2_0o";
    public const string EvtId_OpenGrowBlind = "OpenGrowBlind";
    public const string EvtId_CloseGrowBlindWait = "CloseGrowBlindWait";
    public const string NewFuntionAdd = "NewFuntionAdd";
    public const string EvtId_ClearDropItems = "ClearDropItems";
    public const string EvtId_ShowDropItems_0o = "ShowDropItems_0o";
    public const string EvtId_ShowDrone = "ShowDrone";
    /// <summary>
    /// Carries an enumeration value, as its Hide partner does; HideAllBuff has no suffix and so
    /// promises no parameter.
    /// </summary>
    public const string EvtId_ShowBuffIcon_0e = "ShowBuffIcon_0e";
    public const string EvtId_HideBuffIcon_0e = "HideBuffIcon_0e";
    public const string EvtId_HideAllBuff = "HideAllBuff";
    public const string EvtId_ShowBalance = "ShowBalance";
    /// <summary>
    /// Mixed parameters, in this order: an object, a vector of three and an integer.
    /// </summary>
    public const string EvtId_UseGrenade_0o_1v3_2i = "UseGrenade_0o_1v3_2i";
    public const string EvtId_OnQualityLvlChanged = "OnQualityLvlChanged";
    public const string EvtId_StartParachute = "StartParachute";
    public const string EvtId_OnParachuteOver = "OnParachuteOver";
    public const string EvtId_BroadcastAirDrop = "BroadcastAirDrop";
    public const string EvtId_BroadcastAirDropItemPickup_0i_1i = "BroadcastAirDropItemPickup_0i_1i";
    /// <summary>
    /// The text starts with GAE_, so it can't be worked out from the constant's name.
    /// </summary>
    public const string EvtId_UnlockRole = "GAE_UnlockRole";

    // Achievements, each also the name of the event that says that its counter rose.
    public const string A_Kill_Monster = "A_Kill_Monster";
    /// <summary>
    /// In this group name and text are the same, prefix included. As one text serves as both
    /// achievement and event, changing it changes both at once.
    /// </summary>
    public const string A_Kill_AI = "A_Kill_AI";
    public const string A_Win_GrabPoints = "A_Win_GrabPoints";
    public const string A_Win_EatingChicken = "A_Win_EatingChicken";
    public const string A_Kill_Boss = "A_Kill_Boss";
    public const string A_Dead = "A_Dead";
    public const string A_Use_SL = "A_Use_SL";
    public const string A_Use_YX = "A_Use_YX";
    public const string A_Get_Double = "A_Get_Double";
}
