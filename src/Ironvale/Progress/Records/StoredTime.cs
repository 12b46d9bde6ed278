namespace Varnok.Ironvale;

/// <summary>
/// A local time in 64 bits: universal ticks in the low 62, under a top bit that says "local".
/// This is the form of <see cref="DateTime.ToBinary"/>, but in the time zone of the world's clock, and no value fails to read.
/// </summary>
internal static class StoredTime
{
    private const long LocalBit = long.MinValue;
    private const long TicksCeiling = 1L << 62;
    private const long TicksMask = TicksCeiling - 1;

    private static TimeZoneInfo Zone => World.Current.WallClock.LocalTimeZone;

    public static long Pack(DateTime local)
    {
        var universalTicks = local.Ticks - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks;
        return universalTicks & TicksMask | LocalBit;
    }

    /// <summary>A value that is no date gives the earliest one.</summary>
    public static DateTime Unpack(long stored)
    {
        var ticks = stored & TicksMask;
        if ((stored & LocalBit) == 0)
            return DateOrEarliest(ticks);

        if (ticks > TicksCeiling - TimeSpan.TicksPerDay)
            ticks -= TicksCeiling;
        return DateOrEarliest(ticks + Zone.GetUtcOffset(DateTime.SpecifyKind(DateOrEarliest(ticks), DateTimeKind.Utc)).Ticks);
    }

    private static DateTime DateOrEarliest(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new(ticks) : DateTime.MinValue;
}
