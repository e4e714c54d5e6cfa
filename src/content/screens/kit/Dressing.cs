namespace Rotwick.Content;

/// <summary>Finishes the look of a list's entry once game code has said what the entry stands for.</summary>
public sealed class Dressing(Action dress) : Component
{
    protected override void Started() => dress();
}
