namespace Rotwick.Engine;

public static class ScreenPins
{
    /// <summary>Puts a widget over a point of the world. Without a main camera it stays where it is.</summary>
    public static void PinTo(this Transform widget, Vector3 worldPoint)
    {
        if (Camera.Main is { } camera)
            widget.Position = camera.WorldToScreen(worldPoint) with { Z = 0 };
    }
}
