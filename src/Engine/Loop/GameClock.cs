namespace Varnok.Engine;

/// <summary>A world's scaled, unscaled and fixed clocks. Games read them through <see cref="Time"/>.</summary>
internal sealed class GameClock
{
    public const double FixedStep = 0.02;
    public const double LongestFrame = 1.0 / 3;

    // Sums of frame times land a hair short of round numbers; without slack a wait would take one frame too many.
    public const double Slack = 1e-6;

    private double _untilFixedStep = FixedStep;

    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long FrameCount { get; private set; }
    public float Scale { get; set; } = 1;
    public bool InFixedStep { get; private set; }

    public void Advance(double seconds)
    {
        var unscaled = seconds > 0 ? Math.Min(seconds, LongestFrame) : 0;
        var scaled = unscaled * Scale;
        (Delta, UnscaledDelta) = ((float)scaled, (float)unscaled);
        Now += scaled;
        UnscaledNow += unscaled;
        _untilFixedStep -= scaled;
        FrameCount++;
    }

    /// <summary>Moves the clocks on without any frame, as if the game had been running that much longer.</summary>
    public void Skip(double seconds)
    {
        Now += seconds;
        UnscaledNow += seconds;
    }

    public bool TryBeginFixedStep()
    {
        InFixedStep = _untilFixedStep <= Slack;
        if (InFixedStep)
            _untilFixedStep += FixedStep;
        return InFixedStep;
    }

    public bool HasReached(double time, bool unscaled = false) => (unscaled ? UnscaledNow : Now) >= time - Slack;
}
