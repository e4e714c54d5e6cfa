namespace Rotwick.Game;

/// <summary>Reports design events. It watches for battles and unlocked roles by itself.</summary>
public sealed class GameAnalyticsEvent : ServiceEvents<GameAnalyticsEvent>
{
    public override void Init()
    {
        eventIds = GAEvtId.GetIds();
        EventCenter.Instance.AddListener(Define.EvtId_OnEnterFightingScene, eh_enterFightingScene);
        EventCenter.Instance.AddListener(Define.EvtId_OnLeaveFightingScene, eh_leaveFightingScene);
        EventCenter.Instance.AddListener(Define.EvtId_UnlockRole, eh_OnUnlockRole);
    }

    public void SendEvent(string id) => ReportListed(id);

    /// <summary>Sends the first id in the battle royale, the second in the score mode, and else nothing.</summary>
    public void SendByMode(string royale, string score)
    {
        var mode = DataCenter.Instance.m_GameArgs.Mode;
        if (mode is GameMode.EatingChicken or GameMode.GrabPoints)
            SendEvent(mode == GameMode.EatingChicken ? royale : score);
    }

    /// <summary>Sends an event unless it was sent since the launch, which deletes the flags.</summary>
    public void SendOncePerLaunch(string id)
    {
        if (GameData.Instance.MarkOnce(LaunchFlag(id)))
            SendEvent(id);
    }

    internal static string LaunchFlag(string id) => $"QP_{id}";

    protected override void Report(string id) => Application.Services.Analytics.ReportDesignEvent(id);

    void eh_enterFightingScene() => SendByMode(GAEvtId.QP_start_royale, GAEvtId.QP_start_ffa);

    void eh_leaveFightingScene() => SendByMode(GAEvtId.QP_finish_royale, GAEvtId.QP_finish_ffa);

    void eh_OnUnlockRole()
    {
        foreach (var role in DataCenter.Instance.m_UserArgs.roleList.UnlockRolesLvl)
        {
            var id = GAEvtId.RoleUnlocks.ElementAtOrDefault(role.roleid - Define.DefaultRoleId);
            if (role.level > 0 && id is not null && GameData.Instance.MarkOnce($"quillpine{id}"))
                SendEvent(id);
        }
    }
}
