namespace Varnok.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
internal sealed class WindowIcon
{
    private const int Size = 128;

    // Window systems want the top row first.
    private readonly PackedColor[] _pixels = [.. GameIcon.Draw(Size).Pixels.Chunk(Size).Reverse().SelectMany(row => row)];

    public unsafe void Show()
    {
        fixed (PackedColor* pixels = _pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
