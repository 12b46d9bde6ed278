/*
 * Runs a short message through scale, move and fade tweens, then removes it. SetNotification
 * places the rect at the authored position and calls FloatAway, which starts the three tweens
 * together. The end of the move destroys the object, so the move sets its lifetime. Subclasses may
 * place the rect in their own way before they call FloatAway.
 */
namespace Varnok.Squad;

/// <summary>A message that pops up, rises, fades and destroys itself.</summary>
public class UINotificationController : Component
{
    [Authored] internal RectTransform rect = null!;
    [Authored] internal CanvasGroup canvasGroup = null!;
    [Authored] internal Vector2 _startPosition;
    [Authored] internal float _durationScaleIn = 0.1f;
    [Authored] internal float _durationMove = 1;
    [Authored] internal float _amplitudeScaleIn = 1;
    [Authored] internal float _deltaPositionY = 20;
    [Authored] internal Label? notificationText;

    public void SetNotification()
    {
        SetStartPosition();
        FloatAway();
    }

    public void SetNotificationText(string value) => notificationText?.Text = value;

    public void SetStartPosition() => rect.AnchoredPosition = _startPosition;

    /// <summary>
    /// Relative to where the rect is now, so the start position must be set before the move begins.
    /// </summary>
    public Vector2 GetEndPosition() => rect.AnchoredPosition + new Vector2(0, _deltaPositionY);

    public void PlayScaleInAnimation()
    {
        rect.KillTweens();
        rect.LocalScale = Vector3.Zero;
        rect.TweenScale(1, _durationScaleIn).SetEase(Ease.OutBack, _amplitudeScaleIn);
    }

    /// <summary>
    /// Ends by deactivating the object, not destroying it, so it can be shown again.
    /// </summary>
    public void PlayScaleOutAnimation()
    {
        rect.KillTweens();
        rect.TweenScale(0, _durationScaleIn).SetEase(Ease.InBack, _amplitudeScaleIn).OnComplete(HideObject);
    }

    public void PlayMoveAnimation() =>
        rect.TweenAnchoredY(GetEndPosition().Y, _durationMove).SetEase(Ease.OutQuad).OnComplete(KillObject);

    public void CanvasTransparency() =>
        Tween.Float(1, 0, _durationMove, alpha => canvasGroup.Alpha = alpha).SetEase(Ease.InQuint).SetTarget(canvasGroup);

    public void SetVisibility(bool value) => SceneObject.SetActive(value);

    public void HideObject() => SetVisibility(false);

    public void KillObject() => SceneObject.Destroy();

    protected void FloatAway()
    {
        // Must come first: it kills the rect's tweens, and a move started earlier would be lost
        // together with the KillObject call at its end.
        PlayScaleInAnimation();
        PlayMoveAnimation();
        CanvasTransparency();
    }
}
