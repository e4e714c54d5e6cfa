namespace Rotwick.Engine;

/// <summary>The times of day of the battle's lighting.</summary>
public enum TimeType { BeforeDawn, EarlyMorning, Morning, Noon, Afternoon, Dusk, Evening }
