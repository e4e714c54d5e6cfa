namespace Rotwick.Playtest;

public sealed partial class TestGame
{
    const int PlentyOfHealth = 5000;

    /// <summary>A score battle in which a sturdy player stands alone, facing east down an open lane.</summary>
    public static TestGame AloneAtTheFair() => Start().Then(game =>
    {
        // Every kind gets its pool, and none has room to appear by itself.
        var sets = DataCenter.Instance.MapFunctionDic[Maps.GraveyardFair.Name];
        sets[0].BossList.AddRange(sets.Skip(1).SelectMany(set => set.BossList));
        sets[0].OrdinaryMaxNum = sets[0].EliteMaxNum = sets[0].BossMaxNum = 0;
        sets.RemoveRange(1, sets.Count - 1);

        game.EnterBattle(GameMode.GrabPoints);
        game.AwaitRelease();
        game.StageDuel(distance: 400);
        game.Player.Hp = game.Player.MaxHp = PlentyOfHealth;
    });

    /// <summary>Spawns a zombie down the lane.</summary>
    public EnemyView Summon(string name, float distance) =>
        (EnemyView)Battle.CreateMonster(name, Player.GetPosition().Flat() + Vector3.UnitX * distance);
}
