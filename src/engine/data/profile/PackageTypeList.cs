namespace Rotwick.Engine;

/// <summary>The packs that the player has taken.</summary>
public sealed class PackageTypeList
{
    public List<PackageType> packageTypeList = [];
}
