/*
 * Runs one battle in the loaded scene: shows the battle widgets, sets both sides up from the epoch
 * and battle tables, awaits the duel, and then banks the gold and shows a popup for a win or a
 * loss. AsyncInitDuel must have found the scene and generated both towers beforehand, because
 * ShowDuelUI takes the first tower of each factory. The stage returns to the main menu only once
 * the payout is over.
 */
namespace Varnok.Ironvale;

using Varnok.UI;

// One battle, from its preparation to its banked result.
public sealed partial class ProtoScenario
{
    private readonly LoopCancellation _duelCancellation = new();

    private ITower _playerTower = NoneTower.Instance;
    private ITower _enemyTower = NoneTower.Instance;

    private static IView[] BattleWidgets =>
        [Info.BattleHpBar, Info.CollectedGoldCounter, Info.PauseBtn, Info.BattleSpeed, Info.ResourceAds];

    private async Task<bool> AsyncPlayDuelScenario(CancellationToken token)
    {
        SceneData.Env.Activate();
        SceneData.CameraSwitcher.Activate();
        ShowDuelUI();
        // Runs beside the duel instead of being awaited; EndDuel cancels it.
        AsyncPlayBattlePauseScenario(_duelCancellation.Restart(token)).Forget();

        await AsyncPrepareDuel();
        await AsyncPlayDuel(token);

        HideDuelUI();
        return true;
    }

    private BattleScreenData BattleData => new(_resourceShop, _resource, BattleResourceID);

    private void ShowDuelUI()
    {
        UISystem.I.Show<BattleScreen>();
        UISystem.I.Get<BattleScreen>().Setup(BattleData);
        foreach (var widget in BattleWidgets)
            widget.Show();
        Info.CollectedGoldCounter.Setup(battleGold);
        Info.ResourceAds.ResourceValue = ResourceBonus;

        // The fields still hold the previous battle's towers, or the empty ones at first. Dropping
        // the handler before they are replaced keeps old towers from refreshing the bar.
        _playerTower.HPChanged -= OnTowerHPChanged;
        _enemyTower.HPChanged -= OnTowerHPChanged;
        _playerTower = SceneData.FirstPlayerTowerFactory.Towers[0];
        _enemyTower = SceneData.SecondPlayerTowerFactory.Towers[0];
        _playerTower.HPChanged += OnTowerHPChanged;
        _enemyTower.HPChanged += OnTowerHPChanged;
        RefreshBattleHPBar();
    }

    private static void HideDuelUI()
    {
        UISystem.I.Hide<BattleScreen>();
        foreach (var widget in BattleWidgets)
            widget.Hide();
        Info.CameraHomeBtn.Hide();
    }

    private void OnTowerHPChanged(BigStat hp) => RefreshBattleHPBar();

    private void RefreshBattleHPBar() => Info.BattleHpBar.SetupImmediately(
        new BattleHpBarData(_playerTower.HP, _playerTower.FinalTowerStat.MaxHP, _enemyTower.HP, _enemyTower.FinalTowerStat.MaxHP));

    private Task AsyncPrepareDuel()
    {
        var scene = SceneData;
        // The player's side follows the player's own epoch, the enemy's side the epoch named by
        // the selected battle.
        var (player, enemy) = (PresetOf(EpochLevel), PresetOf(SelectedBattle.EnemyEpochID));
        var enemyUnits = UnitsOf(SelectedBattle.EnemyEpochID);

        // The towers got their stats when the level was loaded, but upgrades may have been bought
        // in the menu since, so they are set up again.
        SetupTowers();
        StockShop();
        // The reset comes first, so that nothing left from the last battle adds to the epoch's
        // initial resource.
        _resource.Reset();
        _resource.Speed = (float)StatOf(S.ResourceStatID).Value.Value;
        _resource.Add(player.InitialResource);

        duelInfo.playerUnitStatDistributor.SetupMultiplier(player.StatMultiplier);
        duelInfo.enemyUnitStatDistributor.SetupMultiplier(enemy.StatMultiplier);
        duelInfo.enemyUnitConverter.Setup(enemyUnits);
        goldDistributor.Setup(
            scene.SecondPlayerUnitFactory, _enemyTower, battleGold, enemyUnits,
            enemy.RewardSoftMultiplier, enemy.TowerSoftMultiplier, scene.CameraSwitcher);

        // Again, now that the shop holds this battle's cards.
        UISystem.I.Show<BattleScreen>();
        var screen = UISystem.I.Get<BattleScreen>();
        screen.Setup(BattleData);
        clickSoundCatcher.AddClickablesFrom(screen);
        playerHealthBarSystem.Setup(scene.FirstPlayerUnitFactory, scene.CameraSwitcher);
        enemyHealthBarSystem.Setup(scene.SecondPlayerUnitFactory, scene.CameraSwitcher);

        OfferResourceBonus();
        RefreshSpeedUpStage(state.Player.SpeedUpStage);
        return Task.CompletedTask;
    }

    private List<PlayerUnitData> UnitsOf(int epochLevel)
    {
        List<PlayerUnitData> units = [];
        epoch.GetUnits(epochLevel, units);
        return units;
    }

    private void StockShop()
    {
        // Cards of the last battle go first, since units may have been unlocked or the epoch
        // changed in between. Only units recorded as unlocked get a card; one without a record
        // gets none.
        _resourceShop.ClearItems();
        foreach (var unit in UnitsOf(EpochLevel).Where(unit => state.Upgrade.IsUnlocked(unit.ID)))
        {
            var card = new CycledItem();
            card.SetPrice(BattleResourceID, unit.BattlePrice);
            _resourceShop.RegisterItem(unit.ID, card);
        }
    }

    /// <summary>
    /// Arguments go by position, the player's before the enemy's in each pair. Only the enemy's
    /// unit groups are converted through a roster, the one that AsyncPrepareDuel has just handed
    /// over.
    /// </summary>
    private DuelData CreateDuelData() => new(
        SceneData.Battle,
        duelInfo.battleObserver,
        SceneData.FirstPlayerTowerFactory,
        SceneData.SecondPlayerTowerFactory,
        SceneData.FirstPlayerUnitFactory,
        SceneData.SecondPlayerUnitFactory,
        duelInfo.playerUnitStatDistributor,
        duelInfo.enemyUnitStatDistributor,
        duelInfo.playerTowerStatDistributor,
        duelInfo.enemyTowerStatDistributor,
        duelInfo.playerInput,
        duelInfo.enemyInput,
        NoneUnitConverter.Instance,
        duelInfo.enemyUnitConverter,
        ProtoDuelInfo.TickDuration);

    private async Task<DuelResult> AsyncPlayDuel(CancellationToken token)
    {
        _resource.IsActive = true;
        _resourceShop.Activate();
        Log.Message("Duel started");
        battleStartSoundCatcher.CatchDefaultSound();
        battleAmbiencePlayer.Play();

        // Returns on a win, a loss, a cancellation or an exception alike; the steps below tell
        // them apart.
        var result = await duelInfo.duel.AsyncPlay(CreateDuelData(), token);

        // The duel reports its cancellation as a result.
        token.ThrowIfCancellationRequested();
        // A cancelled duel has thrown by now, so it is neither counted as passed nor paid out.
        EndDuel(result);
        // Without a winner there are no losers to hide and no pause before the payout.
        if (result is DuelResult.PlayerWin or DuelResult.EnemyWin)
        {
            KillLoserUnits(result);
            await Frames.Delay(S.DelayBeforeCompletion, token);
        }

        battleAmbiencePlayer.Stop();
        _resourceShop.Deactivate();
        _resource.IsActive = false;
        await AsyncPayOut(result, token);

        _stage = ScenarioStage.MainMenu;
        return result;
    }

    private void EndDuel(DuelResult result)
    {
        // Stops the pause scenario that AsyncPlayDuelScenario started.
        _duelCancellation.Cancel();
        Log.Message($"Duel ended with result: {result}");
        if (result == DuelResult.Exception)
            Log.Exception(duelInfo.duel.LastException);

        // Adding 1L widens the sum to long, so a count at int.MaxValue stays there instead of
        // wrapping to a negative number.
        state.Statistic.PassedBattlesCount = int.CreateSaturating(state.Statistic.PassedBattlesCount + 1L);
        state.SaveStatistic();
        SceneData.Env.Deactivate();
        // The button shows while the battle camera is active, so its visibility tells whether
        // there is a close-up to leave.
        if (Info.CameraHomeBtn.IsVisible)
            SceneData.BattleCamera.Reset();
    }

    private void KillLoserUnits(DuelResult duelResult)
    {
        // Losing units are only deactivated; they stay in their factory's list.
        var losers = duelResult == DuelResult.PlayerWin ? SceneData.SecondPlayerUnitFactory : SceneData.FirstPlayerUnitFactory;
        foreach (var unit in losers.Units)
            unit.Root.SceneObject.SetActive(false);
    }

    private async Task AsyncPayOut(DuelResult result, CancellationToken token)
    {
        // Gold collected in the battle is kept after a loss or a failed duel too, and is saved
        // before a popup can be cancelled.
        Bank(battleGold.Value);
        if (result == DuelResult.PlayerWin)
        {
            OpenNextBattle();
            await AsyncPlayWinPopupScenario(token);
        }
        else if (result == DuelResult.EnemyWin)
        {
            await AsyncPlayLosePopupScenario(token);
        }

        gold.Animate();
    }

    private void Bank(BigResource amount)
    {
        gold.Value += amount;
        gold.Save();
    }

    private void OpenNextBattle()
    {
        var player = state.Player;
        // Winning the last battle selects it again: with 10 battles, index 9 stays 9.
        player.BattleID = Math.Min(player.BattleID + 1, battleDistributor.BattlesCount - 1);
        // Replaying an early battle must not close later ones: a win at 3 with 7 opened selects 4
        // and leaves 7.
        player.LastOpenedBattleID = Math.Max(player.LastOpenedBattleID, player.BattleID);
        state.SavePlayer();
    }
}
