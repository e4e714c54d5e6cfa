namespace Rotwick.Engine;

public static class ScreenPins
{
    /// <summary>Puts a widget over a point of the world. Without a main camera it stays where it is.</summary>
    public static void PinTo(this Transform widget, Vector3 worldPoint)
    {
        if (Camera.Main is { } camera)
            widget.Position = camera.WorldToScreen(worldPoint) with { Z = 0 };
    }

    /// <summary>
    /// The rectangle that an upright box standing on a point covers on the screen, in pixels; empty if any of it is
    /// behind the camera. Near the screen's edges the perspective leans it outwards.
    /// </summary>
    public static Rect Spanned(this Camera camera, Vector3 feet, float height, float width)
    {
        var (side, up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[feet - side, feet + side, feet + up - side, feet + up + side])
        {
            var seen = camera.WorldToScreen(corner);
            if (seen.Z <= 0)
                return default;

            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
        }

        return Rect.Between(min, max);
    }
}
