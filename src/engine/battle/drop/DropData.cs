/*
 * Pairs a drop site's index with its items, filled either by draws that depend on the game mode or
 * with a fixed set of four.
 */
namespace Rotwick.Engine;

/// <summary>What one air drop leaves at one drop site.</summary>
public sealed class DropData
{
    public int DropPointIndex { get; init; }
    public List<DropItem> listItem { get; private set; } = [];

    /// <summary>Draws the site's items: as many as asked for, but only one in a battle royale.</summary>
    public void RandomDrops(int num)
    {
        var mode = DataCenter.Instance.m_GameArgs.Mode;
        var count = mode == GameMode.EatingChicken ? Math.Min(num, 1) : num;
        listItem = [];
        for (var i = 0; i < count; i++)
            listItem.Add(RandomItem(mode));
    }

    public void XSJCDrops() => listItem =
    [
        new() { Type = PropType.Drink },
        new() { Type = PropType.Grenade },
        new() { Type = PropType.Drug },
        new() { Type = PropType.Ammo },
    ];

    static DropItem RandomItem(GameMode mode)
    {
        var item = new DropItem
        {
            Type = mode switch
            {
                GameMode.EatingChicken => KindByChances(DropMgr.Instance.Stage.RangeList),
                GameMode.GrabPoints => (PropType)RandomUtil.Instance.Range(0, (int)PropType.MAX),
                _ => PropType.Drink,
            },
        };
        // Range leaves out its upper bound, so MAX is not drawn. NewWeapon marks a gun that does
        // not exist yet.
        if (item.Type == PropType.Weapon)
        {
            item.WeaponId = (DropWeapon)RandomUtil.Instance.Range(0, (int)DropWeapon.MAX);
            item.WeaponGuid = DropItem.NewWeapon;
        }

        return item;
    }

    /// <summary>
    /// Compares one roll, 0.00 to 1.00, with the running total. With chances 0.2, 0.3 and 0.5, a
    /// roll of 0.45 passes 0.2 and stops at 0.5, giving kind 1, so the list must follow the order
    /// of PropType. A roll above the whole sum gives a drink.
    /// </summary>
    static PropType KindByChances(List<float> chances)
    {
        var roll = RandomUtil.Instance.Range(0, 101) / 100f;
        var sum = 0f;
        for (var kind = 0; kind < chances.Count; kind++)
        {
            sum += chances[kind];
            if (roll <= sum)
                return (PropType)kind;
        }

        return PropType.Drink;
    }
}
