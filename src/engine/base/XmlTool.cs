namespace Rotwick.Engine;

/// <summary>A manager without start-up work: every table is comma-separated text.</summary>
public sealed class XmlTool : Singleton<XmlTool>;
