/*
 * Holds a real amount as a double and a power of 1000, with BigNumber<double> doing the scaling,
 * arithmetic and comparison. Newly computed results return through Normalized, so negatives and
 * NaN become zero and infinity becomes a finite value. Implicit conversions let plain numbers
 * stand in for a stat and back, saturating where the plain type is too small. BigResource
 * multiplies by a stat through the internal Number.
 */
namespace Varnok.ToolKit;

/// <summary>A real amount that is never negative and can grow without bound: hit points, damage, multipliers.</summary>
public struct BigStat : IEquatable<BigStat>
{
    /// <summary>
    /// Division stops shrinking its dividend at this size and leaves the rest of the scaling to
    /// Normalized.
    /// </summary>
    private const float SmallestScaledDividend = 1e-5f;

    /// <summary>
    /// 2.5e9 is held as 2500000 at offset 1, while 1234.5 stays as it is at offset 0.
    /// </summary>
    public double Value;

    /// <summary>The amount is <see cref="Value"/> × 1000^<see cref="Offset"/>.</summary>
    public int Offset;

    public BigStat(double v, int o) : this(BigNumber<double>.Normalized(v, o)) { }

    public BigStat(int v) : this(v, 0) { }

    public BigStat(long v) : this(v, 0) { }

    public BigStat(float v) : this(v, 0) { }

    public BigStat(double v) : this(v, 0) { }

    private BigStat(BigNumber<double> number) => (Value, Offset) = (number.Value, (int)number.Offset);

    public static BigStat Zero => default;

    /// <summary>The amount as the player reads it: 12.35, 1.5K, 3.25aa.</summary>
    public readonly string NiceName => Number.ToString();

    internal readonly BigNumber<double> Number => new(Value, Offset);

    public static implicit operator double(in BigStat stat) => stat.GetOffsetValue(0);

    /// <summary>
    /// Assigning a negative number gives zero, without an error.
    /// </summary>
    public static implicit operator BigStat(double v) => new(v);

    /// <summary>
    /// Clamped before the cast, which would otherwise turn a double beyond the float range into
    /// infinity.
    /// </summary>
    public static implicit operator float(in BigStat stat) =>
        (float)Math.Clamp(stat.GetOffsetValue(0), float.MinValue, float.MaxValue);

    public static implicit operator BigStat(float v) => new(v);

    /// <summary>
    /// When the operating exponents differ by more than 2, the larger amount is returned unchanged:
    /// 2e15 + 500 is 2e15.
    /// </summary>
    public static BigStat operator +(in BigStat lValue, in BigStat rValue) => new(lValue.Number.Plus(rValue.Number));

    /// <summary>Stops at zero.</summary>
    public static BigStat operator -(in BigStat lValue, in BigStat rValue) => new(lValue.Number.Minus(rValue.Number));

    public static BigStat operator *(in BigStat lValue, in BigStat rValue) => new(lValue.Number.Times(rValue.Number));

    /// <summary>
    /// A negative or NaN factor gives zero.
    /// </summary>
    public static BigStat operator *(in BigStat lValue, float rValue) =>
        Normalized(lValue.Number.Operand * rValue, lValue.Number.OperationOffset);

    public static BigStat operator *(float lValue, in BigStat rValue) => rValue * lValue;

    /// <summary>Zero divided by zero is zero; anything else divided by zero is huge but finite.</summary>
    public static BigStat operator /(in BigStat lValue, in BigStat rValue)
    {
        var dividend = lValue.Number.Operand;
        var offset = lValue.Number.OperationOffset - rValue.Number.OperationOffset;
        // A divisor with the larger exponent makes the offset negative, so the dividend is scaled
        // down instead. For 5 / 2e9, the divisor is 2e6 at offset 1: 5 becomes 0.005 at offset 0,
        // and the quotient is 2.5e-9.
        for (; offset < 0 && dividend > SmallestScaledDividend; offset++)
            dividend /= 1000;
        // Zero by zero is NaN, which Normalized turns into zero; a positive amount by zero is
        // infinity, which it clamps to double.MaxValue.
        return Normalized(dividend / rValue.Number.Operand, offset);
    }

    public static BigStat operator /(in BigStat lValue, float rValue) =>
        Normalized(lValue.Number.Operand / rValue, lValue.Number.OperationOffset);

    /// <summary>
    /// Compares without a tolerance, so rounding counts: 0.1 + 0.2 is not equal to 0.3.
    /// </summary>
    public static bool operator ==(in BigStat lValue, in BigStat rValue) => lValue.Number.Compare(rValue.Number) == 0;

    public static bool operator !=(in BigStat lValue, in BigStat rValue) => lValue.Number.Compare(rValue.Number) != 0;

    public static bool operator <(in BigStat lValue, in BigStat rValue) => lValue.Number.Compare(rValue.Number) < 0;

    public static bool operator <=(in BigStat lValue, in BigStat rValue) => lValue.Number.Compare(rValue.Number) <= 0;

    public static bool operator >(in BigStat lValue, in BigStat rValue) => lValue.Number.Compare(rValue.Number) > 0;

    public static bool operator >=(in BigStat lValue, in BigStat rValue) => lValue.Number.Compare(rValue.Number) >= 0;

    /// <summary>The exponent at which the amount takes part in arithmetic.</summary>
    public readonly int GetOperationOffset() => int.CreateSaturating(Number.OperationOffset);

    /// <summary>The amount in units of 1000^<paramref name="offset"/>, saturating. Offset 0 gives the plain number.</summary>
    public readonly double GetOffsetValue(int offset) => Number.ValueAt(offset);

    public readonly bool Equals(BigStat other) => this == other;

    public override readonly bool Equals(object? obj) => obj is BigStat other && this == other;

    /// <summary>
    /// Built from the same pair that Compare uses, so equal amounts hash alike however their fields
    /// are split.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(Number.Operand, Number.OperationOffset);

    public override readonly string ToString() => NiceName;

    private static BigStat Normalized(double value, long offset) => new(BigNumber<double>.Normalized(value, offset));
}
