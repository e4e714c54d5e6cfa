namespace Rotwick.Engine;

public partial class FightingObjectsManager
{
    /// <summary>Every combatant's record, highest score first. The records outlive their battle.</summary>
    public List<KillInfoItem> KiiList { get; private set; } = [];

    /// <summary>The battle-royale order: the living by score, then the dead, the latest first.</summary>
    public List<KillInfoItem> EatingChickenList { get; private set; } = [];

    public List<KillInfoItem> survivalList { get; private set; } = [];

    public List<KillInfoItem> deathList { get; private set; } = [];

    public KillInfoItem mainPlayerKii { get; private set; } = null!;

    /// <summary>
    /// Credits a kill. <paramref name="deadNum"/> is the share of the victim's score that is at stake.
    /// </summary>
    public void AddKillNum(int playerGuid, KillType kt, int deadRoleGuid, float deadNum)
    {
        // Nothing scores once the battle is over: the result shows and pays the scores as they stood then, and a kill
        // that still lands, by a shot already on its way, would leave the board and the result at odds.
        if (gameMode == GameMode.XSJC || !running)
            return;

        var isSuicide = playerGuid == deadRoleGuid;
        var victim = RecordOf(deadRoleGuid);
        var killer = isSuicide ? null : RecordOf(playerGuid);
        var taken = victim == null ? 0 : TakeScore(victim, isSuicide ? deadNum / 2 : deadNum);
        killer?.Add(kt, taken);
        KiiList.Sort();

        if (kt == KillType.Player)
        {
            var killerName = killer?.PlayerName ?? Language.Instance.GetText("Monster");
            UseBelletFont.Instance.UseKillTips(killerName, victim?.PlayerName ?? "");
        }

        if (playerGuid != TheMainPlayer.Guid)
            return;

        if (!isSuicide)
            Data.m_UserArgs.SaveAchievementType(AchievementFor(kt));
        if (gameMode == GameMode.GrabPoints)
        {
            Events.SendEvent(
                Define.EvtId_UpdateMainPlayerKillNum_0i_1i,
                mainPlayerKii.GetKillMonsterNum(),
                mainPlayerKii.GetKillPlayerNum());
        }
    }

    /// <summary>Puts a player out of a battle royale, right below those still in it.</summary>
    public void RefreshRanking(int guid)
    {
        if (RecordOf(guid) is not { } record || !survivalList.Remove(record))
            return;

        deathList.Add(record);
        survivalList.Sort();
        EatingChickenList = [.. survivalList, .. Enumerable.Reverse(deathList)];
    }

    /// <summary>The human quits a score battle, and whoever quits ranks last.</summary>
    public void BtnExitGame()
    {
        TheMainPlayer.SetInvincible();
        KiiList.Remove(mainPlayerKii);
        KiiList.Add(mainPlayerKii);
    }

    /// <summary>The player at a place of the score ranking, 0 being the leader.</summary>
    public SceneObject? ReturnNo1(int position) =>
        position < KiiList.Count ? GetPlayerByGuid(KiiList[position].PlayerGuid)?.SceneObject : null;

    void ResetRecords()
    {
        KiiList = [];
        if (!IsBattleRoyale)
            return;

        EatingChickenList = [];
        survivalList = [];
        deathList = [];
    }

    KillInfoItem Enrol(CvnPlayer player)
    {
        var record = new KillInfoItem(player.Guid, player.MyName);
        alivePlayerCount++;
        KiiList.Add(record);
        if (IsBattleRoyale)
        {
            survivalList.Add(record);
            EatingChickenList.Add(record);
        }

        return record;
    }

    void RecordDeath(int guid)
    {
        if (RecordOf(guid) is not { } record)
            return;

        record.AliveTime = (int)Math.Ceiling(Time.Now - startTime);
        record.DeadTimes++;
    }

    int TakeScore(KillInfoItem victim, float share)
    {
        // A battle royale's score is a count of kills, so all but one of the points are taken back.
        if (IsBattleRoyale)
            return 1 - KillInfoItem.PointsForPlayer;
        if (gameMode != GameMode.GrabPoints)
            return 0;

        var taken = (int)MathF.Ceiling(share * victim.KillValue);
        victim.KillValue -= taken;
        return taken;
    }

    KillInfoItem? RecordOf(int guid) => KiiList.Find(record => record.PlayerGuid == guid);

    static string AchievementFor(KillType kind) => kind switch
    {
        KillType.Player => Define.A_Kill_AI,
        KillType.Boss => Define.A_Kill_Boss,
        _ => Define.A_Kill_Monster,
    };
}
