using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <param name="Cover">
/// Zero shows the picture as it is. Otherwise the picture's alpha times x, plus y, says how much of a pixel the colour covers.
/// </param>
/// <param name="Corner">
/// Zero lets the texture's own smoothing read <paramref name="UV"/>, in fractions of the texture. Otherwise the UV counts texels
/// from this texel corner, and the shader smooths them itself: then a picture is drawn the same wherever it lies in its texture.
/// No picture starts at the texture's corner, since each is framed.
/// </param>
internal readonly record struct FlatVertex(Vector3 Position, Vector2 UV, PackedColor Color, Vector2 Cover = default, Vector2 Corner = default)
{
    /// <summary>Covers every pixel whatever the picture, so plain colour joins any run.</summary>
    public static Vector2 Solid => Vector2.One;

    /// <summary>At a point of a region given in fractions of it, read as <see cref="Region.Reading"/> says.</summary>
    public static FlatVertex In(Region region, Vector2 uv, Vector3 position, PackedColor color, Vector2 cover)
    {
        var (read, corner) = region.Reading(uv);
        return new FlatVertex(position, read, color, cover, corner);
    }

    public static VertexField[] Layout { get; } = [new(3, Gl.Float), new(2, Gl.Float), new(4, Gl.UnsignedByte), new(2, Gl.Float), new(2, Gl.Float)];
}

/// <summary>Gathers unlit triangles in order, and draws each run that shares a texture and a clip with one call.</summary>
internal sealed class FlatBatch(Shader shader, Texture firstTexture) : IDisposable
{
    private readonly VertexArray<FlatVertex> _buffer = new(FlatVertex.Layout);
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<Run> _runs = [];

    public int TriangleCount => _vertices.Count / 3;

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
        _runs.Add(new Run(0, firstTexture, null));
    }

    /// <summary>For the triangles that follow. A null texture keeps the present one; the clip is in the target's pixels.</summary>
    public void Use(Texture? texture, Rect? clip = null)
    {
        var last = _runs[^1];
        if ((texture ??= last.Texture) != last.Texture || clip != last.Clip)
            _runs.Add(new Run(_vertices.Count, texture, clip));
    }

    public void Add(in FlatVertex a, in FlatVertex b, in FlatVertex c) => _vertices.AddRange(a, b, c);

    public void Add(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d) => _vertices.AddRange(a, b, c, a, c, d);

    /// <summary>A parallelogram from a corner along two sides, showing a piece of a region.</summary>
    public void Add(Vector3 corner, Vector3 right, Vector3 up, Region region, Rect piece, PackedColor color, Vector2 cover = default)
    {
        var (low, high) = (piece.Min, piece.Max);
        Add(FlatVertex.In(region, low, corner, color, cover),
            FlatVertex.In(region, new Vector2(high.X, low.Y), corner + right, color, cover),
            FlatVertex.In(region, high, corner + right + up, color, cover),
            FlatVertex.In(region, new Vector2(low.X, high.Y), corner + up, color, cover));
    }

    public void Draw(in Matrix4x4 toClip)
    {
        if (_vertices.Count == 0)
            return;

        _buffer.Write(CollectionsMarshal.AsSpan(_vertices));
        shader.Use();
        shader.Set("toClip", toClip);
        for (var i = 0; i < _runs.Count; i++)
        {
            var (first, texture, clip) = _runs[i];
            texture.Bind();
            Pipeline.ClipTo(clip);
            _buffer.DrawWritten(first, (i + 1 < _runs.Count ? _runs[i + 1].FirstVertex : _vertices.Count) - first);
        }

        Pipeline.ClipTo(null);
    }

    public void Dispose() => _buffer.Dispose();

    private readonly record struct Run(int FirstVertex, Texture Texture, Rect? Clip);
}
