namespace Rotwick.Game;

/// <summary>Base of the wrappers that report named events to an outside service, from phones only.</summary>
public abstract class ServiceEvents<T> : Singleton<T> where T : ServiceEvents<T>, new()
{
    /// <summary>The events that may go out.</summary>
    protected List<string> eventIds { get; set; } = [];

    protected void ReportListed(string id)
    {
        if (Application.IsMobile && eventIds.Contains(id))
            Report(id);
    }

    /// <summary>Reports an event, listed or not, once in the life of the installation.</summary>
    protected void ReportOnce(string flagPrefix, string id)
    {
        if (Application.IsMobile && GameData.Instance.MarkOnce(flagPrefix + id))
            Report(id);
    }

    protected abstract void Report(string id);
}
