using System.Globalization;

namespace Varnok.ToolKit;

/// <summary>
/// The number model behind <see cref="BigResource"/> and <see cref="BigStat"/>: <see cref="Value"/> × 1000^<see cref="Offset"/>.
/// The offset is 64-bit so that sums of offsets cannot overflow, and the value is always finite so that every loop ends.
/// </summary>
internal readonly struct BigNumber<T> where T : struct, INumber<T>, IMinMaxValue<T>
{
    private const long OffsetThreshold = 1000;

    /// <summary>How many groups of three digits are held below the leading one.</summary>
    private const int UselessOffset = 2;

    /// <summary>Takes the pair as it is, except that NaN is zero and an infinity is the nearest finite value.</summary>
    public BigNumber(T value, long offset) =>
        (Value, Offset) = T.IsNaN(value) ? (T.Zero, 0) : (T.Clamp(value, T.MinValue, T.MaxValue), offset);

    public T Value { get; }

    public long Offset { get; }

    /// <summary>The exponent at which this number takes part in arithmetic.</summary>
    public long OperationOffset => Math.Max(GetNormalizedOffset() - UselessOffset, 0);

    /// <summary>The value at <see cref="OperationOffset"/>.</summary>
    public T Operand => ValueAt(OperationOffset);

    private static T Group => T.CreateTruncating(OffsetThreshold);

    /// <summary>Never negative, below 10^9, and from 10^6 up unless the offset is 0.</summary>
    public static BigNumber<T> Normalized(T value, long offset)
    {
        if (!(value > T.Zero))
            return default;

        var number = new BigNumber<T>(value, offset);
        number = number.SetOffset(number.OperationOffset);

        // A real value below 1 has no group of its own to count, so that one step leaves it short of six digits.
        var (least, limit) = (Group * Group, Group * Group * Group);
        (value, offset) = (number.Value, number.Offset);
        for (; value < least && offset > 0; offset--)
            value *= Group;

        if (T.IsZero(value))
            return default;
        return offset > int.MaxValue ? new(limit - T.One, int.MaxValue) : new(value, offset);
    }

    public BigNumber<T> Plus(BigNumber<T> other)
    {
        var (left, right) = (OperationOffset, other.OperationOffset);
        if (Math.Abs(left - right) > UselessOffset)
            return left > right ? this : other;

        var common = Math.Max(left, right);
        return Normalized(ValueAt(common) + other.ValueAt(common), common);
    }

    public BigNumber<T> Minus(BigNumber<T> other)
    {
        var (left, right) = (OperationOffset, other.OperationOffset);
        if (right > left)
            return default;
        return left > right + UselessOffset ? this : Normalized(ValueAt(left) - other.ValueAt(left), left);
    }

    public BigNumber<T> Times(BigNumber<T> other) => Normalized(Operand * other.Operand, OperationOffset + other.OperationOffset);

    public int Compare(BigNumber<T> other)
    {
        var (left, right) = (OperationOffset, other.OperationOffset);
        return left == right ? ValueAt(left).CompareTo(other.ValueAt(left)) : left.CompareTo(right);
    }

    /// <summary>The value in units of 1000^<paramref name="offset"/>, saturating and rounded group by group.</summary>
    public T ValueAt(long offset)
    {
        var value = Value;
        for (var at = Offset; at < offset && !T.IsZero(value); at++)
            value /= Group;
        for (var at = Offset; at > offset && !T.IsZero(value); at--)
        {
            if (value >= T.MaxValue / Group || value <= T.MinValue / Group)
                return T.IsNegative(value) ? T.MinValue : T.MaxValue;
            value *= Group;
        }

        return value;
    }

    /// <summary>The same number in units of 1000^<paramref name="offset"/>; a negative offset changes nothing.</summary>
    private BigNumber<T> SetOffset(long offset) => offset < 0 ? this : new(ValueAt(offset), offset);

    /// <summary>With a decimal point whatever the culture, as every other number on the screen has.</summary>
    public override string ToString()
    {
        var leading = GetNormalizedOffset();
        if (leading < 1)
            return Value.ToString("0.##", CultureInfo.InvariantCulture);

        var shown = double.CreateTruncating(ValueAt(leading - 1)) / OffsetThreshold;
        return string.Create(CultureInfo.InvariantCulture, $"{shown:0.##}{Suffixes.GetSuffix(leading)}");
    }

    /// <summary>The exponent of the leading group of digits.</summary>
    private long GetNormalizedOffset()
    {
        var offset = Offset;
        for (var value = Value; value >= Group; value /= Group)
            offset++;
        return offset;
    }
}
