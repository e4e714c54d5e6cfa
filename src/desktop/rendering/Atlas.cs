using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>
/// One texture that holds many pictures, each halved as often as it is shown smaller. That takes the place of mipmaps,
/// for less memory and a simpler look-up.
/// </summary>
sealed class Atlas(int width, int height) : IDisposable
{
    /// <summary>Each picture's outermost pixels are repeated round it, so that no neighbour bleeds in.</summary>
    public const int Margin = 1;

    readonly Dictionary<(Picture Picture, int Halvings), Entry> entries = [];
    readonly List<Shelf> shelves = [];

    public Texture Texture { get; } = Texture.ForColor(width, height);

    /// <summary>The side of a picture after it has been halved some times.</summary>
    public static int Halved(int side, int halvings) => ((side - 1) >> halvings) + 1;

    /// <summary>Gives where the picture lies, putting it in if need be; nothing if there is no room.</summary>
    public Rect? Place(Picture picture, int halvings)
    {
        if (!entries.TryGetValue((picture, halvings), out var entry))
        {
            var (across, up) = (Halved(picture.Width, halvings), Halved(picture.Height, halvings));
            if (FindRoom(across + 2 * Margin, up + 2 * Margin) is not var (x, y))
                return null;
            entry = new Entry(x, y, Version: -1);
        }

        if (entry.Version != picture.Version)
        {
            Write(picture, halvings, entry);
            entries[(picture, halvings)] = entry with { Version = picture.Version };
        }

        var corner = new Vector2(entry.X + Margin, entry.Y + Margin) / Texture.Size;
        var size = new Vector2(picture.Width, picture.Height) / (1 << halvings) / Texture.Size;
        return Rect.Between(corner, corner + size);
    }

    public void Clear()
    {
        entries.Clear();
        shelves.Clear();
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>Halves a picture in place: no pixel is written over before it has been read.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(Span<uint> pixels, int across, int up)
    {
        var halfAcross = Halved(across, 1);
        for (var y = 0; y < Halved(up, 1); y++)
        {
            var upper = pixels.Slice(y * 2 * across, across);
            var lower = pixels.Slice(Math.Min(y * 2 + 1, up - 1) * across, across);
            for (var x = 0; x < halfAcross; x++)
            {
                var (left, right) = (x * 2, Math.Min(x * 2 + 1, across - 1));
                var sum = Packed.ToFractions(upper[left]) + Packed.ToFractions(upper[right])
                    + Packed.ToFractions(lower[left]) + Packed.ToFractions(lower[right]);
                pixels[y * halfAcross + x] = Packed.FromFractions(sum / 4);
            }
        }
    }

    void Write(Picture picture, int halvings, Entry entry)
    {
        var (across, up) = (picture.Width, picture.Height);
        using var room = new NativeArray<uint>(across * up);
        picture.CopyTo(MemoryMarshal.AsBytes(room.Items));
        for (var i = 0; i < halvings; i++)
        {
            Halve(room.Items, across, up);
            (across, up) = (Halved(across, 1), Halved(up, 1));
        }

        var pixels = room.Items[..(across * up)];
        Texture.Write(entry.X + Margin, entry.Y + Margin, across, up, pixels);
        Texture.Write(entry.X + Margin, entry.Y, across, 1, pixels);
        Texture.Write(entry.X + Margin, entry.Y + up + 1, across, 1, pixels[^across..]);

        Span<uint> edge = stackalloc uint[up + 2];
        foreach (var (x, column) in (ReadOnlySpan<(int, int)>)[(0, 0), (across + 1, across - 1)])
        {
            for (var y = 0; y < edge.Length; y++)
                edge[y] = pixels[Math.Clamp(y - 1, 0, up - 1) * across + column];
            Texture.Write(entry.X + x, entry.Y, 1, edge.Length, edge);
        }
    }

    (int X, int Y)? FindRoom(int across, int up)
    {
        if (across > width)
            return null;

        var shelf = shelves.Find(row => row.Height >= up && row.Height <= up * 3 / 2 && row.Used + across <= width);
        if (shelf is null)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 0;
            if (top + up > height)
                return null;
            shelves.Add(shelf = new Shelf(top, up));
        }

        shelf.Used += across;
        return (shelf.Used - across, shelf.Y);
    }

    readonly record struct Entry(int X, int Y, int Version);

    sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; }
    }
}
