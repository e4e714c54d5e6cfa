namespace Rotwick.Platform;

/// <summary>A small seeded generator that gives the same numbers on every machine and runtime.</summary>
public sealed class Rng(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but without, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From min to max - 1; min if that range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From minus to plus the spread.</summary>
    public float Spread(float spread) => Range(-spread, spread);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Range(0, choices.Length)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Spread(1), Spread(1), Spread(1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    // SplitMix64: neighbouring seeds give unrelated sequences.
    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
