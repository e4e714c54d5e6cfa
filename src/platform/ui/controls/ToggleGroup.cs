namespace Rotwick.Platform;

/// <summary>Turns a toggle off when another one of the group is turned on.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
