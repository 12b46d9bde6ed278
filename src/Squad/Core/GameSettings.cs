/*
 * Applies the frame rate on waking; the game controller reads spawnEnemies and isCheating as it
 * runs, so changing them needs no reload.
 */
namespace Varnok.Squad;

/// <summary>The scene-wide switches.</summary>
public sealed class GameSettings : GameElement
{
    [Authored] internal int targetFrameRate = 60;
    [Authored] internal bool isCheating;
    [Authored] internal bool spawnEnemies;
    [Authored] internal bool spawnWeapon;

    protected override void OnWake() => Screen.TargetFrameRate = targetFrameRate;
}
