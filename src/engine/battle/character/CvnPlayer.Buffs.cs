namespace Rotwick.Engine;

public partial class CvnPlayer
{
    static readonly Dictionary<BuffType, (PlayerAudioIndex Sound, EftIndex? Effect, string Tip)> BuffSigns = new()
    {
        [BuffType.SubSpeed] = (PlayerAudioIndex.BuffSubSpeed, EftIndex.SubSpeed, Define.Tip_SubSpeed),
        [BuffType.GrowBlind] = (PlayerAudioIndex.BuffGrowBlind, null, Define.Tip_GrowBlind),
        [BuffType.Dizzy] = (PlayerAudioIndex.BuffDizzy, EftIndex.Dizzy, Define.Tip_Dizzy),
        [BuffType.Poisoning] = (PlayerAudioIndex.BuffPoisoning, EftIndex.Poisoning, Define.Tip_Poisoning),
    };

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
        if (FindBuff(type) is { } running)
            running.Reset(atkerGuid);
        else
            buffList.Add(new Buff(type, DataCenter.Instance.BuffDataDic[type].EftTime, atkerGuid, onAddBuff));
        poisoningAtkGuid = atkerGuid;
    }

    public override bool HasBuff(BuffType type) => FindBuff(type)?.LeftTime > 0;

    public void clearAllBuff()
    {
        while (buffList.Count > 0)
            RemoveBuffAt(0);
    }

    void buffUpdate(float tick)
    {
        for (var i = 0; i < buffList.Count; i++)
        {
            if (buffList[i].Update(tick))
                RemoveBuffAt(i--);
        }

        if (InPoisoningBuff)
            updatePoisoning(tick);
    }

    void updatePoisoning(float tick)
    {
        poisoningDelta += tick;
        if (poisoningDelta < poisoningTick)
            return;

        poisoningDelta -= poisoningTick;
        OnDamage(poisoningAtkGuid, poisoningHp, atkerName: "", hitEffectType: 0, attackType: 0, type: 0);
    }

    void onAddBuff(Buff buff)
    {
        if (!BuffSigns.TryGetValue(buff.Type, out var signs))
            return;

        playBuffSound(signs.Sound);
        if (signs.Effect is { } effect)
            showEft(effect);
        if (IsMainPlayer)
            ShowTip(signs.Tip);
        Report(Define.EvtId_ShowBuffIcon_0e, buff.Type);

        if (buff.Type == BuffType.GrowBlind)
            Report(Define.EvtId_OpenGrowBlind);
        else if (buff.Type == BuffType.Poisoning)
            onPoisoning();
    }

    void onPoisoning()
    {
        var poison = DataCenter.Instance.BuffDataDic[BuffType.Poisoning];
        poisoningTick = poison.Param1 / 1000f;
        poisoningHp = poison.Param2;
        poisoningDelta = 0;
    }

    void onRemoveBuff(Buff buff)
    {
        if (!BuffSigns.TryGetValue(buff.Type, out var signs))
            return;

        if (signs.Effect is { } effect)
            hideEft(effect);
        Report(Define.EvtId_HideBuffIcon_0e, buff.Type);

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
}
