namespace Rotwick.Engine;

/// <summary>A place that rivals stop going to once the fog has reached it.</summary>
public interface IDangerChecker
{
    bool IsInDangerZone();
}
