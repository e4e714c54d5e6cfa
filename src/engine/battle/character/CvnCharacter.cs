namespace Rotwick.Engine;

/// <summary>What every fighter of a battle has, player or monster.</summary>
public class CvnCharacter : Component
{
    protected const int RivalLogChannel = 3;
    const float NumberTime = 0.6f;
    const float TipTime = 0.5f;
    const string NoDamageHandler = "-------------OnDamage---没有伤害啊----AI_Enemy_A---SkillSpere";

    protected Dictionary<StateType, BaseState> stateDic = [];
    protected BaseState curState = null!;

    public SceneObject ViewGameObject => SceneObject;

    public Transform ViewTransform => Transform;

    public Animator MyAnim { get; private set; } = null!;

    public CharacterController MyCharCtrl { get; private set; } = null!;

    /// <summary>Where hits show on the body.</summary>
    public virtual Transform? HitEftPoint { get; set; }

    /// <summary>Which variant of a weapon's impact shows on this character.</summary>
    public int BloodColorIndex { get; set; } = 1;

    /// <summary>The id that kills, deaths and records go by. The human's is 0.</summary>
    public int Guid { get; private set; } = -1;

    public int Level { get; set; }

    public HpBar? myHpBar { get; set; }

    public virtual int Hp { get; set; }

    public virtual int MaxHp { get; set; }

    public virtual float MoveSpeed { get; set; }

    /// <summary>The stamina that running spends.</summary>
    public float Fitness { get; set; }

    public float MaxFitness { get; set; } = 100;

    /// <summary>The weight of weapon that can be carried without slowing down.</summary>
    public float Power { get; set; }

    public virtual float ColliderRadius { get; set; }

    public virtual int HitRate { get; set; }

    public virtual int DodgeRate { get; set; }

    public virtual int CritRate { get; set; }

    public bool IsInvincible { get; set; }

    public virtual int GrenadeNum { get; set; }

    public bool IsAlive => Hp > 0;

    public Vector3 HpOffset => new(0, 0.5f, 0);

    protected static EventCenter Events => EventCenter.Instance;

    protected static FightingObjectsManager Battle => FightingObjectsManager.Instance;

    protected static UserArgs Profile => DataCenter.Instance.m_UserArgs;

    public Vector3 GetPosition() => Transform.Position;

    public void ResetHpBar() => myHpBar = null;

    public void ShowMissTip() => ShowTip(Define.Tip_Miss);

    /// <summary>
    /// Fades an animator layer in (1) or out (0). Of two fades that overlap, the later has the last word.
    /// </summary>
    public void SetAnimatorWeight(int level, int value) =>
        StartRoutine(MyAnim.FadingLayer(level, value, () => LogFade(level, value)));

    /// <summary>Takes the creation record, before <see cref="Born"/>.</summary>
    public virtual void OnCreate(object? data) { }

    public virtual void Born(int level, int guid, Vector3 pos, Vector3 rot, object? data)
    {
        Guid = guid;
        Level = level;
        Transform.Position = pos;
        Transform.EulerAngles = rot;
        MyCharCtrl = Require<CharacterController>();
        ColliderRadius = MyCharCtrl.Radius;
        MyAnim = Require<Animator>();
        HitEftPoint = Transform.Find(nameof(HitEftPoint));
    }

    /// <summary>The character starts to act.</summary>
    public virtual void StartDisplay() { }

    /// <summary>One step of the battle.</summary>
    public virtual void Process(float tick) { }

    public virtual void ChangeState(StateType type, object? param = null) { }

    public virtual void Die(object? param = null) { }

    public virtual void Revive(object? param = null) { }

    /// <summary>The battle is over and the character freezes.</summary>
    public virtual void StopDisplay() { }

    /// <summary>A hit by a weapon or a blast. True if it was taken.</summary>
    public virtual bool OnDamage(
        int atkerGuid, int damage, int wallop, Transform pos, float shakeTime, float shakeValue, bool isCrit)
    {
        Log.Error(
            $"{NoDamageHandler}{damage} wallop={wallop} pos={pos} shakeTime={shakeTime} shakeValue={shakeValue}"
            + $" isCrit={isCrit}");
        return false;
    }

    /// <summary>A hit by a monster or by poison. True if it was taken.</summary>
    public virtual bool OnDamage(
        int atkerGuid, int damage, string atkerName, int hitEffectType, int attackType, int type)
    {
        Log.Error(
            $"{NoDamageHandler}{damage} atkerName={atkerName} hitEffectType={hitEffectType} attackType={attackType}"
            + $" type={type}");
        return false;
    }

    public virtual void ShowMeleeOnHitEft(CvnPlayer atker, int index, string mwName) { }

    public virtual void OnCharacterDead(int guid) { }

    public virtual void AddBuff(BuffType type, int atkerGuid) { }

    public virtual bool HasBuff(BuffType type) => false;

    public virtual bool IsDodge() => false;

    public virtual bool CanDamage() => true;

    public virtual void ShowDamageView(
        int beforeHp, int afterHp, int wallop, Transform pos, float shakeTime, float shakeValue, bool isCrit)
    { }

    /// <summary>Floats a short word over the character.</summary>
    protected void ShowTip(string textId) =>
        Events.SendEvent(
            Define.EvtId_ShowMessage_0o, new MessagInfoParams(Transform, textId, "", TipTime, Color.White, 1));

    protected void ShowNumber(int amount, DPSType style) =>
        UseBelletFont.Instance.UseFont(amount, GetPosition(), style, NumberTime);

    protected void OpenMeleeHit(CvnPlayer atker, string poolName)
    {
        if (PoolBase.Instance.GetPool(poolName)?.Spawn(null, Transform) is not { } flash)
            return;

        flash.Transform.Rotation = atker.Transform.Rotation;
        flash.Require<MeleeHitEffect>().OpenEffect();
    }

    protected void UseStates(params BaseState[] states)
    {
        stateDic = states.ToDictionary(state => state.Type);
        curState = states[0];
    }

    void LogFade(int i, int value)
    {
        if (this is CvnPlayer { IsMainPlayer: false } && GlobalScript.s_Singleton.Logs(RivalLogChannel))
            GlobalScript.s_Singleton.PrintLog($"-----setAnimatorWeight--layer={i}---value={value}", RivalLogChannel);
    }
}
