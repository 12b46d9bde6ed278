/*
 * Owns one OpenGL texture, either a colour picture or a depth map for shadows. Both factories pass
 * through the private constructor, which binds the new texture and sets its filter and wrapping.
 */
using PixelFormat = Raylib_cs.PixelFormat;

namespace Varnok.Desktop;

/// <summary>A smoothly sampled picture on the graphics card. Colours are premultiplied by their alpha.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private Texture(uint id, int width, int height)
    {
        (Id, Width, Height) = (id, width, height);
        // Parameters go to the bound texture, so this must come first.
        Bind();
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Null pixels reserve storage only; the contents are undefined until written or cleared.
    /// </summary>
    public static Texture ForColor(int width, int height) =>
        new(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), width, height);

    /// <summary>Reading it compares a depth with the stored one.</summary>
    public static Texture ForShadows(int size)
    {
        var texture = new Texture(Rlgl.LoadTextureDepth(size, size, false), size, size);
        // Relies on the constructor having left this texture bound.
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind() => Rlgl.EnableTexture(Id);

    /// <summary>
    /// The span must hold width * height * 4 bytes, 1024 for 16 by 16, since the driver reads
    /// through a bare pointer.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        fixed (byte* pixels = rgba)
            Rlgl.UpdateTexture(Id, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, pixels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
