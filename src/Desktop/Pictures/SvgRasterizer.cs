/*
 * Parses SVG text and has Skia draw it straight into the memory of a new bitmap, bottom row first;
 * text that yields no picture throws.
 */
using SkiaSharp;
using Svg.Skia;

namespace Varnok.Desktop;

/// <summary>Turns SVG text into pixels.</summary>
internal static class SvgRasterizer
{
    /// <summary>The whole drawing, stretched to the size.</summary>
    public static unsafe Bitmap Draw(string svg, int width, int height)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The SVG text holds no picture.");
        var bitmap = new Bitmap(width, height);
        fixed (PackedColor* pixels = bitmap.Pixels)
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            // Points are translated first, then scaled. For a drawing from y 0 to 50 and a height
            // of 100, y 50 maps to 0 and y 0 to 100, which puts the drawing's bottom in the first
            // row.
            surface.Canvas.Scale(width / picture.CullRect.Width, -height / picture.CullRect.Height);
            surface.Canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Bottom);
            surface.Canvas.DrawPicture(picture);
        }

        return bitmap;
    }
}
