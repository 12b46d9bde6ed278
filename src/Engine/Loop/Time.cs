namespace Varnok.Engine;

/// <summary>The running world's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = (float)GameClock.FixedStep;

    private static GameClock Clock => World.Current.Clock;

    /// <summary>Scaled time since the start.</summary>
    public static double Now => Clock.Now;

    public static double UnscaledNow => Clock.UnscaledNow;

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => Clock.InFixedStep ? FixedDelta : Clock.Delta;

    /// <summary>The scaled length of this frame, also during a fixed step.</summary>
    public static float FrameDelta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static long FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The local date and time.</summary>
    public static DateTime WallClock => World.Current.WallClock.GetLocalNow().DateTime;

    /// <summary>The wall clock's instant in universal time, which no change of time zone or daylight saving moves.</summary>
    public static DateTime UniversalNow => World.Current.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>A wall-clock time as universal time; one that is not marked universal is read as local in the clock's zone.</summary>
    public static DateTime ToUniversal(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
            return time;
        var local = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        var ticks = local.Ticks - World.Current.WallClock.LocalTimeZone.GetUtcOffset(local).Ticks;
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
