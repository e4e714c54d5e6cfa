namespace Rotwick.Platform;

/// <summary>What lies at a path is no file to be read: a pipe, a device, or far too large.</summary>
public sealed class UnfitFileException(string message) : IOException(message);
