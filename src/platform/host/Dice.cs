namespace Rotwick.Platform;

/// <summary>The host's seeded generator. What only the eye sees draws from an <see cref="Rng"/> of its own.</summary>
public static class Dice
{
    static Rng rng = new(0);

    /// <inheritdoc cref="Rng.Range(int, int)"/>
    public static int Range(int min, int max) => rng.Range(min, max);

    public static float Range(float min, float max) => rng.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Seed(int seed) => rng = new Rng(seed);
}
