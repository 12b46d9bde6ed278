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
    private const uint HeadMagic = 0x5F0F3CF5;
    private const int FewestUnitsPerEm = 16, MostUnitsPerEm = 16384;

    // Deeper nesting, or more components to one glyph, is damage. The bounds stop a loop of components, and keep a glyph of
    // many components, each of many, from taking ages.
    private const int DeepestComponent = 8, MostComponents = 64;

    private readonly byte[] _file;
    private readonly int _glyphCount;
    private readonly (int Start, int Length) _glyphs;
    private readonly int _locations;
    private readonly bool _longLocations;
    private readonly long _scale;

    /// <summary>Reads every glyph once, so that a damaged file stops the start rather than the drawing of some glyph.</summary>
    /// <exception cref="StartFailure">The file has no TrueType outlines, or they are damaged.</exception>
    public GlyphOutline(byte[] file, string name)
    {
        _file = file;
        try
        {
            var (head, _) = Table("head", least: 54);
            var (maxp, _) = Table("maxp", least: 6);
            if (UInt(head + 12) != HeadMagic)
                throw new InvalidDataException("its 'head' table is damaged");
            var unitsPerEm = Word(head + 18);
            if (unitsPerEm is < FewestUnitsPerEm or > MostUnitsPerEm)
            {
                throw new InvalidDataException(
                    $"its units per em, {unitsPerEm}, are not within {FewestUnitsPerEm} to {MostUnitsPerEm}");
            }

            _longLocations = Short(head + 50) switch
            {
                0 => false,
                1 => true,
                var format => throw new InvalidDataException($"its glyph locations are in an unknown format, {format}"),
            };
            _glyphCount = Word(maxp + 4);
            if (_glyphCount == 0)
                throw new InvalidDataException("it has no glyphs");

            _glyphs = Table("glyf", least: 0);
            (_locations, _) = Table("loca", least: (_glyphCount + 1) * (_longLocations ? 4 : 2));
            _scale = DivideFixed((long)GlyphField.PixelsPerEm * 64, unitsPerEm);
            CheckEveryGlyph();
        }
        catch (InvalidDataException damage)
        {
            throw new StartFailure($"the typeface {name} cannot be used: {damage.Message}");
        }
    }

    /// <summary>In pixels from the pen, with y downward; empty for a glyph the file does not have.</summary>
    public SKPath Read(uint glyph)
    {
        var (points, onCurve, ends) = (new List<(long X, long Y)>(), new List<bool>(), new List<int>());
        var components = 0;
        if (glyph < _glyphCount)
            Load((int)glyph, points, onCurve, ends, depth: 0, ref components);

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

    private void CheckEveryGlyph()
    {
        var end = 0L;
        for (var glyph = 0; glyph <= _glyphCount; glyph++)
        {
            var start = end;
            end = Location(glyph);
            if (end < start || end > _glyphs.Length)
                throw new InvalidDataException($"its glyph locations go back, or beyond its 'glyf' table, at entry {glyph}");
        }

        var (points, onCurve, ends) = (new List<(long X, long Y)>(), new List<bool>(), new List<int>());
        for (var glyph = 0; glyph < _glyphCount; glyph++)
        {
            var components = 0;
            Load(glyph, points, onCurve, ends, depth: 0, ref components);
            points.Clear();
            onCurve.Clear();
            ends.Clear();
        }
    }

    /// <summary>Adds the glyph's points, scaled, with its components' in their places.</summary>
    private void Load(int glyph, List<(long X, long Y)> points, List<bool> onCurve, List<int> ends, int depth, ref int components)
    {
        var (from, to) = ((int)Location(glyph), (int)Location(glyph + 1));
        if (to == from)
            return;

        var data = new GlyphData(_file.AsSpan(_glyphs.Start + from, to - from), glyph);
        var contours = data.Short();
        data.Skip(8);
        if (contours >= 0)
            LoadSimple(ref data, contours, points, onCurve, ends);
        else
            LoadComposite(ref data, points, onCurve, ends, depth, ref components);
    }

    private void LoadSimple(ref GlyphData data, int contours, List<(long X, long Y)> points, List<bool> onCurve, List<int> ends)
    {
        var firstPoint = points.Count;
        var count = 0;
        for (var contour = 0; contour < contours; contour++)
        {
            var end = data.Word() + 1;
            if (end <= count)
                throw new InvalidDataException($"the contours of glyph {data.Glyph} do not end in order");
            count = end;
            ends.Add(firstPoint + count - 1);
        }

        data.Skip(data.Word());
        var flags = new byte[count];
        for (var index = 0; index < count;)
        {
            var flag = data.Byte();
            var times = (flag & Repeat) != 0 ? data.Byte() + 1 : 1;
            for (; times > 0 && index < count; times--)
                flags[index++] = flag;
        }

        var xs = new long[count];
        var x = 0L;
        for (var index = 0; index < count; index++)
        {
            x += Delta(ref data, flags[index], ShortX, SameOrPositiveX);
            xs[index] = x;
        }

        var y = 0L;
        for (var index = 0; index < count; index++)
        {
            y += Delta(ref data, flags[index], ShortY, SameOrPositiveY);
            points.Add((MultiplyFixed(xs[index], _scale), MultiplyFixed(y, _scale)));
            onCurve.Add((flags[index] & OnCurve) != 0);
        }
    }

    private void LoadComposite(
        ref GlyphData data, List<(long X, long Y)> points, List<bool> onCurve, List<int> ends, int depth, ref int components)
    {
        if (depth == DeepestComponent)
            throw new InvalidDataException($"the components of glyph {data.Glyph} nest deeper than {DeepestComponent}");

        ushort flags;
        do
        {
            if (++components > MostComponents)
                throw new InvalidDataException($"glyph {data.Glyph} is made of more than {MostComponents} components");
            flags = data.Word();
            var component = data.Word();
            if (component >= _glyphCount)
                throw new InvalidDataException($"glyph {data.Glyph} takes glyph {component}, of {_glyphCount}, as a component");

            long dx, dy;
            if ((flags & WordArguments) != 0)
                (dx, dy) = (data.Short(), data.Short());
            else
                (dx, dy) = ((sbyte)data.Byte(), (sbyte)data.Byte());

            // A 2.14 matrix, as 16.16.
            var (xx, xy, yx, yy) = (1L << 16, 0L, 0L, 1L << 16);
            if ((flags & Scale) != 0)
                xx = yy = (long)data.Short() << 2;
            else if ((flags & TwoScales) != 0)
                (xx, yy) = ((long)data.Short() << 2, (long)data.Short() << 2);
            else if ((flags & Matrix) != 0)
                (xx, yx, xy, yy) = (data.Short() << 2, data.Short() << 2, data.Short() << 2, data.Short() << 2);

            var firstPoint = points.Count;
            Load(component, points, onCurve, ends, depth + 1, ref components);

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

    private static long Delta(ref GlyphData data, byte flag, byte isShort, byte sameOrPositive)
    {
        if ((flag & isShort) != 0)
            return (flag & sameOrPositive) != 0 ? data.Byte() : -data.Byte();
        return (flag & sameOrPositive) != 0 ? 0 : data.Short();
    }

    /// <summary>Where a glyph starts in the 'glyf' table, and so where the one before it ends.</summary>
    private long Location(int glyph) => _longLocations ? UInt(_locations + 4 * glyph) : 2L * Word(_locations + 2 * glyph);

    /// <summary>Where a table starts in the file, and its length, which must be at least the given one.</summary>
    private (int Start, int Length) Table(string tag, int least)
    {
        if (_file.Length < 12 || 12 + 16 * Word(4) > _file.Length)
            throw new InvalidDataException("its list of tables is cut short");
        for (var entry = 12; entry < 12 + 16 * Word(4); entry += 16)
        {
            if (_file[entry] != tag[0] || _file[entry + 1] != tag[1] || _file[entry + 2] != tag[2] || _file[entry + 3] != tag[3])
                continue;
            var (start, length) = (UInt(entry + 8), UInt(entry + 12));
            if (start + (long)length > _file.Length)
                throw new InvalidDataException($"its '{tag}' table runs past the end of the file");
            if (length < least)
                throw new InvalidDataException($"its '{tag}' table is too short");
            return ((int)start, (int)length);
        }

        throw new InvalidDataException($"it has no '{tag}' table");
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

    /// <summary>Reads one glyph's data in order, and stops at its end.</summary>
    private ref struct GlyphData(ReadOnlySpan<byte> data, int glyph)
    {
        private readonly ReadOnlySpan<byte> _data = data;
        private int _at;

        public int Glyph { get; } = glyph;

        public byte Byte() => Take(1)[0];

        public short Short() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

        public ushort Word() => BinaryPrimitives.ReadUInt16BigEndian(Take(2));

        public void Skip(int count) => Take(count);

        private ReadOnlySpan<byte> Take(int count)
        {
            if (count > _data.Length - _at)
                throw new InvalidDataException($"glyph {Glyph} runs past its end");
            _at += count;
            return _data.Slice(_at - count, count);
        }
    }
}
