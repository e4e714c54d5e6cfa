namespace Rotwick.Platform;

/// <summary>The one failure that the loop lets through. The program ends with its message, meant for players.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Whether the game's log has it, and with it whoever listens there.</summary>
    public bool IsLogged { get; internal set; }
}
