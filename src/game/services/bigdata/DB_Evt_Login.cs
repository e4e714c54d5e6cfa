namespace Rotwick.Game;

/// <summary>A sign-in, whether or not it succeeded.</summary>
public sealed class DB_Evt_Login() : DB_Evt_User("login");
