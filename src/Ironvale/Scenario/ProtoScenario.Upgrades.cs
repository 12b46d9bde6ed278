/*
 * Fills the upgrade page from the saved upgrade state and runs one purchase flow for each card.
 * RefreshUpgradePageView ends the earlier flows, sets up the unit and stat cards and starts new
 * flows under a fresh token. Each flow waits in AsyncSell, which checks the gold, delivers,
 * charges and saves, and then redraws its own card. A unit is sold once, a stat until its highest
 * level.
 */
namespace Varnok.Ironvale;

using Varnok.UI;

// The upgrade page, which sells units and stat levels.
public sealed partial class ProtoScenario
{
    private readonly LoopCancellation _upgradePageCancellation = new();

    private static UpgradeView Upgrades => MainMenu.GetScrollElement<UpgradeView>()!;

    private static UpgradePageView UpgradePage => Upgrades.GetScrollElement<UpgradePageView>()!;

    /// <summary>
    /// The upgrade page's part is complete as soon as its cards are dealt; their purchase flows run
    /// on by themselves until the page token is cancelled.
    /// </summary>
    private Task AsyncPlayUpgradeViewScenario(CancellationToken token) =>
        Tasks.WhenAll(AsyncPlayUpgradePageScenario(UpgradePage, token), AsyncPlayEvolutionPageScenario(EvolutionPage, token));

    private Task AsyncPlayUpgradePageScenario(UpgradePageView page, CancellationToken token)
    {
        RefreshUpgradePageView(page, token);
        return Task.CompletedTask;
    }

    /// <summary>Deals the epoch's cards and starts a purchase loop for each, ending the loops of the cards before.</summary>
    private void RefreshUpgradePageView(UpgradePageView page, CancellationToken token)
    {
        // Restarted before any card is dealt, so that a flow from the last deal cannot answer a
        // click meant for the new one and charge for it as well.
        var pageToken = _upgradePageCancellation.Restart(token);

        // The count is set before the loop asks for cards by index, so that there is one for each
        // entry.
        page.UnitDistributor.Count = state.Upgrade.UnitsCount;
        foreach (var (i, entry) in state.Upgrade.Units.Index())
        {
            var (card, unit) = (page.UnitDistributor.Get(i), epoch.GetUnitData(EpochLevel, entry.UnitID));
            card.Setup(new UpgradeUnitCardData(unit.ID, unit.ShopPrice));
            card.SetupState(entry.State == UnitUpgradeState.Unlocked ? UpgradeUnitCardState.Owned : UpgradeUnitCardState.Purchase);
            card.PurchaseBtn.Setup(gold);
            AsyncPlayUnitCardScenario(card, entry.UnitID, pageToken).Forget();
        }

        page.StatDistributor.Count = state.Upgrade.StatsCount;
        foreach (var (i, entry) in state.Upgrade.Stats.Index())
        {
            var card = page.StatDistributor.Get(i);
            card.Setup(new UpgradeStatCardData(entry.StatID));
            RefreshStatCard(card, entry);
            card.PurchaseBtn.Setup(gold);
            AsyncPlayStatCardScenario(card, entry.StatID, pageToken).Forget();
        }
    }

    /// <summary>
    /// Asks for the stat anew on each call, because its price, value and limit are to match the
    /// level just bought.
    /// </summary>
    private void RefreshStatCard(UpgradeStatCardView card, StatUpgradeStateData entry)
    {
        var stat = StatOf(entry.StatID);
        card.SetupState(new UpgradeStatCardStateData(entry.Level, stat.IsMaxLevel, stat.Price, stat.Value));
    }

    private async Task AsyncPlayUnitCardScenario(UpgradeUnitCardView unitCard, UnitID unitID, CancellationToken token)
    {
        // Returns for a unit that is not in the record and for one already unlocked, so an owned
        // card never waits for a sale.
        if (state.Upgrade.Units.FindById(unitID) is not { State: not UnitUpgradeState.Unlocked } entry)
            return;

        // The entry is changed only when AsyncSell calls back after a click that could be paid
        // for. Cancellation during the wait leaves it locked.
        await AsyncSell(unitCard.PurchaseBtn, () => entry.State = UnitUpgradeState.Unlocked, token);
        unitCard.SetupState(UpgradeUnitCardState.Owned);
    }

    private async Task AsyncPlayStatCardScenario(UpgradeStatCardView statCard, PlayerStatID statID, CancellationToken token)
    {
        if (state.Upgrade.Stats.FindById(statID) is not { } entry)
            return;

        // Checked again after each sale, so the flow ends with the purchase that reaches the
        // highest level. A stat that starts there sells nothing.
        while (!StatOf(statID).IsMaxLevel)
        {
            await AsyncSell(statCard.PurchaseBtn, () => entry.Level++, token);
            RefreshStatCard(statCard, entry);
        }
    }

    /// <summary>Waits for a click that the bank can pay for. The goods and their price are saved in one frame, so together.</summary>
    private async Task AsyncSell(ISoftButtonView button, Action deliver, CancellationToken token)
    {
        // Gold and price are compared after each click, not when the card is dealt, since gold can
        // change while this waits. A click that cannot be paid for is ignored.
        do
            await button.AsyncWaitForClick(token);
        while (!CanAfford(button.Price));

        // No wait separates the check from the charge, so no other flow can spend the gold in
        // between. The callers redraw the card only after this returns, which keeps the next
        // level's price off the button until this one is charged.
        deliver();
        gold.Value -= button.Price;
        gold.Animate();
        state.SaveUpgrade();
        gold.Save();
    }

    /// <summary>
    /// Gold equal to the price is enough: 100 buys what costs 100.
    /// </summary>
    private bool CanAfford(BigResource price) => price <= gold.Value;
}
