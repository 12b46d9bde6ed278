/*
 * Shows progress on the HUD and keeps the lists of units that others look up. Bars and texts are
 * set by separate calls, and each bar glides to its value through FillTo and RoutineCountTo. The
 * lists change only when Add or Remove is called, and the order of the squad's list is also the
 * order in which its units are saved.
 */
namespace Varnok.Squad;

/// <summary>Draws the HUD, and holds the unit templates and the two pools of targets.</summary>
public sealed class GameView : Component
{
    private const float BarDuration = 0.1f;

    [Authored] internal GameHud gameHud = null!;
    [Authored] internal SceneObject _playerBase = null!;
    [Authored] internal SceneObject _enemyBase = null!;

    /// <summary>The living squad units that have reached their place at least once, in order of first arrival.</summary>
    public readonly List<Transform> playersTransforms = [];

    public readonly List<Transform> enemiesTransforms = [];

    public SceneObject GetPlayerBase() => _playerBase;

    public SceneObject GetEnemyBase() => _enemyBase;

    public void AddPlayerTransform(Transform player) => AddOnce(playersTransforms, player);

    public void AddEnemyTransform(Transform enemy) => AddOnce(enemiesTransforms, enemy);

    /// <summary>
    /// Removing a unit that never joined the list does nothing.
    /// </summary>
    public void RemovePlayerTransform(Transform player) => playersTransforms.Remove(player);

    public void RemoveEnemyTransform(Transform enemy) => enemiesTransforms.Remove(enemy);

    public void RemoveAndDestroyPlayers()
    {
        foreach (var player in playersTransforms)
            player.SceneObject.Require<UnitView>().DestroyUnit(0);
    }

    public void UpdateLevelIcon(Sprite icon) => gameHud.levelIcon.Sprite = icon;

    public void UpdateBuildingIcon(Sprite icon) => gameHud.buildingIcon.Sprite = icon;

    public void UpdateBuildingProgressBar(float value) => FillTo(gameHud.buildingProgressBar, value);

    public void UpdateLevelProgressBar(float value) => FillTo(gameHud.levelProgressBar, value);

    /// <summary>
    /// Zero or less counts as cleared, so an overshoot in kills never shows a negative number.
    /// </summary>
    public void UpdateBuildingProgressBarText(int enemiesLeftToKill) => gameHud.buildingText.Text =
        enemiesLeftToKill > 0 ? $"Terrorists in the Building: <color=red>{enemiesLeftToKill}</color>" : "Building Cleared";

    public void UpdateLevelProgressBarText(string levelName, int enemiesLeftToKill) => gameHud.levelText.Text =
        enemiesLeftToKill > 0 ? $"Terrorists in {levelName}: <color=red>{enemiesLeftToKill}</color>" : $"{levelName} Cleared";

    public IEnumerator<Wait> RoutineCountTo(Image fillImage, float prevValue, float newValue)
    {
        var elapsed = 0f;
        while (elapsed < BarDuration)
        {
            // The ease moves fast first: from 0 to 0.4, half the time covers 1 - 0.5³ = 0.875 of
            // the way and shows 0.35.
            fillImage.FillAmount = Scalars.Lerp(prevValue, newValue, Ease.OutCubic.Evaluate(elapsed / BarDuration));
            elapsed += Time.FrameDelta;
            yield return Wait.Frame;
        }

        // The loop ends without drawing the full value, so it is set here.
        fillImage.FillAmount = newValue;
    }

    private static void AddOnce(List<Transform> units, Transform unit)
    {
        // A unit that arrives again keeps its first position and is not listed twice, so one
        // Remove is enough to take it out.
        if (!units.Contains(unit))
            units.Add(unit);
    }

    /// <summary>
    /// Starts from what the bar shows now, not from the last target, so a change in mid-glide does
    /// not make it jump at the start.
    /// </summary>
    private void FillTo(Image bar, float value) => StartRoutine(RoutineCountTo(bar, bar.FillAmount, value));
}
