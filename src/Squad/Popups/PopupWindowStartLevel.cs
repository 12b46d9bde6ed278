/*
 * Slides in on show and offers two ways out: the start button sets IsLevelStarted on the
 * controller and then hides the window, while the close button hides it and leaves the flag alone.
 */
namespace Varnok.Squad;

/// <summary>The window whose button starts the fight.</summary>
public sealed class PopupWindowStartLevel : PopupWindowBase
{
    [Authored] internal Button startLevelButton = null!;

    public override void OnShow()
    {
        base.OnShow();
        closeButton.Clicked += HideWindow;
        startLevelButton.Clicked += OnStartLevelButtonClick;
    }

    public override void PlayShowAnimation() => SlideIn();

    public override void PlayHideAnimation() => SlideOut();

    private void OnStartLevelButtonClick()
    {
        app.controller.IsLevelStarted = true;
        PlayHideAnimation();
    }
}
