namespace Varnok.Squad;

/// <summary>Squashes its object and lets it spring back.</summary>
public sealed class DoAnimations : Component
{
    [Authored] internal Vector3 _scaleStart = Vector3.One;
    [Authored] internal Vector3 _scaleEnd = new(1, 0.4f, 1);

    /// <summary>The seconds that the squash takes.</summary>
    [Authored] internal float _speedScaleIn = 0.1f;

    /// <summary>How many times longer the way back takes.</summary>
    [Authored] internal float _speedScaleOut = 3;

    public event Action? ON_SCALE_IN_ANIMATION_FINISHED;

    public event Action? ON_SCALE_OUT_ANIMATION_FINISHED;

    public void DoScaleInAnimation() => Scale(_scaleStart, _scaleEnd, _speedScaleIn)
        .SetEase(Ease.OutQuad).OnComplete(() => ON_SCALE_IN_ANIMATION_FINISHED?.Invoke());

    public void DoScaleOutAnimation() => Scale(_scaleEnd, _scaleStart, _speedScaleIn * _speedScaleOut)
        .SetEase(Ease.OutBack).OnComplete(() => ON_SCALE_OUT_ANIMATION_FINISHED?.Invoke());

    private Tween Scale(Vector3 from, Vector3 to, float seconds)
    {
        Transform.KillTweens();
        Transform.LocalScale = from;
        return Transform.TweenScale(to, seconds);
    }
}
