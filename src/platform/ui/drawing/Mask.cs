namespace Rotwick.Platform;

/// <summary>Hides whatever of its children lies outside its box, from the eye and from the pointer.</summary>
public sealed class Mask : Widget
{
    internal override void Attached()
    {
        base.Attached();
        Box.Mask = this;
    }
}
