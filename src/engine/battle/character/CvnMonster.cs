namespace Rotwick.Engine;

/// <summary>A monster: no defence, no dodge, and a long memory of who has hurt it.</summary>
public class CvnMonster : CvnCharacter
{
    readonly Dictionary<int, float> dmgDic = [];

    /// <summary>
    /// The record of this kind of monster. All of the kind share it, and the latest to spawn sets its level.
    /// </summary>
    public MonsterCfg myArgs { get; protected set; } = null!;

    public override void OnCreate(object? data)
    {
        myArgs = data as MonsterCfg ?? myArgs;
        myArgs.SetLevel(Profile.Lv);
        UseStates(new MonsterIdleState(), new MonsterMoveState());
    }

    public override void Born(int level, int guid, Vector3 pos, Vector3 rot, object? data)
    {
        base.Born(level, guid, pos, rot, data);
        Transform.SetParent(Battle.MonstersRoot);
        myArgs = data as MonsterCfg ?? myArgs;
        Hp = MaxHp = myArgs.Hp;
        MoveSpeed = myArgs.MoveSpeed;
        Fitness = MaxFitness = 0;
        HitRate = DodgeRate = CritRate = 0;
    }

    public override bool OnDamage(
        int atkerGuid, int damage, int wallop, Transform pos, float shakeTime, float shakeValue, bool isCrit)
    {
        if (!CanDamage())
            return false;

        var before = Hp;
        if (isCrit)
            damage *= 2;
        Hp = Math.Max(0, Hp - damage);
        dmgDic[atkerGuid] = GetDmg(atkerGuid) + damage;

        ShowDamageView(before, Hp, wallop, pos, shakeTime, shakeValue, isCrit);
        ShowNumber(damage, isCrit ? DPSType.baoji : DPSType.gongji);
        if (!IsAlive && KindOfKill() is { } kind)
            Battle.AddKillNum(atkerGuid, kind, deadRoleGuid: -1, deadNum: 0);
        return true;
    }

    public override void ShowMeleeOnHitEft(CvnPlayer atker, int index, string mwName) =>
        OpenMeleeHit(atker, CvnWeapon.MonsterHitPool(mwName, index));

    /// <summary>All the damage that an attacker has dealt to this object, in this life and its earlier ones.</summary>
    public float GetDmg(int atkGuid) => dmgDic.GetValueOrDefault(atkGuid);

    KillType? KindOfKill() => (MonsterType)myArgs.Type switch
    {
        MonsterType.Ordinary => KillType.OrdinaryMonster,
        MonsterType.Elite => KillType.EliteMonster,
        MonsterType.Boss => KillType.Boss,
        _ => null,
    };
}
