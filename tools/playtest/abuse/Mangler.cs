namespace Rotwick.Playtest;

/// <summary>
/// Damages the stored preferences in a data folder, and keeps track of what a careful reader could still make out.
/// </summary>
public sealed partial class Mangler(int seed, string folder, IEnumerable<Fact> facts)
{
    /// <summary>Choices that fall with what they choose from.</summary>
    static readonly (string Choice, string Range)[] Dependents =
    [
        (GameDataKey.CurRole, GameDataKey.UnlockRolesLv),
        (GameDataKey.CurWeapon, GameDataKey.UnlockWeapons),
        (GameDataKey.GameMode, GameDataKey.IsCompleteTutorial),
    ];

    readonly Rng whim = new(seed);

    /// <summary>The facts that the damage has left alone.</summary>
    public List<Fact> Readable { get; } = [.. facts];

    /// <summary>What was done, in words.</summary>
    public List<string> Deeds { get; } = [];

    public void Strike()
    {
        var kind = whim.Range(0, 10);
        if (kind == 0)
            DamageTable();
        else if (kind == 1)
            RefuseReading();
        else if (kind < 5)
            DamageFile();
        else
            DamageValues();
    }

    void Forfeit(string key, Predicate<Fact>? which = null)
    {
        Readable.RemoveAll(fact => fact.Key == key && which?.Invoke(fact) != false);
        Readable.RemoveAll(fact => Dependents.Contains((fact.Key, key)));
    }
}
