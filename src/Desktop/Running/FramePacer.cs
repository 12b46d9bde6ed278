using System.Diagnostics;

namespace Varnok.Desktop;

/// <summary>Sleeps away what is left of each frame, and measures how long frames really take.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    /// <summary>Returns when the next frame is due, with the seconds since the last one began.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        // Due times add up, so that rough sleeps even out; but lost time is not made up with a burst of frames.
        _due = Math.Max(_due + 1.0 / framesPerSecond, _clock.Elapsed.TotalSeconds);
        if (TimeSpan.FromSeconds(_due) - _clock.Elapsed is { TotalMilliseconds: >= 1 } left)
            Thread.Sleep(left);

        var before = _lastFrame;
        _lastFrame = _clock.Elapsed.TotalSeconds;
        return _lastFrame - before;
    }
}
