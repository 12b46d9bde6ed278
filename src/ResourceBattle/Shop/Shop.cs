/*
 * Carries out the purchase that ShopBase.TryPurchaseItem asks for, and by its result decides
 * whether ItemPurchased is raised.
 */
namespace Varnok.ResourceBattle;

/// <summary>The default shop: a purchase spends all of an item's prices or none.</summary>
public sealed class Shop : ShopBase
{
    protected override bool TryPurchaseItemInternal(ItemID itemID, IItem item)
    {
        if (!IsActive || !item.CanPurchase() || item.State != ItemState.Unlocked)
            return false;

        var resources = Data.ResourceDistributor.Resources;
        // This pass only compares, so that a missing or short resource found at the last price
        // leaves the earlier ones unspent.
        foreach (var (resourceID, price) in item.Prices)
        {
            if (!resources.TryGetValue(resourceID, out var resource) || resource.Value < price)
                return false;
        }

        foreach (var (resourceID, price) in item.Prices)
            resources[resourceID].TrySpend(price);
        item.Purchase();
        return true;
    }
}
