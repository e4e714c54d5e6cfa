namespace Rotwick.Engine;

public partial class CvnPlayer
{
    public const int NoSlot = -1;
    public const int MeleeSlot = 0;
    public const int FirstGunSlot = 1;
    public const int SecondGunSlot = 2;

    const float PoseDelay = 0.1f;

    static readonly Vector3 SlungPosition = new(0, -0.5f, -0.5f);
    static readonly Vector3 SlungAngles = new(0, 45, 90);

    Transform showWeaponPoint = null!;
    Transform hideWeaponPoint = null!;

    /// <summary>The slot in hand; none before the start, while flinching and after death.</summary>
    public int weaponIndex { get; private set; } = NoSlot;

    public CvnWeapon MeleeWeapon { get; private set; } = null!;

    public CvnWeapon FarWeapon1 { get; private set; } = null!;

    public CvnWeapon? FarWeapon2 { get; private set; }

    /// <summary>The gun that shoots and reloads. It stays chosen while the melee weapon is in hand.</summary>
    public CvnWeapon CurrentFarWeapon { get; private set; } = null!;

    /// <summary>The weapon in hand.</summary>
    public CvnWeapon? CurWeapon
    {
        get;
        set
        {
            field = value;
            setMoveSpeed();
        }
    }

    public PlayerAtkType AtkType { get; set; }

    /// <summary>The slot of <see cref="CurrentFarWeapon"/>.</summary>
    public int CurrentGunSlot => CurrentFarWeapon == FarWeapon1 ? FirstGunSlot : SecondGunSlot;

    /// <summary>Puts a weapon into the first free slot that fits it; false if there is none.</summary>
    public bool addWeapon(CvnWeapon weapon, bool needEvent)
    {
        if (weapon.IsMeleeWeapon ? MeleeWeapon != null : FarWeapon2 != null)
            return false;

        weapon.OwnPlayerId = Guid;
        weapon.User = this;
        if (weapon.IsMeleeWeapon)
            MeleeWeapon = weapon;
        else if (FarWeapon1 == null)
            CurrentFarWeapon = FarWeapon1 = weapon;
        else
            FarWeapon2 = weapon;

        if (needEvent && !weapon.IsMeleeWeapon)
            Report(Define.EvtId_UpdateWeaponUI);
        return true;
    }

    /// <summary>Lets go of a weapon, which lands a little ahead. The caller empties its slot.</summary>
    public void throwAwayWeapon(CvnWeapon weapon)
    {
        if (weapon.OwnPlayerId != Guid)
            return;

        weapon.Transform.SetParent(null);
        weapon.Transform.Position = GetPosition();
        weapon.OwnPlayerId = CvnWeapon.Nobody;
        weapon.User = null;
        Report(Define.EvtId_UpdateWeaponUI);
        DropMgr.Instance.OnPlayerThrowWeapon(this, weapon);
    }

    /// <summary>Takes a slot's weapon in hand; false if it already is.</summary>
    public bool ChangeWeapon(int index)
    {
        if (index == weaponIndex)
            return false;

        weaponIndex = index;
        changeWeaponImpl();
        return true;
    }

    /// <summary>Takes a slung gun off the back.</summary>
    public void ShowWeapon()
    {
        if (CurWeapon is { IsSlungToRun: true } gun && gun.User == this && gun.Transform.Parent != showWeaponPoint)
            gun.OnPlayerPickup(showWeaponPoint);
    }

    /// <summary>Slings a long gun over the back.</summary>
    public void HideWeapon()
    {
        if (CurWeapon is { IsSlungToRun: true } gun && gun.User == this)
            gun.AttachTo(hideWeaponPoint, SlungPosition, SlungAngles);
    }

    void SetUpWeapons()
    {
        showWeaponPoint = Transform.Require(Define.B_WeaponBone);
        hideWeaponPoint = Transform.Require(Define.B_HideWeaponBone);

        var kit = MyPlayerData;
        Issue(kit.ColdWeaponId, kit.ColdWeaponLvl);
        Issue(kit.HotWeaponId1, kit.HotWeaponLvl1);
        Issue(kit.HotWeaponId2, kit.HotWeaponLvl2);
        SetUpMelee();

        void Issue(string? name, int level)
        {
            if (!string.IsNullOrEmpty(name))
                addWeapon(NewWeapon(name, level), needEvent: false);
        }
    }

    CvnWeapon NewWeapon(string name, int level)
    {
        var weapon = WeaponMgr.Instance.CreateWeapon(name);
        weapon.Init(name, showWeaponPoint, level);
        weapon.WeaponGo.SetActive(false);
        return weapon;
    }

    void changeWeaponImpl()
    {
        var next = weaponIndex switch
        {
            MeleeSlot => MeleeWeapon,
            FirstGunSlot => FarWeapon1,
            SecondGunSlot => FarWeapon2,
            _ => CurWeapon,
        };

        // A gun that is only taken up again after a flinch stays shown: hiding it would lose a shot on its way out.
        if (CurWeapon != next && CurWeapon?.User == this)
            CurWeapon.WeaponGo.SetActive(false);
        CurWeapon = next;
        AtkType = weaponIndex == MeleeSlot ? PlayerAtkType.Melee : PlayerAtkType.FarAttack;
        next?.WeaponGo.SetActive(true);
        if (next is { IsMeleeWeapon: false })
            TakeUp(next);
    }

    void TakeUp(CvnWeapon gun)
    {
        BreakOffSwing();
        if (CurrentFarWeapon != gun)
        {
            CurrentFarWeapon = gun;
            Report(Define.EvtId_UpdateWeaponUI);
        }

        // The gun may have been put away while it was slung, or be drawn in the middle of a run.
        if (MyMoveType == MoveType.Run || IsGrenadeInUsing)
            HideWeapon();
        else
            ShowWeapon();

        enterAnimTrigger(Define.TR_ChangeWeapon);
        After(PoseDelay, () =>
        {
            if (CurWeapon == gun)
                enterAnimTrigger(gun.MyInfo.StaticArgs.AnimType);
        });
    }
}
