namespace Rotwick.Platform;

/// <summary>Counts how far players get.</summary>
public interface IDesignAnalytics
{
    void Start();

    void ReportDesignEvent(string id);
}
