namespace Rotwick.Window.Tests;

/// <summary>What a desk's display showed at one moment. Pixels count from the top left.</summary>
sealed class Snapshot(byte[] blueGreenRed)
{
    byte[] Pixels => blueGreenRed;

    public Color this[int x, int y] => Color.Hex(BitConverter.ToInt32(blueGreenRed, (y * Desk.Width + x) * 4));

    /// <summary>Writes the picture where a person can look at it, and gives the file's path.</summary>
    public string Keep(string name)
    {
        var pixels = new byte[blueGreenRed.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2]) = (blueGreenRed[i + 2], blueGreenRed[i + 1], blueGreenRed[i]);
            pixels[i + 3] = 255;
        }

        return Evidence.Keep($"{name}.png", Png.Encode(Desk.Width, Desk.Height, pixels));
    }

    /// <summary>Whether two pictures are the same to the last pixel, as in one frame.</summary>
    public bool IsSameAs(Snapshot other) => blueGreenRed.AsSpan().SequenceEqual(other.Pixels);

    /// <summary>By how much two colours differ in the channel in which they differ most.</summary>
    public static float Difference(Color a, Color b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    /// <summary>The share of the picture that looks clearly different, judged by a sample of its pixels.</summary>
    public float ShareChangedSince(Snapshot earlier)
    {
        const int Stride = 97;
        const float Clearly = 0.1f;

        return Enumerable.Range(0, Desk.Width * Desk.Height / Stride)
            .Select(i => (X: i * Stride % Desk.Width, Y: i * Stride / Desk.Width))
            .Average(at => Difference(this[at.X, at.Y], earlier[at.X, at.Y]) > Clearly ? 1f : 0);
    }

    /// <summary>The mean brightness of a small square, from 0 to 1.</summary>
    public float BrightnessAround(int x, int y, int reach = 4)
    {
        var offsets = Enumerable.Range(-reach, 2 * reach + 1).ToArray();
        return offsets.SelectMany(dy => offsets.Select(dx => this[x + dx, y + dy])).Average(c => (c.R + c.G + c.B) / 3);
    }

    /// <summary>How many pixels are of some kind of colour.</summary>
    public int Count(Func<Color, bool> matches)
    {
        var count = 0;
        for (var y = 0; y < Desk.Height; y++)
        {
            for (var x = 0; x < Desk.Width; x++)
                count += matches(this[x, y]) ? 1 : 0;
        }

        return count;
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
