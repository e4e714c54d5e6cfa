namespace Rotwick.Desktop;

/// <summary>Vertices on the graphics card.</summary>
sealed unsafe class Geometry : IDisposable
{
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
        if (indices.IsEmpty)
            return;

        Begin(indices.Length);
        fixed (int* first = indices)
            Gl.BufferData(Gl.ElementArrayBuffer, indices.Length * sizeof(int), first, Gl.StreamDraw);
        Gl.DrawElements(Gl.Triangles, indices.Length, Gl.UnsignedInt, 0);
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
