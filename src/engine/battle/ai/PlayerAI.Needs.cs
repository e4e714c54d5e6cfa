namespace Rotwick.Engine;

public partial class PlayerAI
{
    const int HpRateToSeekDrug = 50;
    const int RoundsToSeekAmmo = 20;
    const int SparesToKeep = 2;

    PropBase? pickupItem;

    /// <summary>The nearest pick-up in sight for the most pressing need that one can meet.</summary>
    public PropBase? whatDoINeed() =>
        Seek(PropType.Drug, when: aiGetter.AI_AskIsHpLessThen(HpRateToSeekDrug) && aiGetter.AI_GetDrugNum() == 0)
        ?? Seek(PropType.Ammo, when: aiGetter.AI_AskIsAmmoLessThen(RoundsToSeekAmmo))
        ?? Seek(PropType.Weapon, when: aiGetter.AI_GetFarWeapon2() is null)
        ?? Seek(PropType.Grenade, when: aiGetter.AI_GetGrenadeNum() < SparesToKeep)
        ?? Seek(PropType.Drink, when: aiGetter.AI_GetDrinkNum() < SparesToKeep);

    PropBase? Seek(PropType kind, bool when) =>
        when ? DropMgr.Instance.AI_FindNearestPropItemInRange(kind, owner, owner.VisualField) : null;

    void Fetch(PropBase prop)
    {
        movingType = EC_MovingType.Pickup;
        pickupItem = prop;
        HurryTo(prop.Transform.Position);
    }

    void eh_OnDropIsPickupByPlayer(int dropGuid, int playerGuid)
    {
        if (pickupItem?.Guid == dropGuid)
            movingType = EC_MovingType.None;
    }

    void TakeTheBetterGun()
    {
        if (aiGetter.AI_GetFarWeapon2() is not { } second)
            return;

        var (first, current) = (aiGetter.AI_GetFarWeapon1(), aiGetter.AI_GetCurFarWeapon());
        if (current != second)
        {
            if (second.HasAmmo() && second.DPS > current.DPS)
                aiCaller.AIC_ChangeWeapon(CvnPlayer.SecondGunSlot);
        }
        else if (first.HasAmmo() && (first.DPS > second.DPS || !second.HasAmmo()))
            aiCaller.AIC_ChangeWeapon(CvnPlayer.FirstGunSlot);
    }
}
