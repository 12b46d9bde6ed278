namespace Varnok.Desktop;

/// <summary>Premultiplied pixels, the bottom row first.</summary>
internal sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public PackedColor[] Pixels { get; } = new PackedColor[width * height];

    /// <summary>White, covering as much of each pixel as <paramref name="cover"/> says for its column and row.</summary>
    public static Bitmap OfCover(int width, int height, Func<int, int, float> cover)
    {
        var bitmap = new Bitmap(width, height);
        for (var i = 0; i < bitmap.Pixels.Length; i++)
        {
            var level = (byte)(Scalars.Clamp01(cover(i % width, i / width)) * 255 + 0.5f);
            bitmap.Pixels[i] = new PackedColor(level, level, level, level);
        }

        return bitmap;
    }

    /// <summary>With its outermost pixels repeated once all round, so that smooth sampling never picks up a neighbour.</summary>
    public Bitmap Framed()
    {
        var framed = new Bitmap(Width + 2, Height + 2);
        for (var y = 0; y < framed.Height; y++)
        {
            var from = Pixels.AsSpan(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            var to = framed.Pixels.AsSpan(y * framed.Width, framed.Width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        return framed;
    }
}
