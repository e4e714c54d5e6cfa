namespace Rotwick.Engine;

// The button only starts a swing. From there on the clip leads, through its events.
public partial class CvnPlayer
{
    string meleeAtkTriggerName = "";
    SceneObject MeleeEftGo = null!;
    bool isMeleeBtnDown;
    double startCdTime;
    float curCdTime;

    public bool InMeleeAtkAnim { get; private set; }

    /// <summary>The melee weapon's reach.</summary>
    public float singleMeleeAtkDistance => MeleeWeapon.AtkRange;

    /// <summary>The marker of the melee weapon's reach. Only the human has one.</summary>
    public SceneObject? MeleeAtkView { get; protected set; }

    /// <summary>A clip plays on for a moment after a death or a change of weapon, but its blow must not land.</summary>
    bool CanSwing => IsAlive && CurWeapon == MeleeWeapon;

    public void StartMeleeAtk(bool noCd = false)
    {
        if (!IsAlive)
            return;

        isMeleeBtnDown = true;
        if (InHitAnim)
            return;

        MeleeAtkView?.SetActive(true);
        if (noCd || Time.Now - startCdTime >= curCdTime)
            Swing();
    }

    public void StopMeleeAtk()
    {
        MeleeAtkView?.SetActive(false);
        isMeleeBtnDown = false;
    }

    public void AECB_ShowMeleeWeapon() => ChangeWeapon(MeleeSlot);

    public void AECB_ShowFarWeapon()
    {
        if (IsAlive)
            ChangeWeapon(CurrentGunSlot);
    }

    public void AECB_StartMeleeTrigger(int index)
    {
        if (!CanSwing)
            return;

        MeleeWeapon.PlayMeleeShootAudio();
        MeleeWeapon.StartMeleeTrigger(index - 1);
    }

    public void AECB_EndMeleeTrigger() => MeleeWeapon.EndMeleeTrigger();

    public void AECB_ShowMeleeEft()
    {
        if (!CanSwing)
            return;

        MeleeWeapon.PlayMeleeReadyAudio();
        forbidShot = true;
        MeleeEftGo.SetActive(true);
    }

    /// <summary>Shows one variant of the swing's trail, counted from 1.</summary>
    public void ACEB_ShowMeleeEftByIndex(int index)
    {
        var variants = MeleeEftGo.Transform.Children;
        for (var i = 0; i < variants.Count; i++)
            variants[i].SceneObject.SetActive(i == index - 1);
        AECB_ShowMeleeEft();
    }

    public void AECB_ForbidShot() => forbidShot = true;

    public void AECB_CanShot() => forbidShot = false;

    public void AECB_StartMeleeCombAtk(float cdTime)
    {
        InMeleeAtkAnim = true;
        startCdTime = Time.Now;
        curCdTime = cdTime;
    }

    public void AECB_EndMeleeCombAtk(string? nextTriggleName)
    {
        EndBlow();
        if (isMeleeBtnDown && !string.IsNullOrEmpty(nextTriggleName))
            enterAnimTrigger(nextTriggleName);
    }

    public void AECB_StartMeleeSingleAtk(float cdTime)
    {
        AECB_StartMeleeCombAtk(cdTime);
        InHitAnim = false;
    }

    public void AECB_EndMeleeSingleAtk()
    {
        EndBlow();
        if (isMeleeBtnDown && !InHitAnim)
            Swing();
    }

    void SetUpMelee()
    {
        meleeAtkTriggerName = MeleeWeapon.MyInfo.StaticArgs.AnimType + "_Atk";
        MeleeEftGo = Attach($"{Define.P_MeleeEft}Meel_Role_{MeleeWeapon.MyInfo.Name}");
        MeleeEftGo.SetActive(false);
    }

    void Swing()
    {
        AtkType = PlayerAtkType.Melee;
        enterAnimTrigger(meleeAtkTriggerName);
        ChangeWeapon(MeleeSlot);
    }

    void EndBlow()
    {
        InMeleeAtkAnim = false;
        MeleeEftGo.SetActive(false);
        if (!isMeleeBtnDown)
            AECB_ShowFarWeapon();
    }

    /// <summary>Does what the closing events of a swing would have done, had its clip not been cut short.</summary>
    void BreakOffSwing()
    {
        InMeleeAtkAnim = false;
        forbidShot = false;
        MeleeEftGo.SetActive(false);
        MeleeWeapon.EndMeleeTrigger();
        MyAnim.ResetTrigger(meleeAtkTriggerName);
    }
}
