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
}
