namespace Rotwick.Platform;

/// <summary>The one failure that the loop lets through. The program ends with its message, meant for players.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Whether the player has been told already: by the log, which the terminal shows, or a window.</summary>
    public bool IsTold { get; set; }
}
