/*
 * Runs a player's timed status effects. AddBuff keeps one buff per type in buffList, and every
 * start or restart calls back into onAddBuff, which plays the sound, shows the effect and reports
 * the icon. buffUpdate counts the buffs down, drops those that have run out and then deals any
 * poison dose that is due. Buffs must leave the list through RemoveBuffAt, since onRemoveBuff
 * undoes what the start showed.
 */
namespace Rotwick.Engine;

public partial class CvnPlayer
{
    readonly List<Buff> buffList = [];
    float poisoningTick;
    float poisoningDelta;
    int poisoningHp;
    int poisoningAtkGuid;

    public bool InSubSpeedBuff => HasBuff(BuffType.SubSpeed);

    public bool InGrowBlindBuff => HasBuff(BuffType.GrowBlind);

    public bool InDizzyBuff => HasBuff(BuffType.Dizzy);

    public bool InPoisoningBuff => HasBuff(BuffType.Poisoning);

    /// <summary>Starts a buff, or starts it afresh: buffs never stack.</summary>
    public override void AddBuff(BuffType type, int atkerGuid)
    {
        // Both branches end in onAddBuff: Reset calls it, and so does the constructor, before the
        // new buff is in the list. A restart therefore repeats the sound and the icon report and
        // sets the full time again.
        if (FindBuff(type) is { } running)
            running.Reset(atkerGuid);
        else
            buffList.Add(new Buff(type, DataCenter.Instance.BuffDataDic[type].EftTime, atkerGuid, onAddBuff));
        poisoningAtkGuid = atkerGuid;
    }

    public override bool HasBuff(BuffType type) => FindBuff(type)?.LeftTime > 0;

    public void clearAllBuff()
    {
        // Goes one by one instead of clearing the list, so that onRemoveBuff hides each effect and
        // icon.
        while (buffList.Count > 0)
            RemoveBuffAt(0);
    }

    void buffUpdate(float tick)
    {
        for (var i = 0; i < buffList.Count; i++)
        {
            // Removal shifts the later buffs down by one, so i steps back; otherwise the next buff
            // would miss this tick.
            if (buffList[i].Update(tick))
                RemoveBuffAt(i--);
        }

        // Comes after the loop because a dose can kill or make the human take a drug, and both
        // empty buffList. Poison that ran out above deals no dose in this step.
        if (InPoisoningBuff)
            updatePoisoning(tick);
    }

    void updatePoisoning(float tick)
    {
        poisoningDelta += tick;
        if (poisoningDelta < poisoningTick)
            return;

        // The remainder is kept so that doses do not drift: with an interval of 0.5, a delta of
        // 0.58 deals one dose and leaves 0.08.
        poisoningDelta -= poisoningTick;
        // A dose takes the path of a monster's hit: attackType 0 starts no further buff, type 0
        // lets it be dodged, and Defense is subtracted.
        OnDamage(poisoningAtkGuid, poisoningHp, atkerName: "", hitEffectType: 0, attackType: 0, type: 0);
    }

    void onAddBuff(Buff buff)
    {
        switch (buff.Type)
        {
            case BuffType.SubSpeed:
                onSubSpeed();
                break;
            case BuffType.GrowBlind:
                onGrowBlind();
                break;
            case BuffType.Dizzy:
                onDizzy();
                break;
            case BuffType.Poisoning:
                onPoisoning();
                break;
        }
    }

    void onSubSpeed() => ShowBuff(BuffType.SubSpeed, PlayerAudioIndex.BuffSubSpeed, Define.Tip_SubSpeed);

    void onDizzy() => ShowBuff(BuffType.Dizzy, PlayerAudioIndex.BuffDizzy, Define.Tip_Dizzy);

    void onGrowBlind()
    {
        ShowBuff(BuffType.GrowBlind, PlayerAudioIndex.BuffGrowBlind, Define.Tip_GrowBlind);
        Report(Define.EvtId_OpenGrowBlind);
    }

    void onPoisoning()
    {
        var poison = DataCenter.Instance.BuffDataDic[BuffType.Poisoning];
        poisoningTick = poison.Param1 / 1000f;
        poisoningHp = poison.Param2;
        poisoningDelta = 0;
        ShowBuff(BuffType.Poisoning, PlayerAudioIndex.BuffPoisoning, Define.Tip_Poisoning);
    }

    void ShowBuff(BuffType type, PlayerAudioIndex sound, string tip)
    {
        playBuffSound(sound);
        if (EffectOf(type) is { } effect)
            showEft(effect);
        if (IsMainPlayer)
            ShowTip(tip);
        Report(Define.EvtId_ShowBuffIcon_0e, type);
    }

    void onRemoveBuff(Buff buff)
    {
        // Invincibility has no case in onAddBuff, so there is nothing to hide or report.
        if (buff.Type == BuffType.Invincible)
            return;

        if (EffectOf(buff.Type) is { } effect)
            hideEft(effect);
        Report(Define.EvtId_HideBuffIcon_0e, buff.Type);

        // RemoveBuffAt has already taken the buff out of the list, so InSubSpeedBuff is false by
        // the time setMoveSpeed runs.
        if (buff.Type == BuffType.GrowBlind)
            Report(Define.EvtId_CloseGrowBlindWait);
        else if (buff.Type == BuffType.SubSpeed)
            setMoveSpeed();
    }

    void RemoveBuffAt(int index)
    {
        var buff = buffList[index];
        buffList.RemoveAt(index);
        onRemoveBuff(buff);
    }

    Buff? FindBuff(BuffType type)
    {
        foreach (var buff in buffList)
        {
            if (buff.Type == type)
                return buff;
        }

        return null;
    }

    static EftIndex? EffectOf(BuffType type) => type switch
    {
        BuffType.SubSpeed => EftIndex.SubSpeed,
        BuffType.Dizzy => EftIndex.Dizzy,
        BuffType.Poisoning => EftIndex.Poisoning,
        _ => null,
    };
}
