/*
 * Keeps what a player gathers in battle: supplies, ammunition, a second gun, and gold, gems and
 * honour. PickupItem and PickupWeapon apply a find, and the adding methods use Report to tell the
 * interface about the human's new numbers. Gold, gems and honour run on two books: the Owner
 * totals grow for whoever collects, while the Add methods pay Profile for the human alone.
 * CanPickup only answers whether there is room; the adding methods test no limit themselves.
 */
namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const float pickupWeaponCD = 0.3f;

    int pickupTimerId = NoTimer;

    public int drugNum { get; private set; }

    public int drinkNum { get; private set; }

    /// <summary>A rival has just picked something up, and lets the next thing lie.</summary>
    public bool isPickupWeaponCD => pickupTimerId != NoTimer;

    /// <summary>The gold gathered in this battle.</summary>
    public int OwnerGold { get; private set; }

    /// <summary>The gems gathered in this battle.</summary>
    public int OwnerGem { get; private set; }

    /// <summary>The honour earned in this battle.</summary>
    public int OwnerExp { get; private set; }

    /// <summary>
    /// Ammunition is wanted as soon as one gun is not full. Without a second gun, null == false
    /// fails, so the first gun alone decides. Types not listed here fit without a limit.
    /// </summary>
    public bool CanPickup(PropType type, DropWeapon weapon = DropWeapon.None) => type switch
    {
        PropType.Drink => drinkNum < DataCenter.Instance.GetItemMaxNum(Define.IId_Drink),
        PropType.Grenade => GrenadeNum < DataCenter.Instance.GetItemMaxNum(Define.IId_Grenade),
        PropType.Drug => drugNum < DataCenter.Instance.GetItemMaxNum(Define.IId_Drug),
        PropType.Ammo => !FarWeapon1.IsAmmoFull() || FarWeapon2?.IsAmmoFull() == false,
        _ => true,
    };

    public void PickupItem(PropType type)
    {
        switch (type)
        {
            case PropType.Drink:
                addDrink(1);
                break;
            case PropType.Grenade:
                GrenadeNum++;
                break;
            case PropType.Drug:
                addDrug(1);
                break;
            case PropType.Ammo:
                addAmmo();
                break;
            case PropType.Gemp:
                AddGem(1);
                break;
        }
    }

    /// <summary>
    /// Takes a gun in exchange for the second one. A gun that somebody threw away is as they left it.
    /// </summary>
    public void PickupWeapon(DropItem item)
    {
        if (FarWeapon2 != null)
            throwAwayWeapon(FarWeapon2);
        // The slot has to be empty before addWeapon runs, because it refuses a gun while
        // FarWeapon2 is set.
        FarWeapon2 = null;

        var gun = WeaponMgr.Instance.GetWeapon(item.WeaponGuid)
            ?? NewWeapon(Names<DropWeapon>.Of(item.WeaponId), level: 1);
        gun.OnPlayerPickup(showWeaponPoint);
        gun.WeaponGo.SetActive(false);
        addWeapon(gun, needEvent: true);
        // ChangeWeapon would return early here, since the slot number stays the same while the gun
        // in it is new, so the change is carried out directly.
        if (weaponIndex == SecondGunSlot)
            changeWeaponImpl();
    }

    public void addDrug(int num)
    {
        drugNum += num;
        Report(Define.EvtId_UpdateMainPlayerDrugNum_0i, drugNum);
    }

    public void addDrink(int num)
    {
        drinkNum += num;
        Report(Define.EvtId_UpdateMainPlayerDrinkNum_0i, drinkNum);
    }

    public void addAmmo()
    {
        FarWeapon1.FullAmmo();
        FarWeapon2?.FullAmmo();
        Report(Define.EvtId_UpdateAmmo);
    }

    public void SetisPickupWeaponCD()
    {
        // Removing the old timer restarts the pause, so a second find during it gets the full
        // length instead of ending with the first timer.
        Cancel(ref pickupTimerId);
        pickupTimerId = TimerMgr.Instance.SetTimeOut(pickupWeaponCD, () => pickupTimerId = NoTimer);
    }

    public void AddGold(int number)
    {
        OwnerGold += number;
        if (IsMainPlayer)
            Profile.AddGold(number);
        Report(Define.EvtId_UpdateGold_0i, Profile.Gold);
    }

    public void AddGem(int number)
    {
        OwnerGem += number;
        if (IsMainPlayer)
            Profile.AddGem(number);
        Report(Define.EvtId_UpdateGem_0i, Profile.Gem);
    }

    public void AddExp(int number)
    {
        Log.Info($"获得荣誉值：{number}");
        OwnerExp += number;
        if (IsMainPlayer)
            Profile.AddExp(number);
    }

    /// <summary>Pays the battle's takings a second time, and leaves the totals for the camp to show.</summary>
    public void DoubleSettlementAward()
    {
        // The total is added to itself, so 30 gems become 60 and the human's profile is paid 30
        // more. The copy to Profile must follow the addition, or it would hold 30. A further call
        // would double again.
        AddGem(OwnerGem);
        Profile.OwnerGem = OwnerGem;
        AddGold(OwnerGold);
        Profile.OwnerGold = OwnerGold;
        AddExp(OwnerExp);
        Profile.OwnerExp = OwnerExp;
    }
}
