using System.Globalization;

namespace Varnok.ToolKit;

/// <summary>Whole numbers as text.</summary>
public static class IntExtensions
{
    /// <summary>+5, 0, -3.</summary>
    public static string ToStingWithSign(this int number) => number.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    /// <summary>125 seconds are 2:05.</summary>
    public static string AsMinuteTime(this int totalSeconds) => $"{totalSeconds / 60}:{totalSeconds % 60:00}";
}
