namespace Rotwick.Engine;

/// <summary>The ordinary monsters, the elites or the bosses of a battle: their cap and the odds of another.</summary>
sealed class MonsterClass(List<MapMonsterInfo> entries, int cap, int odds, int oddsStep, int topOdds)
{
    public List<MapMonsterInfo> Entries => entries;

    /// <summary>The chance per tick, in percent, that one appears. It only ever grows.</summary>
    public int Odds { get; private set; } = odds;

    public int Alive { get; set; }

    public bool HasRoom => Alive < cap;

    public void RaiseOdds() => Odds = Math.Min(Odds + oddsStep, topOdds);
}
