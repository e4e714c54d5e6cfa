namespace Rotwick.Engine;

/// <summary>The honour for a placing up to <see cref="Num"/>.</summary>
public sealed class RankHonorAdd
{
    public string Mode = "";
    public int Num;
    public int RankHonorNum;
}
