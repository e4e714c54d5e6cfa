using System.Text.Json.Serialization;

namespace Rotwick.Playtest;

/// <summary>How one battle went.</summary>
public sealed record BattleReport
{
    public int Seed { get; init; }

    /// <summary>Game time from the battle's first frame, parachutes included, to its end.</summary>
    public float Seconds { get; init; }

    /// <summary>The pilot's placing, from 1; 0 if the battle broke down.</summary>
    public int Place { get; init; }

    /// <summary>Of all players.</summary>
    public int Deaths { get; init; }

    public int FogDeaths { get; init; }

    /// <summary>Seconds of each of the human's lives, from landing or revival to death or the battle's end.</summary>
    public IReadOnlyList<float> Lives { get; init; } = [];

    /// <summary>Times that a character who wanted to move stayed put for five seconds.</summary>
    public int Stuck { get; init; }

    /// <summary>Times that a rival, or a zombie on the hunt, did nothing at all for ten seconds.</summary>
    public int Still { get; init; }

    /// <summary>Exceptions and error lines from the game's start until it is back in the camp.</summary>
    public int Errors { get; init; }

    /// <summary>Of the final state: places, health, scores and takings.</summary>
    public string Hash { get; init; } = "";

    /// <summary>Game time over wall time.</summary>
    public double Speed { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public BattleDetails? Details { get; init; }

    /// <summary>Every error, and who was stuck or in scenery, in words.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Findings { get; init; } = [];
}

/// <summary>What tuning wants to know of a battle besides.</summary>
/// <param name="Zombies">The mean number alive.</param>
/// <param name="InScenery">The characters that were ever inside a wall.</param>
public sealed record BattleDetails(
    int Level,
    string Gun,
    int Score,
    int BestRivalScore,
    int OwnDeaths,
    int Gold,
    int Gems,
    double Zombies,
    int Bosses,
    int InScenery);
