/*
 * Keeps a gun's ammunition and turns each shot into pooled effects. InitGun builds the pool names
 * and registers the pools, so it must run before Shot can spawn anything. Shot spends a round,
 * shows the muzzle effect and schedules Launch, which spawns the round itself. Both spawns carry
 * what GetEffectArgs gathers, and clip and reserve live in MyInfo as CurClip and CurCapacity.
 */
namespace Rotwick.Engine;

public partial class CvnWeapon
{
    string shotPool = "";
    string muzzlePool = "";

    /// <summary>The aim, in Euler angles. The shooter sets it before each shot.</summary>
    public Vector3 effectAngle { get; set; }

    /// <summary>How often its rounds have struck somebody other than whoever fired them.</summary>
    public int Hits { get; private set; }

    /// <summary>Of <see cref="Hits"/>, those that took health.</summary>
    public int HurtingHits { get; private set; }

    /// <summary>
    /// The reserve counts too, so this stays true with an empty clip, when Shot still refuses to
    /// fire.
    /// </summary>
    public bool HasAmmo() => GetAmmoNums() != 0;

    public int GetAmmoNums() => MyInfo.CurClip + MyInfo.CurCapacity;

    public string GetAmmo() => $"{MyInfo.CurClip}/{MyInfo.CurCapacity}";

    public bool IsAmmoFull() =>
        MyInfo.CurClip == MyInfo.LevelArgs.Clip && MyInfo.CurCapacity == MyInfo.LevelArgs.Capacity;

    public void FullAmmo()
    {
        MyInfo.CurClip = MyInfo.LevelArgs.Clip;
        MyInfo.CurCapacity = MyInfo.LevelArgs.Capacity;
    }

    /// <summary>Moves as many rounds from the reserve to the clip as fit.</summary>
    public void FillClip()
    {
        // The smaller of the clip's gap and the reserve: a clip of 30 holding 12, with 10 in
        // reserve, takes min(18, 10) = 10 and leaves 22 and 0.
        var rounds = Math.Min(MyInfo.LevelArgs.Clip - MyInfo.CurClip, MyInfo.CurCapacity);
        MyInfo.CurClip += rounds;
        MyInfo.CurCapacity -= rounds;
    }

    public void Shot()
    {
        if (User == null || !WeaponGo.IsActive || MyInfo.CurClip <= 0)
            return;

        MyInfo.CurClip--;
        var gun = MyInfo.StaticArgs;
        if (gun.IsSelfEffect > 0)
            Spawn(muzzlePool);
        // Other effect types have spent their round by now, but launch nothing here.
        if (gun.EffectType == 0)
            After(gun.DelayTime, Launch);
        EventCenter.Instance.SendEvent(Define.EvtId_UpdateAmmo);
    }

    /// <summary>
    /// Needs a user, whose transform it reads. Aim and power are read at the call, so a delayed
    /// launch takes the aim of that moment, not that of the shot.
    /// </summary>
    public EffectArgs GetEffectArgs() => new()
    {
        playerTransform = User!.ViewTransform,
        effectAngle = effectAngle,
        power = MyInfo.LevelArgs.Power,
        critRate = MyInfo.LevelArgs.CritRate,
        recycleTime = MyInfo.StaticArgs.RecycleTime,
        effectName = MyInfo.Name,
        wallop = MyInfo.StaticArgs.Wallop,
        penetrateNum = MyInfo.LevelArgs.Penetrate,
        weaponGuid = Guid,
        gunnerGuid = OwnPlayerId,
    };

    internal void CountHit(bool tookHealth)
    {
        Hits++;
        if (tookHealth)
            HurtingHits++;
    }

    void InitGun()
    {
        var gun = MyInfo.StaticArgs;
        shotPool = gun.Name + "Effect";
        muzzlePool = gun.Name + "SelfEffect";
        Register(shotPool, gun.EffectNumber);
        Register(gun.Name + "HitEffect", gun.EffectNumber);
        if (gun.IsPrewarm > 0)
            Register(gun.Name + "PrewarmEffect", 1);
        // The value is both the switch and the size of the pool.
        if (gun.IsSelfEffect > 0)
            Register(muzzlePool, gun.IsSelfEffect);

        static void Register(string pool, int count) =>
            PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + pool, count);
    }

    void Launch()
    {
        // Without a pool or an EffectBase, shot is null, the comparison below is false and no
        // shake is sent.
        var shot = Spawn(shotPool)?.Get<EffectBase>();
        if (shot?.selfShakeTime > 0 && User == FightingObjectsManager.Instance.TheMainPlayer)
            EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, shot.selfShakeTime, shot.selfShakeValue);
    }

    SceneObject? Spawn(string pool) => PoolBase.Instance.GetPool(pool)?.Spawn(GetEffectArgs());
}
