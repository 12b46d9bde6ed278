namespace Varnok.Squad;

/// <summary>A window that slides in, then dims the street and offers a next button, which acts once.</summary>
public abstract class PopupWindowVictory : PopupWindowBase
{
    [Authored] internal Image backgroundImage = null!;
    [Authored] internal float alphaStartValue;
    [Authored] internal float alphaEndValue = 0.5f;
    [Authored] internal float alphaAnimationDuration = 0.3f;

    internal RectTransform? _nextLevelButtonRectTransform;

    private bool _hasActed;

    protected abstract Button NextButton { get; }

    public override void OnShow()
    {
        closeButton.Clicked += HideWindow;
        NextButton.Clicked += OnNextButtonClick;
        SetAlpha(0);
        NextButton.SceneObject.SetActive(false);
        _nextLevelButtonRectTransform = NextButton.RectTransform;
        base.OnShow();
    }

    public override void PlayShowAnimation() => SlideIn().OnComplete(OnShowAnimationComplete);

    public override void PlayHideAnimation() => SlideOut();

    public override void OnShowAnimationComplete()
    {
        ShowNextLevelButton();
        AnimateBackgroundImageAlpha(alphaStartValue, alphaEndValue, alphaAnimationDuration);
    }

    public void ShowNextLevelButton()
    {
        NextButton.SceneObject.SetActive(true);
        _nextLevelButtonRectTransform!.LocalScale = new Vector3(0.5f);
        _nextLevelButtonRectTransform.TweenScale(1, 0.2f).SetEase(Ease.OutBack);
    }

    public void AnimateBackgroundImageAlpha(float from, float to, float duration) =>
        Tween.Float(from, to, duration, SetAlpha).SetEase(Ease.InQuint).SetTarget(backgroundImage);

    public void SetAlpha(float value) => backgroundImage.Color = backgroundImage.Color.WithAlpha(value);

    protected abstract void OnNextButtonClick();

    /// <summary>True the first time only.</summary>
    protected bool ActOnce()
    {
        // The button can still be hit while the window slides out, and a second click would skip a building.
        if (_hasActed)
            return false;
        return _hasActed = true;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        NextButton.Clicked -= OnNextButtonClick;
    }
}
