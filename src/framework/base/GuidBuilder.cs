namespace Corvane.Base;

/// <summary>Rising ids for characters, weapons and dropped props.</summary>
public sealed class GuidBuilder : Singleton<GuidBuilder>
{
    int guid;

    public int GetGuid()
    {
        if (guid == int.MaxValue)
            guid = 0;
        return guid++;
    }
}
