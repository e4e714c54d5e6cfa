namespace Rotwick.Platform;

/// <summary>Another copy of the game holds the lock on the data folder.</summary>
sealed class HeldLockException(string message, Exception? cause = null) : IOException(message, cause);
