using System.Buffers.Binary;

namespace Varnok.Driving;

/// <summary>What a window showed. Places are fractions of it from its top left.</summary>
public sealed class Screenshot(int width, int height, Color[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>How many clearly different colours it has: one when blank, hundreds when it shows the game.</summary>
    public int ColorCount => pixels.DistinctBy(pixel => Vector4.Round(pixel.ToVector() * 15)).Count();

    public Color this[float x, float y] =>
        pixels[Math.Clamp((int)(y * Height), 0, Height - 1) * Width + Math.Clamp((int)(x * Width), 0, Width - 1)];

    /// <summary>Reads the output of <c>xwd</c> for a true-colour screen; empty when the window could not be read.</summary>
    public static Screenshot FromWindowDump(byte[] dump)
    {
        const int colorMapEntrySize = 12;
        if (dump.Length == 0)
            return new Screenshot(0, 0, []);

        var (headerSize, width, height, bytesPerPixel, stride, colorMapSize) =
            (Field(0), Field(4), Field(5), Field(11) / 8, Field(12), Field(19));
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = headerSize + colorMapSize * colorMapEntrySize + i / width * stride + i % width * bytesPerPixel;
            pixels[i] = new Color(dump[at + 2] / 255f, dump[at + 1] / 255f, dump[at] / 255f);
        }

        return new Screenshot(width, height, pixels);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public static bool AreAlike(Color a, Color b, float tolerance = 0.12f) =>
        Vector4.Distance(a.ToVector(), b.ToVector()) <= tolerance;

    /// <summary>The share, from 0 to 1, of the places around a point at which the two pictures differ.</summary>
    public float ChangeAround(float x, float y, float reach, Screenshot other) =>
        Around(x, y, reach).Average(place => AreAlike(this[place.X, place.Y], other[place.X, place.Y]) ? 0 : 1f);

    private static IEnumerable<Vector2> Around(float x, float y, float reach)
    {
        const int across = 40;
        return Enumerable.Range(0, across * across).Select(i =>
            new Vector2(x, y) + (new Vector2(i % across + 0.5f, i / across + 0.5f) * 2 / across - Vector2.One) * reach);
    }
}
