using SkiaSharp;
using Svg.Skia;

namespace Varnok.Desktop;

/// <summary>Turns SVG text into pixels.</summary>
internal static class SvgRasterizer
{
    /// <summary>Draws a trifle, so that the SVG library is loaded and compiled by the time it is needed.</summary>
    public static void WarmUp() => Draw(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-opacity=".5"/></linearGradient>
          <g stroke="#000" stroke-linejoin="round" transform="rotate(1)">
            <rect width="4" height="4" rx="1" fill="url(#a)"/><circle r="2" opacity=".5"/><path d="M1 1h2q1 1 1 2a1 1 0 0 1-1 1z"/>
          </g>
        </svg>
        """, 8, 8);

    /// <summary>The whole drawing, stretched to the size.</summary>
    public static unsafe Bitmap Draw(string svg, int width, int height)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The SVG text holds no picture.");
        var bitmap = new Bitmap(width, height);
        fixed (PackedColor* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);
            surface.Canvas.Scale(width / picture.CullRect.Width, -height / picture.CullRect.Height);
            surface.Canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Bottom);
            surface.Canvas.DrawPicture(picture);
        }

        return bitmap;
    }
}
