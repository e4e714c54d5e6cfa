namespace Rotwick.Engine;

/// <summary>A text that floats over something in a battle.</summary>
/// <param name="transform">What it stands over.</param>
/// <param name="txtId">The id of its text.</param>
/// <param name="temp">Appended to the text as it stands.</param>
/// <param name="showTime">Seconds on the screen.</param>
/// <param name="showColor">Its colour.</param>
/// <param name="type">Its animation, 1 or 2.</param>
public readonly record struct MessagInfoParams(
    Transform transform, string txtId, string temp, float showTime, Color showColor, int type);
