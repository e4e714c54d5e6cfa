namespace Rotwick.Engine;

/// <summary>One phase of a fog wall: it covers Rate percent of its way from Start to End, then rests.</summary>
public sealed record DZMoveCfg(int Start, int End, int Rate, int Delay);

/// <summary>A phase worked out for one wall: seconds of moving, units a second, seconds of rest.</summary>
public readonly record struct MoveData(float Time, float Speed, float Delay);
