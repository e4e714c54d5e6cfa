namespace Rotwick.Engine;

/// <summary>When and how often a pack was taken.</summary>
public sealed class PackageType
{
    public string PackageName = "";
    public List<string> BuyTime = [];
    public int BuyNum;
}
