namespace Rotwick.Platform;

/// <summary>
/// Why progress is not being stored, or stored in one copy only. Each time saving stops, or gets worse or better,
/// there is a new one, so that a notice that was closed can tell that it has news.
/// </summary>
/// <param name="Reason">What the system said.</param>
/// <param name="KeptIn">The one copy that is still written; none when nothing is.</param>
public sealed record SaveTrouble(string Reason, string? KeptIn = null)
{
    public const string Resumed = "Progress is being saved again.";

    public bool IsSameState(SaveTrouble? other) => other is not null && other.KeptIn == KeptIn;

    public override string ToString() => KeptIn is null
        ? $"Progress is not being saved: {Reason}"
        : $"Progress is being saved only to {KeptIn}: {Reason}";
}
