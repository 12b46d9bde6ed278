/*
 * Supplies its button to the shared victory window and, on the first click only, asks the
 * controller for the next level. The click itself starts no slide out, unlike in
 * PopupWindowBuildingCleared.
 */
namespace Varnok.Squad;

/// <summary>The window that leads to the next level.</summary>
public sealed class PopupWindowLevelComplete : PopupWindowVictory
{
    [Authored] internal Button nextLevelButton = null!;

    protected override Button NextButton => nextLevelButton;

    public void NextLevelButtonVisibility(bool value) => nextLevelButton.SceneObject.SetActive(value);

    public void OnNextLevelButtonClick()
    {
        if (ActOnce())
            app.controller.NextLevel();
    }

    protected override void OnNextButtonClick() => OnNextLevelButtonClick();
}
