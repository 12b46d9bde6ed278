/*
 * A press tweens the scale to _toScaleIn and a release tweens it back to 1, both gated by the
 * button's state and routed through ScaleTo, which first stops the tween still running.
 */
namespace Varnok.Squad;

/// <summary>Squeezes its object under the finger and lets it bounce back.</summary>
public sealed class ButtonAnimation : Component, IPressHandler
{
    [Authored] internal bool _depensOnInteactability = true;
    [Authored] internal Button? _buttonCached;
    [Authored] internal float _animationDurationIn = 0.05f;
    [Authored] internal float _animationDurationOut = 0.15f;
    [Authored] internal float _toScaleIn = 0.9f;

    /// <summary>Has no effect: the release always returns to scale 1.</summary>
    [Authored] internal float _toScaleOut = 1.2f;

    [Authored] internal float _amplitude = 1;

    private RectTransform? _rectTransform => Transform as RectTransform;

    /// <summary>
    /// Looks the button up when first needed and keeps it. A button that is found decides alone;
    /// _depensOnInteractability counts only when there is none, so its default of true then means
    /// no animation.
    /// </summary>
    private bool _isButtonIntaractable => (_buttonCached ??= SceneObject.Get<Button>())?.Interactable ?? !_depensOnInteactability;

    public void HandlePointerDown(PointerData data)
    {
        if (_isButtonIntaractable)
            PlayScaleIn();
    }

    public void HandlePointerUp(PointerData data)
    {
        if (_isButtonIntaractable)
            PlayScaleOut();
    }

    public void PlayScaleIn() => ScaleTo(_toScaleIn, _animationDurationIn)?.SetEase(Ease.InOutQuad);

    public void PlayScaleOut() => ScaleTo(1, _animationDurationOut)?.SetEase(Ease.OutBack, _amplitude);

    /// <summary>
    /// Gives null when the Transform is no RectTransform, and the callers then skip SetEase.
    /// </summary>
    private Tween? ScaleTo(float scale, float duration)
    {
        _rectTransform?.KillTweens();
        return _rectTransform?.TweenScale(scale, duration);
    }
}
