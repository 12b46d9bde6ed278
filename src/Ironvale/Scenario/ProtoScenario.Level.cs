/*
 * Loads the selected battle's scene and makes it ready for a duel. ReloadLevel runs the whole path
 * behind the loading screen, while the evolution scenario calls AsyncLoadLevel and AsyncInitDuel
 * itself behind the timeline. The two go in that order, because AsyncInitDuel looks up the scene
 * data that the rest of the scenario then reads through SceneData.
 */
namespace Varnok.Ironvale;

using Varnok.UI;

// Loading the selected battle's scene, and putting up its towers.
public sealed partial class ProtoScenario
{
    internal const double SettlingSeconds = 0.2;

    private SceneBattleData? _sceneData;

    private static LoadingScreen Loading => UISystem.I.Get<LoadingScreen>();

    private SceneBattleData SceneData => _sceneData ?? throw new InvalidOperationException("No battle scene is loaded.");

    private ProtoBattleInfo SelectedBattle => battleDistributor.GetBattleInfo(state.Player.BattleID);

    private static Task AsyncShowLoading(CancellationToken token) => Loading.Show().AsyncWaitForCompletion(token);

    private static async Task AsyncHideLoading(CancellationToken token)
    {
        // Gives the new scene a moment before it is uncovered.
        await Frames.Delay(SettlingSeconds, token);
        await Loading.Hide().AsyncWaitForCompletion(token);
    }

    private async Task ReloadLevel(CancellationToken token)
    {
        await AsyncShowLoading(token);
        await AsyncLoadLevel(state.Player.BattleID);
        await AsyncInitDuel();
        await AsyncHideLoading(token);
    }

    private Task AsyncLoadLevel(int battleID) => Scenes.AsyncLoad(battleDistributor.GetBattleInfo(battleID).ScenePath);

    private Task AsyncInitDuel()
    {
        // Assigned before the steps below, since SetupTowers reads it through SceneData.
        var scene = _sceneData = Scenes.Find<SceneBattleData>()
            ?? throw new InvalidOperationException($"The scene '{Scenes.ActivePath}' has no {nameof(SceneBattleData)}.");

        // A close-up goes with its scene without a word.
        Info.CameraHomeBtn.HideImmediately();
        // Each call subscribes again, so this method should run once for each loaded scene.
        scene.BattleCamera.OnActivate += () => Info.CameraHomeBtn.Show();
        scene.BattleCamera.OnReset += () => Info.CameraHomeBtn.Hide();

        duelInfo.enemyInput.Setup(SelectedBattle.EnemyAIPreset);
        // Clearing first makes the towers generated below the first in their factories, where
        // SetupTowers and the duel look for them.
        scene.FirstPlayerTowerFactory.Clear();
        scene.SecondPlayerTowerFactory.Clear();
        attackSoundCatcher.SetupSceneBattleData(scene);
        unitActionsSoundCatcher.SetupSceneBattleData(scene);

        scene.FirstPlayerTowerFactory.GenerateTower(PresetOf(EpochLevel).TowerID);
        scene.SecondPlayerTowerFactory.GenerateTower(PresetOf(SelectedBattle.EnemyEpochID).TowerID);
        SetupTowers();
        _resourceShop.Deactivate();
        return Task.CompletedTask;
    }

    private void SetupTowers()
    {
        // Needs a generated tower in both factories. The player's hit points come from the bought
        // stat level, the enemy's straight from the battle table.
        SceneData.FirstPlayerTowerFactory.Towers[0].Setup(new TowerStatData(StatOf(S.TowerHpStatID).Value));
        SceneData.SecondPlayerTowerFactory.Towers[0].Setup(new TowerStatData(SelectedBattle.EnemyTowerHP));
    }

    /// <summary>
    /// Turns the epoch table's empty answer for a level outside it into an error. An enemy's
    /// EpochID passes here as a level through its conversion to int.
    /// </summary>
    private EpochPreset PresetOf(int epochLevel) =>
        epoch.GetEpochData(epochLevel).Preset ?? throw new InvalidOperationException($"The epoch table has no row {epochLevel}.");

    /// <summary>The player's stat at the level to which it has been bought.</summary>
    private PlayerStatData StatOf(PlayerStatID statID) => epoch.GetStatData(EpochLevel, statID, state.Upgrade.LevelOf(statID));
}
