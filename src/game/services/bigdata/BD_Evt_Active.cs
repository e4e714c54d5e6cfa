namespace Rotwick.Game;

/// <summary>The first start of an installation.</summary>
public sealed class BD_Evt_Active() : DB_Base("active");
