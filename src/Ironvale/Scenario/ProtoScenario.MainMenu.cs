namespace Varnok.Ironvale;

using Varnok.UI;

// The main menu: paging through the opened battles until one is started.
public sealed partial class ProtoScenario
{
    private readonly LoopCancellation _mainMenuStageCancellation = new();

    private BattleChooseView _battleChooseView = null!;

    private static BattleChooseView BattlePage => MainMenu.GetScrollElement<BattleChooseView>()!;

    private async Task<bool> AsyncPlayMainMenuScenario(CancellationToken token)
    {
        var menuToken = _mainMenuStageCancellation.Restart(token);
        UISystem.I.Show<MainMenuScreen>();
        RefreshMainMenuButtons();
        _battleChooseView = BattlePage;
        AsyncPlayUpgradeViewScenario(menuToken).Forget();
        AsyncPlayRedDotMainMenuScenario(menuToken).Forget();
        RefreshBattleChooseView();

        await ReloadLevel(menuToken);
        SceneData.CameraSwitcher.Activate();
        clickSoundCatcher.AddClickablesFrom(MainMenu);

        while (await AsyncWaitForBattlePage(token) is var step and not 0)
        {
            state.Player.BattleID = Math.Clamp(state.Player.BattleID + step, 0, state.Player.LastOpenedBattleID);
            state.Save();
            RefreshBattleChooseView();
            await ReloadLevel(menuToken);
        }

        _stage = ScenarioStage.Duel;
        _mainMenuStageCancellation.Cancel();
        return true;
    }

    /// <summary>0 for the battle button, -1 for the left arrow and 1 for the right.</summary>
    private async Task<int> AsyncWaitForBattlePage(CancellationToken token)
    {
        while (true)
        {
            var page = _battleChooseView;
            var index = await AsyncWaitForFirstClick([page.BattleBtn, page.LeftBtn, page.RightBtn], token);

            // A click can slip past the timeline as it comes up, while the scene is still that of the epoch just left.
            if (!_isTimelineOpen)
                return index switch { 1 => -1, 2 => 1, _ => 0 };
        }
    }

    private void RefreshBattleChooseView()
    {
        var (page, player) = (_battleChooseView, state.Player);
        page.LeftBtn.SetVisibleImmediately(player.LastOpenedBattleID > 0);
        page.RightBtn.SetVisibleImmediately(player.LastOpenedBattleID > 0);
        page.LeftBtn.SetActive(player.BattleID > 0);
        page.RightBtn.SetActive(player.BattleID < player.LastOpenedBattleID);
        Info.BattleNumber.BattleID = player.BattleID;
    }

    private void RefreshMainMenuButtons()
    {
        var bar = MainMenu.ScrollSequence.Buttons;
        for (var i = 0; i < bar.Count; i++)
        {
            var button = bar.GetButton(i);
            button.SetupFlagsImmediately(button.SequenceFlags.Set(ScrollSequenceButtonViewFlags.Locked, IsLocked(bar.ToID(i))));
        }

        bar.SelectImmediately(S.SelectMainMenuButtonID);
    }

    private bool IsLocked(ScrollSequenceButtonID id) =>
        state.Statistic.PassedBattlesCount == 0 ? !S.TutorialUnlockedButtons.Contains(id) : id == S.LockedMainMenuButtonID;

    private void OnPreparedBattleChooseElement()
    {
        if (_stage == ScenarioStage.MainMenu)
            _sceneData?.CameraSwitcher.Activate();
    }

    private void OnCanceledBattleChooseElement()
    {
        // Selecting a page at once cancels every page, that one too; the battlefield must not blink out then.
        var pages = MainMenu.ScrollSequence;
        if (_stage == ScenarioStage.MainMenu && pages.Buttons.SelectedID != pages.GetButtonID<BattleChooseView>())
            _sceneData?.CameraSwitcher.Deactivate();
    }
}
