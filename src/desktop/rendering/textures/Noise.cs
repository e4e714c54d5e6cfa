namespace Rotwick.Desktop;

/// <summary>Chance that depends on the place alone. All values run from 0 to 1.</summary>
static class Noise
{
    public static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft hills, so many each way, that repeat as the place goes from 0 to 1.</summary>
    public static float Hills(Vector2 place, int across, int up)
    {
        var at = place * new Vector2(across, up);
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (right, top) = (Ramp(0, 1, at.X - x), Ramp(0, 1, at.Y - y));
        var below = float.Lerp(At(x, y), At(x + 1, y), right);
        return float.Lerp(below, float.Lerp(At(x, y + 1), At(x + 1, y + 1), right), top);

        float At(int i, int j) => Hash(Wrap(i, across) + across * 131, Wrap(j, up));
    }

    /// <summary>
    /// The cell that a place lies in, among irregular ones that repeat as the place goes from 0 to 1.
    /// </summary>
    public static Cell Cells(Vector2 place, int count, float irregularity = 0.8f)
    {
        var at = place * count;
        var (nearest, second, chance, offset) = (float.MaxValue, float.MaxValue, 0f, Vector2.Zero);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(at.X) + i % 3 - 1, (int)MathF.Floor(at.Y) + i / 3 - 1);
            var (u, v) = (Wrap(x, count), Wrap(y, count));
            var stray = new Vector2(Hash(u, v + 500) - 0.5f, Hash(u + 500, v) - 0.5f) * irregularity;
            var from = at - new Vector2(x + 0.5f, y + 0.5f) - stray;
            var distance = from.Length();
            second = Math.Min(second, Math.Max(distance, nearest));
            if (distance < nearest)
                (nearest, chance, offset) = (distance, Hash(u, v), from);
        }

        return new Cell(chance, offset, second - nearest);
    }

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one mark to another, which may be the lower.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <param name="Offset">From the cell's middle to the place, in cells.</param>
    /// <param name="Inset">About how far the place is from the cell's border.</param>
    public readonly record struct Cell(float Chance, Vector2 Offset, float Inset);
}
