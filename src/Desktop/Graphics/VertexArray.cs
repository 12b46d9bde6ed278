namespace Varnok.Desktop;

/// <summary>One input of a vertex shader. Bytes arrive there scaled to the range up to 1.</summary>
internal readonly record struct VertexField(int Count, int Type)
{
    public int Size => Count * (Type == Gl.Float ? sizeof(float) : 1);
}

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class VertexArray<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly uint _id = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public VertexArray(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices, VertexField[] layout, bool changes = false)
    {
        Rlgl.EnableVertexArray(_id);
        fixed (TVertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(TVertex), changes);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), changes);

        var offset = 0;
        for (var slot = 0u; slot < layout.Length; slot++)
        {
            Rlgl.SetVertexAttribute(slot, layout[slot].Count, layout[slot].Type, true, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute(slot);
            offset += layout[slot].Size;
        }
    }

    public void Replace(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(_id);
        fixed (TVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(TVertex), 0);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(ushort), 0);
    }

    public void Draw(int indexCount, int firstIndex = 0)
    {
        Rlgl.EnableVertexArray(_id);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
