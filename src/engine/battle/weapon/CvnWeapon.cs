namespace Rotwick.Engine;

/// <summary>A gun or a melee weapon. It keeps its ammunition and its level when it changes hands.</summary>
public partial class CvnWeapon : Component, IClipListener
{
    public const int Nobody = -1;

    static readonly string[] SideArms = ["M9", "P226", "MARK7", "M500", "WUZI"];

    public SceneObject WeaponGo => SceneObject;

    /// <summary>The id of whoever holds the weapon, or <see cref="Nobody"/>.</summary>
    // Nobody's until taken, not 0: that is the human's id, and a gun nobody holds would pass for theirs.
    public int OwnPlayerId { get; set; } = Nobody;

    public int Guid { get; set; } = -1;

    public InhandWeaponInfo MyInfo { get; private set; } = null!;

    public CvnCharacter? User { get; set; }

    /// <summary>A part, such as a magazine, that the weapon's own animation takes off and puts back.</summary>
    public SceneObject? weaponHide { get; init; }

    /// <summary>The weapon's own movement, such as a spinning barrel, which runs while the trigger is held.</summary>
    public Component? weaponAni { get; init; }

    public WeaponType weaponType => (WeaponType)MyInfo.StaticArgs.Type;

    public bool IsMeleeWeapon => weaponType is WeaponType.ColdWeapon0 or WeaponType.ColdWeapon1;

    /// <summary>A long gun, which goes on the back while its holder runs or throws.</summary>
    public bool IsSlungToRun { get; private set; }

    /// <summary>The holder's animator state for standing with this weapon.</summary>
    public string IdleState { get; private set; } = "";

    /// <summary>The holder's animator state for reloading this weapon.</summary>
    public string ReloadState { get; private set; } = "";

    public float AtkRange => IsMeleeWeapon ? MyInfo.LevelArgs.AtkDistance : MyInfo.StaticArgs.BulletFlyDistance;

    /// <summary>The damage of the whole shots that fit into a second.</summary>
    public int DPS => MyInfo.StaticArgs.Speed > 0 ? MyInfo.LevelArgs.Power * (int)(1 / MyInfo.StaticArgs.Speed) : 0;

    /// <summary>Gives the weapon its tables' values, readies its effects and puts it in a hand.</summary>
    public virtual void Init(string weaponName, Transform parentTr, int lvl)
    {
        MyInfo = new InhandWeaponInfo(weaponName, lvl);
        IsSlungToRun = !IsMeleeWeapon && !SideArms.Contains(weaponName);
        IdleState = MyInfo.StaticArgs.AnimType + "_Idle";
        ReloadState = MyInfo.StaticArgs.AnimType + "_Reload";
        if (IsMeleeWeapon)
            InitMelee();
        else
            InitGun();
        OnPlayerPickup(parentTr);
    }

    public void OnPlayerPickup(Transform parentTr) =>
        AttachTo(parentTr, MyInfo.StaticArgs.WeaponPos, MyInfo.StaticArgs.WeaponRot);

    public void AttachTo(Transform bone, Vector3 position, Vector3 angles)
    {
        Transform.SetParent(bone, keepWorld: false);
        Transform.LocalPosition = position;
        Transform.LocalEulerAngles = angles;
    }

    public void StartAnimator() => weaponAni?.IsEnabled = true;

    public void EndAnimator() => weaponAni?.IsEnabled = false;

    public void HideWeapon() => weaponHide?.SetActive(false);

    public void FishReload() => weaponHide?.SetActive(true);

    public void OnClipEvent(ClipEvent e)
    {
        if (e.Name == nameof(HideWeapon))
            HideWeapon();
        else if (e.Name == nameof(FishReload))
            FishReload();
    }
}
