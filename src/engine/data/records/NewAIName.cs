namespace Rotwick.Engine;

/// <summary>A name for a rival.</summary>
public sealed class NewAIName
{
    public int Id;
    public string Name = "";
}
