/*
 * Supplies its button to the shared victory window, which subscribes to it, hides it and reveals
 * it after the slide in. A click moves the game on and closes the window.
 */
namespace Varnok.Squad;

/// <summary>The window that sends the squad on to the next building.</summary>
public sealed class PopupWindowBuildingCleared : PopupWindowVictory
{
    [Authored] internal Button nextBuildingButton = null!;

    protected override Button NextButton => nextBuildingButton;

    public void NextBuildingButtonVisibility(bool value) => nextBuildingButton.SceneObject.SetActive(value);

    public void OnNextBuildingButtonClick()
    {
        if (!ActOnce())
            return;

        app.controller.NextBuilding();
        // Runs the dimming backwards in half the time: 0.15 seconds by default, which ends before
        // the 0.2 second slide out destroys the window.
        AnimateBackgroundImageAlpha(alphaEndValue, alphaStartValue, alphaAnimationDuration * 0.5f);
        PlayHideAnimation();
    }

    protected override void OnNextButtonClick() => OnNextBuildingButtonClick();
}
