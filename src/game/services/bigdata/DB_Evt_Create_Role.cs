namespace Rotwick.Game;

/// <summary>The first sign-in of an installation.</summary>
public sealed class DB_Evt_Create_Role() : DB_Evt_User("create_role");
