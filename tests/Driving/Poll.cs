using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Varnok.Driving;

/// <summary>Waits on other processes by looking again and again, with a limit that only a real failure reaches.</summary>
public static class Poll
{
    public static TimeSpan Limit { get; } = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, TimeSpan? within = null, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        For(condition, holds => holds, within, text);

    /// <summary>The first reading that is good enough.</summary>
    public static T For<T>(
        Func<T> read, Func<T, bool> isGood, TimeSpan? within = null, [CallerArgumentExpression(nameof(isGood))] string text = "")
    {
        var limit = within ?? Limit;
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < limit; Thread.Sleep(25))
        {
            if (read() is var reading && isGood(reading))
                return reading;
        }

        throw new TimeoutException($"Not within {limit.TotalSeconds} s: {text}");
    }
}
