namespace Varnok.Desktop;

/// <summary>One input of a vertex shader. Bytes arrive there scaled to the range up to 1.</summary>
internal readonly record struct VertexField(int Count, int Type)
{
    public int Size => Count * (Type == Gl.Float ? sizeof(float) : 1);
}

/// <summary>Triangles on the graphics card: fixed and indexed, or a plain list that is written anew each frame.</summary>
internal sealed unsafe class VertexArray<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly uint _id = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    public VertexArray(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices, VertexField[] layout)
    {
        Rlgl.EnableVertexArray(_id);
        fixed (TVertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(TVertex), false);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        _indexCount = indices.Length;
        Describe(layout);
    }

    public VertexArray(VertexField[] layout)
    {
        Rlgl.EnableVertexArray(_id);
        _vertices = Rlgl.LoadVertexBuffer(null, 0, true);
        Describe(layout);
    }

    public int TriangleCount => _indexCount / 3;

    public void Draw()
    {
        Rlgl.EnableVertexArray(_id);
        Rlgl.DrawVertexArrayElements(0, _indexCount, null);
    }

    /// <summary>Takes fresh storage each time, so that the driver need not wait for earlier draws to finish with the old.</summary>
    public void Write(ReadOnlySpan<TVertex> vertices)
    {
        Rlgl.EnableVertexBuffer(_vertices);
        fixed (TVertex* data = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(TVertex), data, Gl.StreamDraw);
    }

    public void DrawWritten(int firstVertex, int vertexCount)
    {
        Rlgl.EnableVertexArray(_id);
        Rlgl.DrawVertexArray(firstVertex, vertexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Describe(VertexField[] layout)
    {
        var offset = 0;
        for (var slot = 0u; slot < layout.Length; slot++)
        {
            Rlgl.SetVertexAttribute(slot, layout[slot].Count, layout[slot].Type, true, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute(slot);
            offset += layout[slot].Size;
        }
    }
}
