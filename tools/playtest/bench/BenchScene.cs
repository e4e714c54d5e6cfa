namespace Rotwick.Playtest;

/// <summary>What a <see cref="Bench"/> measures.</summary>
public enum BenchScene
{
    /// <summary>A score battle in a horde that is kept full.</summary>
    Fair,

    /// <summary>A battle royale, from the jump on.</summary>
    Town,

    /// <summary>The main menu.</summary>
    Camp,
}
