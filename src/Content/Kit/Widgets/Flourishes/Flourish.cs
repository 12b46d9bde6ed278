namespace Varnok.Content;

/// <summary>A short motion that can start over at any moment without allocating.</summary>
public abstract class Flourish : Component
{
    private double? _startTime;

    protected bool IsPlaying => _startTime is not null;

    protected abstract float Seconds { get; }

    protected void Play(float delay = 0)
    {
        _startTime = Time.UnscaledNow + delay;
        Show(0);
    }

    /// <summary>The progress runs from 0 to 1, where the object must be at rest.</summary>
    protected abstract void Show(float progress);

    protected override void LateFrameStep()
    {
        if (_startTime is not { } start)
            return;

        var progress = Scalars.Clamp01((float)(Time.UnscaledNow - start) / Seconds);
        Show(progress);
        if (progress == 1)
            _startTime = null;
    }
}
