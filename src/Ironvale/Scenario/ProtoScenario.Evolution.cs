/*
 * Sells the next epoch and shows the timeline of all epochs. A purchase empties the purse, raises
 * and saves the epoch level, redraws the menu pages, and then reloads the battle scene behind the
 * timeline, since the player's tower depends on the epoch. The open flag is set for as long as the
 * timeline is up, and the battle page ignores clicks meanwhile.
 */
namespace Varnok.Ironvale;

using Varnok.UI;

// The evolution page, which sells the next epoch, and the timeline.
public sealed partial class ProtoScenario
{
    private bool _isTimelineOpen;

    private static EvolutionPageView EvolutionPage => Upgrades.GetScrollElement<EvolutionPageView>()!;

    private static TimelineScreen Timeline => UISystem.I.Get<TimelineScreen>();

    /// <summary>
    /// Levels count from zero: of 3 epochs, level 2 is the last.
    /// </summary>
    private bool IsLastEpoch => EpochLevel >= epoch.GetEpochCount() - 1;

    private async Task AsyncPlayEvolutionPageScenario(EvolutionPageView page, CancellationToken token)
    {
        RefreshEvolutionPageView(page);
        while (true)
        {
            // Index 1 is the info button, by its place in the list; a click on the other one buys
            // only if the checks below pass.
            if (await AsyncWaitForFirstClick([page.PurchaseBtn, page.InfoBtn], token) == 1)
                await AsyncPlayTimelineUIScenario(token);
            else if (!IsLastEpoch && CanAfford(page.PurchaseBtn.Price))
                await AsyncPlayIncreaseEpochScenario(token);
        }
    }

    private void RefreshEvolutionPageView(EvolutionPageView page)
    {
        // The price is that of the epoch being bought. At the last epoch there is no next row and
        // PresetOf would throw, so the current one stands in.
        page.Setup(new EvolutionPageData(
            IsLastEpoch,
            EpochNumber: EpochLevel + 1,
            EpochID: epoch.GetEpochData(EpochLevel).ID,
            NextEpochID: epoch.GetEpochData(EpochLevel + 1).ID,
            PresetOf(IsLastEpoch ? EpochLevel : EpochLevel + 1).Price));
        page.PurchaseBtn.Setup(gold);
    }

    /// <summary>Takes all the gold, whatever the price.</summary>
    private async Task AsyncPlayIncreaseEpochScenario(CancellationToken token)
    {
        gold.Value = BigResource.Zero;
        gold.Animate();
        state.IncreaseEpochLevel();
        state.Save();

        RefreshEvolutionPageView(EvolutionPage);
        RefreshUpgradePageView(UpgradePage, token);
        RefreshBattleChooseView();

        // The level is already raised, so the timeline opens at the epoch just left and then moves
        // on to the new one.
        ShowTimeline(EpochLevel - 1);
        Timeline.SetProgress(EpochLevel);
        await Timeline.ContinueBtn.AsyncWaitForClick(token);

        // The timeline stands in for the loading screen.
        var tabs = Upgrades.ScrollSequence;
        tabs.Buttons.SelectImmediately(tabs.GetButtonID<UpgradePageView>());
        await AsyncLoadLevel(state.Player.BattleID);
        await AsyncInitDuel();
        HideTimeline();
    }

    private async Task AsyncPlayTimelineUIScenario(CancellationToken token)
    {
        ShowTimeline(EpochLevel);
        await Timeline.ContinueBtn.AsyncWaitForClick(token);
        HideTimeline();
    }

    private void ShowTimeline(int progress)
    {
        _isTimelineOpen = true;
        SetupTimelineUI(Timeline);
        Timeline.Show();
        Timeline.SetProgressImmediately(progress);
    }

    private void HideTimeline()
    {
        Timeline.Hide();
        _isTimelineOpen = false;
    }

    private void SetupTimelineUI(TimelineScreen screen) => screen.Setup(new TimelineScreenData(
        TimelineNumber: 1,
        LastOpenedEpochIndex: EpochLevel,
        Epochs: [.. Enumerable.Range(0, epoch.GetEpochCount()).Select(level => epoch.GetEpochData(level).ID.ID)]));
}
