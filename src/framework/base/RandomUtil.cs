namespace Corvane.Base;

/// <summary>The seeded random source of the battle logic.</summary>
public sealed class RandomUtil : Singleton<RandomUtil>
{
    Rng machine = new(SeedFrom(DateTimeUtil.Instance.GetCurrentTime()));

    public void SetSeed(int seed) => machine = new Rng(seed);

    /// <summary>From <paramref name="min"/> to one below <paramref name="max"/>; min if the two are equal.</summary>
    public int Range(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        return min == max ? min : machine.Range(min, max);
    }

    public int Random12N(int max) => Range(1, max);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // Reversed, so that the digits that change fastest weigh most.
    static int SeedFrom(DateTime time)
    {
        var digits = time.ToFileTime().ToString().ToCharArray(3, 8);
        Array.Reverse(digits);
        return int.Parse(digits);
    }
}
