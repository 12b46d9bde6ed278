using System.Buffers.Binary;
using SkiaSharp;
using Varnok.Desktop;

namespace Varnok.IconFile;

/// <summary>
/// The game's icon at every size that Windows shows a program's: 32-bit bitmaps, and a PNG for the largest, as Explorer
/// expects them.
/// </summary>
internal static class WindowsIcon
{
    private const int DirectorySize = 6, EntrySize = 16, BitmapHeaderSize = 40;
    private const int PngFrom = 256;

    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    public static void Write(Stream output)
    {
        var images = Array.ConvertAll(Sizes, size => size >= PngFrom ? Png(size) : DeviceIndependentBitmap(size));
        var header = new byte[DirectorySize + EntrySize * images.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Length);
        var offset = header.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var entry = header.AsSpan(DirectorySize + EntrySize * i, EntrySize);

            // A size of 256 does not fit the byte, and is written as 0.
            entry[0] = entry[1] = (byte)Sizes[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += images[i].Length;
        }

        output.Write(header);
        foreach (var image in images)
            output.Write(image);
    }

    private static byte[] Png(int size)
    {
        using var bitmap = Drawn(size, SKColorType.Rgba8888, flip: true);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // An icon's bitmap is twice as high as its picture: the colours, bottom row first, and under them a mask of one bit a
    // pixel, which the alpha channel makes redundant and is left clear.
    private static byte[] DeviceIndependentBitmap(int size)
    {
        using var bitmap = Drawn(size, SKColorType.Bgra8888, flip: false);
        var colors = bitmap.GetPixelSpan();
        var maskRow = (size + 31) / 32 * 4;
        var image = new byte[BitmapHeaderSize + colors.Length + maskRow * size];
        var header = image.AsSpan(0, BitmapHeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], colors.Length + maskRow * size);
        colors.CopyTo(image.AsSpan(BitmapHeaderSize));
        return image;
    }

    /// <summary>The picture as the game draws it, in straight alpha, with its top row first if flipped.</summary>
    private static unsafe SKBitmap Drawn(int size, SKColorType colorType, bool flip)
    {
        var drawn = GameIcon.Draw(size);
        var rows = flip ? [.. drawn.Pixels.Chunk(size).Reverse().SelectMany(row => row)] : drawn.Pixels;
        var converted = new SKBitmap(new SKImageInfo(size, size, colorType, SKAlphaType.Unpremul));
        fixed (PackedColor* pixels = rows)
        {
            using var premultiplied = new SKPixmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);
            if (!premultiplied.ReadPixels(converted.PeekPixels()))
                throw new InvalidOperationException($"The icon's {size}-pixel picture could not be converted.");
        }

        return converted;
    }
}
