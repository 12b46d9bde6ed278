namespace Varnok.Ironvale;

/// <summary>The bank: a view of the saved gold, whose displayed amount counts towards it.</summary>
public sealed class ProtoGoldContainer : Component, ISoftContainer
{
    private static readonly BigResource UnlimitedCash = new(1, 300);

    [Authored] internal float animationDuration;
    [Authored] internal Ease animationEase;

    private ProtoStateDistributor? _state;
    private Tween? _tween;
    private BigResource _animatedValue;

    public event Action<BigResource>? ValueChanged;

    public event Action<BigResource>? AnimatedValueChanged;

    /// <summary>A write does not save. With unlimited cash it is ignored, and the saved gold stays as it was.</summary>
    public BigResource Value
    {
        get => SharedData.IsUnlimitedCash ? UnlimitedCash : _state?.Soft.Gold ?? BigResource.Zero;
        set
        {
            if (SharedData.IsUnlimitedCash || _state is null)
                return;

            _state.Soft.Gold = value;
            ValueChanged?.Invoke(value);
        }
    }

    public BigResource AnimatedValue
    {
        get => _animatedValue;
        set
        {
            _animatedValue = value;
            AnimatedValueChanged?.Invoke(value);
        }
    }

    public void Init(ProtoStateDistributor state)
    {
        _state = state;
        AnimatedValue = Value;
    }

    public void Animate()
    {
        var (start, end) = (AnimatedValue, Value);
        _tween?.Kill();
        _tween = Tween.Float(0, 1, animationDuration, progress => AnimatedValue = Between(start, end, progress))
            .SetEase(animationEase)
            .SetTarget(this);
    }

    public void AnimateImmediately()
    {
        _tween?.Kill();
        AnimatedValue = Value;
    }

    public void Save() => _state?.SaveSoft();

    /// <summary>Announces both amounts again.</summary>
    public void Refresh()
    {
        ValueChanged?.Invoke(Value);
        AnimatedValueChanged?.Invoke(AnimatedValue);
    }

    // Measured from the lower end, since a difference is never negative.
    private static BigResource Between(BigResource start, BigResource end, float progress) =>
        start < end ? start + (end - start) * progress : end + (start - end) * (1 - progress);
}
