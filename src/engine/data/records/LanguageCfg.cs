namespace Rotwick.Engine;

/// <summary>One text in every language. Only the English is shown.</summary>
public sealed class LanguageCfg
{
    public string Id = "";
    public string Chinese = "";
    public string HongKong = "";
    public string English = "";
    public string Korea = "";
    public string Portuguese = "";
}
