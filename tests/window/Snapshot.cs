namespace Rotwick.Window.Tests;

/// <summary>What a desk's display showed at one moment. Pixels count from the top left.</summary>
sealed class Snapshot(byte[] blueGreenRed)
{
    public Color this[int x, int y] => Color.Hex(BitConverter.ToInt32(blueGreenRed, (y * Desk.Width + x) * 4));

    /// <summary>The mean brightness of a small square, from 0 to 1.</summary>
    public float BrightnessAround(int x, int y, int reach = 4)
    {
        var offsets = Enumerable.Range(-reach, 2 * reach + 1).ToArray();
        return offsets.SelectMany(dy => offsets.Select(dx => this[x + dx, y + dy])).Average(c => (c.R + c.G + c.B) / 3);
    }

    /// <summary>The middle of all pixels of some kind of colour; nothing if there are hardly any.</summary>
    public Vector2? Find(Func<Color, bool> matches)
    {
        const int Least = 100;

        var (sum, count) = (Vector2.Zero, 0);
        for (var y = 0; y < Desk.Height; y++)
        {
            for (var x = 0; x < Desk.Width; x++)
            {
                if (matches(this[x, y]))
                    (sum, count) = (sum + new Vector2(x, y), count + 1);
            }
        }

        return count < Least ? null : sum / count;
    }
}
