namespace Varnok.Ironvale;

/// <summary>
/// A time in 64 bits: universal ticks in the low 62, under a top bit that says "local".
/// This is the form of <see cref="DateTime.ToBinary"/> for a local time, and no value fails to read.
/// </summary>
internal static class StoredTime
{
    private const long LocalBit = long.MinValue;
    private const long TicksCeiling = 1L << 62;
    private const long TicksMask = TicksCeiling - 1;

    public static long Pack(DateTime time) => Time.ToUniversal(time).Ticks & TicksMask | LocalBit;

    /// <summary>In universal time. A value that is no date gives the earliest one.</summary>
    public static DateTime Unpack(long stored)
    {
        var ticks = stored & TicksMask;
        // Without the bit, the ticks are those of a local time.
        if ((stored & LocalBit) == 0)
            return IsDate(ticks) ? Time.ToUniversal(new DateTime(ticks)) : DateTime.MinValue;

        if (ticks > TicksCeiling - TimeSpan.TicksPerDay)
            ticks -= TicksCeiling;
        return DateOrEarliest(ticks);
    }

    private static DateTime DateOrEarliest(long ticks) => new(IsDate(ticks) ? ticks : 0, DateTimeKind.Utc);

    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
