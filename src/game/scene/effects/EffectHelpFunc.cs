namespace Rotwick.Game;

/// <summary>The place for helpers that effects share. They need none.</summary>
public static class EffectHelpFunc;
