namespace Rotwick.Playtest;

public sealed partial class Autopilot
{
    const int HpPercentToHeal = 30;
    const int FitnessToDrink = 10;
    const float LowAmmoShare = 0.3f;
    const float ReachOfAGun = 3;

    // How far the pilot walks for a thing.
    const float ForAWant = 26;
    const float ForANeed = 70;

    /// <summary>The way to a thing may lead away from it at first, which is no reason to turn back.</summary>
    const float Stubbornness = 2;

    /// <summary>What it cannot reach, or has stood on without getting it.</summary>
    readonly HashSet<Vector3> passedOver = [];

    /// <summary>The pick-ups and loot that a newcomer has had on the screen, and so knows of.</summary>
    readonly HashSet<Component> seenFinds = [];

    Component? wanted;

    static bool IsLowOnAmmo => !HasPlenty(Gun) && !(SpareGun is { } spare && HasPlenty(spare));

    void UseSupplies()
    {
        if (Me.drugNum > 0 && Me.AI_AskIsHpLessThen(HpPercentToHeal))
            Hands.Tap(Key.Digit1);
        if (Me.drinkNum > 0 && Hands.Holds(Key.Shift) && Me.Fitness < FitnessToDrink)
            Hands.Tap(Key.Digit2);

        foreach (var prop in DropMgr.Instance.Props)
        {
            if (prop.item.Type == PropType.Weapon && DistanceTo(prop) < ReachOfAGun && IsBetter(prop.item))
                Hands.Tap(Key.E);
        }
    }

    /// <summary>The pick-up or the loot that most repays the walk, if any does within a share of its range.</summary>
    Vector3? BestFind(float share)
    {
        var props = DropMgr.Instance.Props.Select(prop => (Thing: (Component)prop, Range: RangeFor(prop.item)));
        var loot = SceneObject.FindComponents<Gold>().Select(gold => (Thing: (Component)gold, Range: ForAWant));
        wanted = props.Concat(loot)
            .Where(find => !IsNewcomer || seenFinds.Contains(find.Thing))
            .Select(find => find.Thing == wanted ? find with { Range = find.Range * Stubbornness } : find)
            .Where(find => DistanceTo(find.Thing) < find.Range * share)
            .OrderBy(find => DistanceTo(find.Thing) / find.Range)
            .Select(find => find.Thing)
            .FirstOrDefault(CanBeHad);
        return wanted?.Transform.Position;
    }

    /// <summary>Finds are pooled, so one that is gone is forgotten before it can come back elsewhere unseen.</summary>
    void NoticeFinds()
    {
        Component[] finds = [.. DropMgr.Instance.Props, .. SceneObject.FindComponents<Gold>()];
        seenFinds.IntersectWith(finds);
        seenFinds.UnionWith(finds.Where(find => IsOnScreen(find.Transform.Position)));
    }

    bool CanBeHad(Component thing)
    {
        const float Touch = 1;
        var place = thing.Transform.Position;
        if (!IsSafe(place) || passedOver.Contains(place))
            return false;

        if (DistanceTo(thing) < Touch / 2 || !NavGrid.Current!.CanReach(Here, place, tolerance: Touch))
            passedOver.Add(place);
        return !passedOver.Contains(place);
    }

    static float RangeFor(DropItem item) => item.Type switch
    {
        _ when !Me.CanPickup(item.Type) => 0,
        PropType.Ammo => IsLowOnAmmo ? ForANeed : 0,
        PropType.Drug => Me.drugNum == 0 ? ForANeed : ForAWant,
        PropType.Weapon when Me.FarWeapon2 is null => IsLowOnAmmo ? ForANeed : ForAWant,
        PropType.Weapon => !IsBetter(item) ? 0 : IsLowOnAmmo ? ForANeed : ForAWant,
        _ => ForAWant,
    };

    /// <summary>Whether a gun on the ground beats the second gun, which it would replace.</summary>
    static bool IsBetter(DropItem item)
    {
        if (Me.FarWeapon2 is not { } second)
            return false;
        if (WeaponMgr.Instance.GetWeapon(item.WeaponGuid) is { } used)
            return Worth(used) > Worth(second);

        var gun = DataCenter.Instance.WeaponDic[item.WeaponId.ToString()];
        return Worth(gun.StaticArgs, gun.LevelArgsDic[1]) > Worth(second);
    }

    static bool HasPlenty(CvnWeapon gun) => gun.GetAmmoNums() > LowAmmoShare * gun.MyInfo.LevelArgs.Capacity;
}
