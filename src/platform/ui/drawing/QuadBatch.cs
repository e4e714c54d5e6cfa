namespace Rotwick.Platform;

/// <summary>A run of quads that one draw call can show. Without a picture they are plain colour.</summary>
public record struct QuadBatch(Picture? Picture, Rect Clip, bool IsAdditive, int FirstQuad, int QuadCount);
