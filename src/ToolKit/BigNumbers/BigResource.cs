/*
 * Stores an amount as a whole number and a power of 1000, and hands the pair to BigNumber<long>
 * for arithmetic, comparison and text. Newly computed amounts pass through BigNumber.Normalized,
 * which cuts the digits below the leading groups and turns a negative into zero. The fields can
 * also be written directly, so Number works out the operating exponent afresh at each use.
 */
namespace Varnok.ToolKit;

/// <summary>A whole amount that is never negative and keeps its nine leading digits: gold, prices, rewards.</summary>
public struct BigResource : IEquatable<BigResource>
{
    /// <summary>
    /// 1,234,567,890 is held as 1234567 at offset 1; the last three digits are gone for good.
    /// </summary>
    public long Value;

    /// <summary>The amount is <see cref="Value"/> × 1000^<see cref="Offset"/>.</summary>
    public int Offset;

    public BigResource(long v, int o) : this(BigNumber<long>.Normalized(v, o)) { }

    public BigResource(int v) : this(v, 0) { }

    public BigResource(long v) : this(v, 0) { }

    public BigResource(float v) : this((double)v) { }

    /// <summary>
    /// The fraction is cut, NaN becomes 0 and a value too large for a long becomes long.MaxValue:
    /// 2.9 gives 2, and 1e30 gives 9223372 at offset 4.
    /// </summary>
    public BigResource(double v) : this(long.CreateSaturating(v), 0) { }

    /// <summary>
    /// The cast keeps the offset intact: Normalized caps it at int.MaxValue, and an operand
    /// returned unchanged had an int offset already.
    /// </summary>
    private BigResource(BigNumber<long> number) => (Value, Offset) = (number.Value, (int)number.Offset);

    public static BigResource Zero => default;

    /// <summary>The amount as the player reads it: 999, 1.5K, 3.25aa.</summary>
    public readonly string NiceName => Number.ToString();

    private readonly BigNumber<long> Number => new(Value, Offset);

    /// <summary>
    /// A small addend can vanish: 5,000,000,000 + 999 is summed in thousands, where 999 counts as
    /// 0.
    /// </summary>
    public static BigResource operator +(in BigResource lValue, in BigResource rValue) => new(lValue.Number.Plus(rValue.Number));

    /// <summary>Stops at zero.</summary>
    public static BigResource operator -(in BigResource lValue, in BigResource rValue) => new(lValue.Number.Minus(rValue.Number));

    /// <summary>
    /// Normalized operands are below 10^9, so their product is below 10^18 and fits a long.
    /// </summary>
    public static BigResource operator *(in BigResource lValue, in BigResource rValue) => new(lValue.Number.Times(rValue.Number));

    /// <summary>Computed in single precision, so even a factor of 1 rounds a long value.</summary>
    public static BigResource operator *(in BigResource lValue, float rValue) =>
        Truncated(lValue.Number.Operand * rValue, lValue.Number.OperationOffset);

    public static BigResource operator *(float lValue, in BigResource rValue) => rValue * lValue;

    /// <summary>
    /// Multiplied as doubles and cut only afterwards, so 10 × 1.25 gives 12, not 10.
    /// </summary>
    public static BigResource operator *(in BigResource lValue, in BigStat rValue) =>
        Truncated(lValue.Number.Operand * rValue.Number.Operand, lValue.Number.OperationOffset + rValue.Number.OperationOffset);

    public static BigResource operator *(in BigStat lValue, in BigResource rValue) => rValue * lValue;

    public static bool operator ==(in BigResource lValue, in BigResource rValue) => lValue.Number.Compare(rValue.Number) == 0;

    public static bool operator !=(in BigResource lValue, in BigResource rValue) => lValue.Number.Compare(rValue.Number) != 0;

    public static bool operator <(in BigResource lValue, in BigResource rValue) => lValue.Number.Compare(rValue.Number) < 0;

    public static bool operator <=(in BigResource lValue, in BigResource rValue) => lValue.Number.Compare(rValue.Number) <= 0;

    public static bool operator >(in BigResource lValue, in BigResource rValue) => lValue.Number.Compare(rValue.Number) > 0;

    public static bool operator >=(in BigResource lValue, in BigResource rValue) => lValue.Number.Compare(rValue.Number) >= 0;

    /// <summary>The exponent at which the amount takes part in arithmetic.</summary>
    public readonly int GetOperationOffset() => int.CreateSaturating(Number.OperationOffset);

    /// <summary>The amount in whole units of 1000^<paramref name="offset"/>, saturating.</summary>
    public readonly long GetOffsetValue(int offset) => Number.ValueAt(offset);

    public readonly bool Equals(BigResource other) => this == other;

    public override readonly bool Equals(object? obj) => obj is BigResource other && this == other;

    /// <summary>
    /// Hashes the pair that Compare looks at, not the raw fields, so 1 at offset 1 and 1000 at
    /// offset 0 are equal and hash alike.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(Number.Operand, Number.OperationOffset);

    public override readonly string ToString() => NiceName;

    private static BigResource Truncated(double value, long offset) =>
        new(BigNumber<long>.Normalized(long.CreateSaturating(value), offset));
}
