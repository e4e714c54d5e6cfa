namespace Rotwick.Platform;

/// <summary>While one of its keys is held, pushes a stick towards whatever lies under the cursor.</summary>
public sealed class StickAim : StickFinger
{
    /// <summary>The stick's axes for a cursor position on the screen.</summary>
    public required Func<Vector2, Vector2> AxisAt { get; init; }

    private protected override Vector2 Axis => AxisAt(Input.MousePosition);
}
