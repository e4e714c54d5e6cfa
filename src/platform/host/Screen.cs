namespace Rotwick.Platform;

/// <summary>The size of the picture in pixels. Screen points count from the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1920;
    public static int Height { get; private set; } = 1080;
    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
