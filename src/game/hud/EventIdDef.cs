namespace Rotwick.Game;

/// <summary>The names of the events that the panels of the battle interface send to each other.</summary>
public static class EventIdDef
{
    public const string EvtId_ChangeWeaponBtnStateChanged = "ChangeWeaponBtnStateChanged";
    public const string EvtId_FightingTimeOver = "FightingTimeOver";
    public const string EvtId_FightingMainUIPlayForward = "FightingMainUIPlayForward";
    public const string EvtId_FightingMainUIPlayBack = "FightingMainUIPlayBack";
    public const string EvtId_ShowBalance = "ShowBalance";
    public const string EvtId_SetWaitTimes = "SetWaitTimes";
    public const string EvtId_ShowFightingSetting = "ShowFightingSetting";
    public const string EvtId_ChangeEmitType = "ChangeEmitType";
    public const string EvtId_ShowFightUI = "ShowFightUI";
}
