namespace Varnok.Ironvale;

/// <summary>Slides a dead unit's body out of sight.</summary>
public sealed class ViewHideAnimator
{
    [Authored] internal Transform target = null!;
    [Authored] internal ViewHideAnimatorSettings settings = null!;

    private Tween? _animation;

    // In world space, whatever its name says.
    private Vector3? _startLocalPosition;

    public void Play()
    {
        if (_animation is not null)
        {
            _animation.Resume();
            return;
        }

        _startLocalPosition = target.Position;
        _animation = target.TweenLocalPosition(settings.moveVector, settings.duration)
            .SetEase(settings.ease)
            .SetDelay(settings.delay)
            .OnComplete(() => _animation = null);
    }

    public void Stop() => _animation?.Pause();

    public void Reset()
    {
        if (_startLocalPosition is { } position)
            target.Position = position;
    }
}

/// <summary>Where a body slides, when and how fast. Times are in seconds.</summary>
public sealed class ViewHideAnimatorSettings : Asset
{
    /// <summary>The local position to move to.</summary>
    [Authored] internal Vector3 moveVector;
    [Authored] internal float delay;
    [Authored] internal float duration;
    [Authored] internal Ease ease;
}
