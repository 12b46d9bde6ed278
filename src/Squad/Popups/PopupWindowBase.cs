/*
 * Carries the life cycle that the windows share. OnStart calls OnShow, which plays the show
 * animation; HideWindow plays the hide animation, whose end destroys the object. The animation
 * methods are empty here, and subclasses fill them with SlideIn and SlideOut. Subclasses also
 * subscribe HideWindow to closeButton in OnShow, and OnTeardown removes it.
 */
namespace Varnok.Squad;

/// <summary>A window that shows itself when it starts and is destroyed once it has been hidden.</summary>
public class PopupWindowBase : GameElement
{
    [Authored] internal string _windowID = "";
    [Authored] internal Button closeButton = null!;

    /// <summary>Where the slide in starts and the slide out ends.</summary>
    [Authored] internal Vector2 _startPosition;

    [Authored] internal float _durationShowAnimation = 0.2f;
    [Authored] internal float _durationHideAnimation = 0.2f;

    private RectTransform _rect => (RectTransform)Transform;

    public string GetWindowID() => _windowID;

    public void HideWindow() => PlayHideAnimation();

    public virtual void OnShow() => PlayShowAnimation();

    public virtual Vector2 GetStartPos() => _startPosition;

    public virtual void PlayShowAnimation() { }

    /// <summary>
    /// An override must lead to OnHideAnimationComplete, as SlideOut does, or the window is never
    /// destroyed.
    /// </summary>
    public virtual void PlayHideAnimation() { }

    public virtual void OnShowAnimationComplete() { }

    public virtual void OnHideAnimationComplete() => SceneObject.Destroy();

    protected override void OnStart() => OnShow();

    protected override void OnTeardown() => closeButton.Clicked -= HideWindow;

    /// <summary>
    /// Only Y is tweened, to 0, while X stays at the start position's value. The tween is returned
    /// so that a subclass can attach its own completion step.
    /// </summary>
    protected Tween SlideIn()
    {
        _rect.KillTweens();
        _rect.AnchoredPosition = GetStartPos();
        return _rect.TweenAnchoredY(0, _durationShowAnimation).SetEase(Ease.OutBack);
    }

    protected void SlideOut()
    {
        _rect.KillTweens();
        _rect.TweenAnchoredY(GetStartPos().Y, _durationHideAnimation).SetEase(Ease.InBack).OnComplete(OnHideAnimationComplete);
    }
}
