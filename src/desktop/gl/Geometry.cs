namespace Rotwick.Desktop;

/// <summary>Vertices on the graphics card.</summary>
sealed unsafe class Geometry : IDisposable
{
    /// <summary>
    /// A software renderer hoards its triangles, at half a kilobyte each, and fills in none until it is told to. Told
    /// after every helping, it works on one while it is handed the next. Within a huge draw it is waited for.
    /// </summary>
    const int Helping = 3 * 16_000, LeastHelping = 3 * 500;

    readonly bool isSoftware = Gl.IsSoftware;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int usage;

    /// <param name="layout">The fields of a vertex in their order, which is also that of the shader's inputs.</param>
    /// <param name="isStreamed">Whether they are written anew for every picture.</param>
    public Geometry(ReadOnlySpan<Field> layout, bool isStreamed)
    {
        usage = isStreamed ? Gl.StreamDraw : Gl.StaticDraw;
        fixed (uint* arrayId = &array, vertexId = &vertexBuffer, indexId = &indexBuffer)
        {
            Gl.GenVertexArrays(1, arrayId);
            Gl.GenBuffers(1, vertexId);
            Gl.GenBuffers(1, indexId);
        }

        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);
        var stride = 0;
        foreach (var field in layout)
            stride += field.Bytes;

        for (int i = 0, offset = 0; i < layout.Length; offset += layout[i++].Bytes)
        {
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, layout[i].Count, layout[i].Type, stride, offset);
        }
    }

    /// <summary>How many draws have been made, by all geometries together.</summary>
    public static long Draws { get; private set; }

    /// <summary>How many triangles those draws held.</summary>
    public static long Triangles { get; private set; }

    public void WriteVertices<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (T* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(T), first, usage);
    }

    /// <summary>Draws the triangles between the vertices at some indices.</summary>
    public void Draw(ReadOnlySpan<int> indices)
    {
        while (!indices.IsEmpty)
        {
            var count = isSoftware ? Math.Min(indices.Length, Helping) : indices.Length;
            Begin(count);
            fixed (int* first = indices)
                Gl.BufferData(Gl.ElementArrayBuffer, count * sizeof(int), first, Gl.StreamDraw);
            Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, 0);
            if (isSoftware && count >= LeastHelping)
                Gl.Flush();
            indices = indices[count..];
            if (!indices.IsEmpty)
                Gl.Finish();
        }
    }

    /// <summary>Draws the vertices in their order.</summary>
    public void DrawUnindexed(int count)
    {
        Begin(count);
        Gl.DrawArrays(Gl.Triangles, 0, count);
    }

    public void Dispose()
    {
        fixed (uint* arrayId = &array, vertexId = &vertexBuffer, indexId = &indexBuffer)
        {
            Gl.DeleteVertexArrays(1, arrayId);
            Gl.DeleteBuffers(1, vertexId);
            Gl.DeleteBuffers(1, indexId);
        }
    }

    void Begin(int corners)
    {
        Gl.BindVertexArray(array);
        Draws++;
        Triangles += corners / 3;
    }

    /// <summary>One input of a vertex shader. Bytes arrive as fractions.</summary>
    public readonly record struct Field(int Count, int Type, int Bytes)
    {
        public static Field Fractions => new(4, Gl.UnsignedByte, 4);

        public static Field Direction => new(4, Gl.Byte, 4);

        public static Field Floats(int count) => new(count, Gl.Float, count * sizeof(float));
    }
}
