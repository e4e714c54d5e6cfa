namespace Rotwick.Game;

/// <summary>The tutorial's clock, which only counts.</summary>
public sealed class FightingInfo_XSJC : BattleClock;
