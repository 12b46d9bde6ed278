using System.Globalization;
using System.Text;

namespace Varnok.ToolKit;

/// <summary>Whole numbers as text.</summary>
public static class IntExtensions
{
    // One builder for every call; the main thread is the only caller.
    private static readonly StringBuilder Builder = new();

    /// <summary>+5, 0, -3.</summary>
    public static string ToStingWithSign(this int number) => number.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    /// <summary>125 seconds are 2:05.</summary>
    public static string AsMinuteTime(this int totalSeconds)
    {
        var seconds = totalSeconds % 60;
        Builder.Clear().Append(totalSeconds / 60).Append(':').Append(seconds / 10).Append(seconds % 10);
        return Builder.ToString();
    }
}
