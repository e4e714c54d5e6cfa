using System.Text.Json.Serialization;

namespace Rotwick.Playtest;

public enum FindingKind { Error, Hang, Imbalance, Still, DeadButton }

/// <param name="Seed">Of the outing: a run that starts with this seed comes upon the same thing.</param>
/// <param name="Frame">Counted from the outing's start, through its restarts.</param>
public sealed record Finding(
    [property: JsonConverter(typeof(JsonStringEnumConverter))] FindingKind Kind,
    int Seed,
    int Frame,
    string Screen,
    string What);

/// <summary>What a monkey's outings have come to.</summary>
public sealed class MonkeyReport
{
    public double Minutes => Math.Round(Frames / 60.0 / Time.FramesPerSecond, 1);

    public int Errors => Count(FindingKind.Error);

    /// <summary>Times that there was no way on from a screen.</summary>
    public int Hangs => Count(FindingKind.Hang);

    /// <summary>Times that gold, gems, honour or unlocks did not add up.</summary>
    public int Imbalances => Count(FindingKind.Imbalance);

    /// <summary>Times that a rival, or a zombie on the hunt, did nothing at all for ten seconds.</summary>
    public int Stills => Count(FindingKind.Still);

    /// <summary>Buttons that, pressed on a screen at rest, changed nothing in 1.5 s.</summary>
    public int DeadButtons => Count(FindingKind.DeadButton);

    /// <summary>Each is listed once for an outing, however often it came.</summary>
    public List<Finding> Findings { get; } = [];

    public int Restarts { get; set; }

    /// <summary>How many changes of the profile were audited, by kind.</summary>
    public SortedDictionary<string, int> Dealings { get; } = [];

    public IReadOnlyDictionary<string, int> Screens => Coverage.Screens;

    public int ControlsPressed => Coverage.Controls.Count(control => control.Value);

    public IEnumerable<string> ControlsMissed =>
        Coverage.Controls.Where(control => !control.Value).Select(control => control.Key);

    [JsonIgnore]
    public long Frames { get; set; }

    [JsonIgnore]
    public Coverage Coverage { get; } = new();

    int Count(FindingKind kind) => Findings.Count(finding => finding.Kind == kind);
}
