/*
 * Leaves gold or gems where a body fell and credits whoever picks them up. EnemyDrop finds its
 * chances by the monster's name and level, while ECAIDrop is handed its row; both wait in a
 * routine and end in DropLoot. The heap that is placed leads back to pickupGold through its Pickup
 * event.
 */
namespace Rotwick.Engine;

public sealed partial class DropMgr
{
    const float LootTextSeconds = 3;

    static readonly Color GemBlue = new(0.54f, 0.83f, 1, 1);

    /// <summary>A chance in percent of an amount within inclusive bounds.</summary>
    readonly record struct Odds(int Chance, int Min, int Max)
    {
        /// <summary>
        /// Null means no drop. Range leaves out its upper bound, so Max + 1 keeps Max within reach:
        /// bounds of 2 and 4 become Range(2, 5).
        /// </summary>
        public int? Roll() =>
            RandomUtil.Instance.Random12N(100) <= Chance ? RandomUtil.Instance.Range(Min, Max + 1) : null;
    }

    public void EnemyDrop(Transform pos, MonsterCfg enemy) =>
        GlobalScript.s_Singleton.StartRoutine(NewDropGole(enemy, pos));

    public void ECAIDrop(Transform pos, ECAIDrop aiDrop) =>
        GlobalScript.s_Singleton.StartRoutine(ECAIDropIE(aiDrop, pos));

    public void pickupGold(CvnPlayer player, int number, GoldType gt, Transform pos, int indexSound)
    {
        if (gt.IsGem())
        {
            if (player.IsMainPlayer)
                Announce(pos, Define.Tip_Gem, $"+{number}", LootTextSeconds, GemBlue);
            player.AddGem(number);
        }
        else
        {
            if (player.IsMainPlayer)
                Announce(pos, Define.Tip_GoldText, $"+{number}", LootTextSeconds);
            player.AddGold(number);
        }

        AudioMgr.Instance.PickupSound(indexSound, pos);
    }

    IEnumerator<Wait> NewDropGole(MonsterCfg enemy, Transform pos)
    {
        yield return Wait.Seconds(PlacementDelay);
        // A monster without a row for its name and level drops nothing.
        if (DataCenter.Instance.MonsterDataDic.TryGetValue(enemy.Name, out var monster)
            && monster.LevelArgsDic.TryGetValue(enemy.NewLevel, out var row))
        {
            DropLoot(pos, new(row.DropGem, row.MinGem, row.MaxGem), new(row.DropGole, row.MinGole, row.MaxGole));
        }
    }

    IEnumerator<Wait> ECAIDropIE(ECAIDrop row, Transform pos)
    {
        yield return Wait.Seconds(PlacementDelay);
        DropLoot(pos, new(row.DropGem, row.MinGem, row.MaxGem), new(row.DropGole, row.MinGole, row.MaxGole));
    }

    void DropLoot(Transform body, Odds ofGems, Odds ofGold)
    {
        // The body may have been removed during the delay.
        if (!body.Exists())
            return;

        // Gold is rolled only after the gem roll fails, so a body leaves one heap at most.
        if (ofGems.Roll() is { } gems)
            PlaceLoot(GoldTypes.OfGems(gems), gems, body);
        else if (ofGold.Roll() is { } gold)
            PlaceLoot(GoldTypes.OfGold(gold), gold, body);
    }

    void PlaceLoot(GoldType size, int amount, Transform body)
    {
        // Placed before it is spawned, so that it is heard falling where it lies.
        if (PoolBase.Instance.GetPool(size.PoolName())?.Spawn(null, body).Require<Gold>() is not { } loot)
            return;

        // A reused heap still holds its last amount and has lost its handlers, so both are set
        // after each spawn.
        loot.goldNumber = amount;
        loot.Pickup += pickupGold;
    }
}
