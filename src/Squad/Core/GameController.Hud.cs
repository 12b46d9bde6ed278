/*
 * Brings the HUD's bars and texts in line with the kill counts and opens windows, at once or after
 * a delay. UpdateProgressBars only reads the counts, so it must run after they change, as it does
 * at the end of a death and after NextBuilding clears them. The delayed openings share OpenAfter
 * and differ only in the window's ID.
 */
namespace Varnok.Squad;

// The HUD and the windows.
public sealed partial class GameController
{
    public void UpdateProgressBars()
    {
        var view = app.view;
        // The cast comes before the division: 5 kills of 20 give 0.25, where whole numbers would
        // give 0.
        view.UpdateBuildingProgressBar((float)_gameModel.EnemiesKilledBuilding / CurrentBuilding.enemiesNeedToKill);
        view.UpdateBuildingProgressBarText(EnemiesLeftInBuilding);
        view.UpdateLevelProgressBar((float)_gameModel.EnemiesKilledLevel / _gameModel.EnemiesNeedToKillLevel);
        view.UpdateLevelProgressBarText(levelController.levelView.model.GetID, EnemiesLeftInLevel);
    }

    public void UpdateLevelIcon() => app.view.UpdateLevelIcon(levelController.levelView.model.GetIcon);

    /// <summary>Only screens shaped like a notched phone's keep the top row's authored, lowered position.</summary>
    public void CheckIfLiftUI()
    {
        // A portrait screen of 2340 by 1080 gives about 2.17 and keeps the authored position; 1920
        // by 1080 gives 1.78 and is lifted, as is a ratio of exactly 2.
        var ratio = (float)Screen.Height / Screen.Width;
        if (ratio is not (> 2f and < 2.2f))
            LiftTopScreenElements();
    }

    public void LiftTopScreenElements() => app.view.gameHud.topScreenElements.AnchoredPosition = Vector2.Zero;

    public void OpenPopupShop() => popupWindowController.ShowWindow(WindowIds.Shop);

    public void OpenPopupStartLevel(float delay) => StartRoutine(RoutineOpenPopupStartLevel(delay));

    public void OpenPopupBuildingCleared(float delay) => StartRoutine(RoutineOpenPopupBuildingCleared(delay));

    public void OpenPopupLevelCleared(float delay) => StartRoutine(RoutineOpenPopupLevelCleared(delay));

    private IEnumerator<Wait> RoutineOpenPopupStartLevel(float delay) => OpenAfter(delay, WindowIds.StartLevel);

    private IEnumerator<Wait> RoutineOpenPopupBuildingCleared(float delay) => OpenAfter(delay, WindowIds.BuildingCleared);

    private IEnumerator<Wait> RoutineOpenPopupLevelCleared(float delay) => OpenAfter(delay, WindowIds.LevelComplete);

    /// <summary>
    /// ShowWindow runs only when the wait is over, and nothing here checks again whether the window
    /// is still wanted.
    /// </summary>
    private IEnumerator<Wait> OpenAfter(float delay, string windowId)
    {
        yield return Wait.Seconds(delay);
        popupWindowController.ShowWindow(windowId);
    }
}
