using System.Buffers.Binary;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// Glyph outlines read from a TrueType file by the game itself, the same on every system. The drawing library's font back
/// ends are not: one hands quadratic curves out as cubic ones whose control points it has rounded, so the same text would be
/// traced a little differently there.
/// </summary>
/// <remarks>
/// Points are placed as the Linux font back end places them at <see cref="GlyphField.PixelsPerEm"/> without hinting, so that
/// text stays as it has always been drawn: scaled in 16.16 fixed point onto a grid of 1/64 pixel, and a point that the file
/// leaves out between two control points put halfway between them on that grid.
/// </remarks>
internal sealed class GlyphOutline
{
    private const byte OnCurve = 0x1, ShortX = 0x2, ShortY = 0x4, Repeat = 0x8, SameOrPositiveX = 0x10, SameOrPositiveY = 0x20;
    private const ushort WordArguments = 0x1, Offsets = 0x2, Scale = 0x8, More = 0x20, TwoScales = 0x40, Matrix = 0x80;

    // Nested components deeper than this are damage.
    private const int DeepestComponent = 8;

    private readonly byte[] _file;
    private readonly int _glyphs;
    private readonly int _locations;
    private readonly bool _longLocations;
    private readonly long _scale;

    /// <exception cref="StartFailure">The file has no TrueType outlines.</exception>
    public GlyphOutline(byte[] file)
    {
        _file = file;
        var head = Table("head");
        (_glyphs, _locations) = (Table("glyf"), Table("loca"));
        _longLocations = Short(head + 50) != 0;
        _scale = DivideFixed((long)GlyphField.PixelsPerEm * 64, Word(head + 18));
    }

    /// <summary>In pixels from the pen, with y downward; empty for a glyph the file does not have.</summary>
    public SKPath Read(uint glyph)
    {
        var (points, onCurve, ends) = (new List<(long X, long Y)>(), new List<bool>(), new List<int>());
        Load(glyph, points, onCurve, ends, depth: 0);

        using var path = new SKPathBuilder { FillType = SKPathFillType.Winding };
        var first = 0;
        foreach (var last in ends)
        {
            AddContour(path, points, onCurve, first, last);
            first = last + 1;
        }

        return path.Detach();
    }

    // As the Linux font back end walks a contour, so that every curve begins and ends where it does there.
    private static void AddContour(SKPathBuilder path, List<(long X, long Y)> points, List<bool> onCurve, int first, int last)
    {
        if (last < first)
            return;

        var (start, limit, point) = (points[first], last, first);
        if (!onCurve[first])
        {
            if (onCurve[last])
            {
                start = points[last];
                limit--;
            }
            else
            {
                start = Middle(points[first], points[last]);
            }

            point--;
        }

        path.MoveTo(Place(start));
        while (point < limit)
        {
            point++;
            if (onCurve[point])
            {
                path.LineTo(Place(points[point]));
                continue;
            }

            var control = points[point];
            while (true)
            {
                if (point >= limit)
                {
                    path.QuadTo(Place(control), Place(start));
                    path.Close();
                    return;
                }

                point++;
                if (onCurve[point])
                {
                    path.QuadTo(Place(control), Place(points[point]));
                    break;
                }

                path.QuadTo(Place(control), Place(Middle(control, points[point])));
                control = points[point];
            }
        }

        path.LineTo(Place(start));
        path.Close();
    }

    /// <summary>Adds the glyph's points, scaled, with its components' in their places.</summary>
    private void Load(uint glyph, List<(long X, long Y)> points, List<bool> onCurve, List<int> ends, int depth)
    {
        var (from, to) = _longLocations
            ? ((int)UInt(_locations + 4 * (int)glyph), (int)UInt(_locations + 4 * (int)glyph + 4))
            : (2 * Word(_locations + 2 * (int)glyph), 2 * Word(_locations + 2 * (int)glyph + 2));
        if (to <= from)
            return;

        var at = _glyphs + from;
        var contours = Short(at);
        if (contours >= 0)
            LoadSimple(at + 10, contours, points, onCurve, ends);
        else if (depth < DeepestComponent)
            LoadComposite(at + 10, points, onCurve, ends, depth);
    }

    private void LoadSimple(int at, int contours, List<(long X, long Y)> points, List<bool> onCurve, List<int> ends)
    {
        var firstPoint = points.Count;
        var count = 0;
        for (var contour = 0; contour < contours; contour++)
        {
            count = Word(at + 2 * contour) + 1;
            ends.Add(firstPoint + count - 1);
        }

        at += 2 * contours;
        at += 2 + Word(at);
        var flags = new byte[count];
        for (var index = 0; index < count;)
        {
            var flag = _file[at++];
            var times = (flag & Repeat) != 0 ? _file[at++] + 1 : 1;
            for (; times > 0 && index < count; times--)
                flags[index++] = flag;
        }

        var xs = new long[count];
        var x = 0L;
        for (var index = 0; index < count; index++)
        {
            x += Delta(ref at, flags[index], ShortX, SameOrPositiveX);
            xs[index] = x;
        }

        var y = 0L;
        for (var index = 0; index < count; index++)
        {
            y += Delta(ref at, flags[index], ShortY, SameOrPositiveY);
            points.Add((MultiplyFixed(xs[index], _scale), MultiplyFixed(y, _scale)));
            onCurve.Add((flags[index] & OnCurve) != 0);
        }
    }

    private void LoadComposite(int at, List<(long X, long Y)> points, List<bool> onCurve, List<int> ends, int depth)
    {
        ushort flags;
        do
        {
            flags = Word(at);
            var component = Word(at + 2);
            at += 4;
            long dx, dy;
            if ((flags & WordArguments) != 0)
            {
                (dx, dy) = (Short(at), Short(at + 2));
                at += 4;
            }
            else
            {
                (dx, dy) = ((sbyte)_file[at], (sbyte)_file[at + 1]);
                at += 2;
            }

            // A 2.14 matrix, as 16.16.
            var (xx, xy, yx, yy) = (1L << 16, 0L, 0L, 1L << 16);
            if ((flags & Scale) != 0)
            {
                xx = yy = (long)Short(at) << 2;
                at += 2;
            }
            else if ((flags & TwoScales) != 0)
            {
                (xx, yy) = ((long)Short(at) << 2, (long)Short(at + 2) << 2);
                at += 4;
            }
            else if ((flags & Matrix) != 0)
            {
                (xx, yx, xy, yy) = ((long)Short(at) << 2, (long)Short(at + 2) << 2, (long)Short(at + 4) << 2, (long)Short(at + 6) << 2);
                at += 8;
            }

            var firstPoint = points.Count;
            Load(component, points, onCurve, ends, depth + 1);

            // Components placed by matching points rather than by offsets are left where they are.
            var (shiftX, shiftY) = (flags & Offsets) != 0 ? (MultiplyFixed(dx, _scale), MultiplyFixed(dy, _scale)) : (0, 0);
            for (var index = firstPoint; index < points.Count; index++)
            {
                var (px, py) = points[index];
                if ((flags & (Scale | TwoScales | Matrix)) != 0)
                    (px, py) = (MultiplyFixed(px, xx) + MultiplyFixed(py, xy), MultiplyFixed(px, yx) + MultiplyFixed(py, yy));
                points[index] = (px + shiftX, py + shiftY);
            }
        }
        while ((flags & More) != 0);
    }

    private long Delta(ref int at, byte flag, byte isShort, byte sameOrPositive)
    {
        if ((flag & isShort) != 0)
            return (flag & sameOrPositive) != 0 ? _file[at++] : -_file[at++];
        if ((flag & sameOrPositive) != 0)
            return 0;
        var delta = Short(at);
        at += 2;
        return delta;
    }

    private int Table(string tag)
    {
        var tables = Word(4);
        for (var index = 0; index < tables; index++)
        {
            var entry = 12 + 16 * index;
            if (_file[entry] == tag[0] && _file[entry + 1] == tag[1] && _file[entry + 2] == tag[2] && _file[entry + 3] == tag[3])
                return (int)UInt(entry + 8);
        }

        throw new StartFailure($"the typeface has no '{tag}' table");
    }

    private ushort Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));

    private short Short(int at) => BinaryPrimitives.ReadInt16BigEndian(_file.AsSpan(at));

    private uint UInt(int at) => BinaryPrimitives.ReadUInt32BigEndian(_file.AsSpan(at));

    // The font back end's own arithmetic: halves round away from zero, and a middle is cut toward zero.
    private static long MultiplyFixed(long value, long scale)
    {
        var product = value * scale;
        return (product + 0x8000 - (product < 0 ? 1 : 0)) >> 16;
    }

    private static long DivideFixed(long value, long divisor) => ((value << 16) + divisor / 2) / divisor;

    private static (long X, long Y) Middle((long X, long Y) a, (long X, long Y) b) => ((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    private static SKPoint Place((long X, long Y) point) => new(point.X / 64f, -(point.Y / 64f));
}
