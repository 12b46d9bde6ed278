/*
 * Polls once a frame whether anything on the upgrade and evolution pages can be bought, and sets
 * the dots on their tabs and on the menu button above them. The loop has no exit of its own and
 * ends when the menu's token is cancelled.
 */
namespace Varnok.Ironvale;

using Varnok.UI;

// The dots on the menu's tabs that say there is something to buy.
public sealed partial class ProtoScenario
{
    private bool IsNewcomer => state.Statistic.PassedBattlesCount <= 1;

    private async Task AsyncPlayRedDotMainMenuScenario(CancellationToken token)
    {
        var (upgradePage, evolutionPage) = (UpgradePage, EvolutionPage);
        var menuButton = MainMenu.ScrollSequence.GetButton(Upgrades);
        var upgradeTab = Upgrades.ScrollSequence.GetButton(upgradePage);
        var evolutionTab = Upgrades.ScrollSequence.GetButton(evolutionPage);
        while (true)
        {
            var (canEvolve, canUpgrade) = (IsEvolutionPageDirty(evolutionPage), IsUpgradePageDirty(upgradePage));
            upgradeTab.SetupHasNew(canUpgrade);
            evolutionTab.SetupHasNew(canEvolve);
            menuButton.SetupHasNew(canUpgrade || canEvolve);
            await Frames.Yield(token);
        }
    }

    /// <summary>
    /// A newcomer sees the dot until the page is first touched, even without gold; otherwise the
    /// next epoch must exist and be affordable.
    /// </summary>
    private bool IsEvolutionPageDirty(EvolutionPageView page) =>
        IsNewcomer && !state.Flag.AnyEvolutionPageTouch || !IsLastEpoch && CanAfford(page.PurchaseBtn.Price);

    private bool IsUpgradePageDirty(UpgradePageView page)
    {
        // The upgrade dot stays off until two battles have ended.
        if (IsNewcomer)
            return false;

        for (var i = 0; i < page.UnitDistributor.Count; i++)
        {
            if (page.UnitDistributor.Get(i) is { CardState: UpgradeUnitCardState.Purchase } card && CanAfford(card.CardData.Price))
                return true;
        }

        for (var i = 0; i < page.StatDistributor.Count; i++)
        {
            if (page.StatDistributor.Get(i).CardStateData is { IsMaxLevel: false } stat && CanAfford(stat.Price))
                return true;
        }

        return false;
    }
}
