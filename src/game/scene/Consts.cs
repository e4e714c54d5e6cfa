namespace Rotwick.Game;

/// <summary>Constants shared by the battle scene and its interface.</summary>
public static class Consts
{
    public const string P_EaxAudio = Define.P_EaxAudio;
    public const string S_SetQuality = "SetQuality";
}
