/*
 * Shows one shop item per card and keeps a resource counter current during a battle. Setup moves
 * the counter's subscription to the new resource and then rebuilds the cards, whose order is
 * recorded in the item list. A click arrives as a card index and is turned back into an item
 * through that same list, so the list and the cards must change together.
 */
namespace Varnok.Ironvale;

/// <summary>The shop whose items become cards, and the resource that pays for them.</summary>
public readonly record struct BattleScreenData(IShop Shop, IResource Resource, ResourceID ResourceID)
{
    public static BattleScreenData None => new(NoneShop.Instance, NoneResource.Instance, IDHelper.Invalid);
}

public sealed class BattleScreenSettings : Asset;

/// <summary>The resource counter and a card for each item of the shop, cheapest first.</summary>
public sealed class BattleScreen : ScreenView
{
    [Authored] internal BattleScreenSettings S = null!;
    [Authored] internal UnitUIPreset unitPreset = null!;
    [Authored] internal ResourceView resource = null!;
    [Authored] internal BattleCardContainerView cardContainer = null!;

    private List<ItemID> _itemIDs = [];
    private BattleScreenData _data = BattleScreenData.None;

    public BattleCardContainerView CardContainer => cardContainer;

    public void Setup(BattleScreenData data)
    {
        // Detaching first keeps a replaced resource from still driving the counter; before the
        // first Setup this acts on the None placeholder.
        _data.Resource.ValueChanged -= resource.SetResourceValue;
        _data = data;
        _data.Resource.ValueChanged += resource.SetResourceValue;
        RebuildCards();
    }

    protected override void OnInit()
    {
        base.OnInit();
        resource.Init();
        cardContainer.Init();
        // The handler reads the fields at click time, so this one subscription serves whatever
        // shop a later Setup brings.
        cardContainer.CardClicked += iCard => _data.Shop.TryPurchaseItem(_itemIDs[iCard]);
    }

    private void RebuildCards()
    {
        // Among equal prices, the shop's later item comes first.
        _itemIDs = [.. _data.Shop.Items.Keys.Reverse().OrderBy(PriceOf)];
        cardContainer.CardsCount = _itemIDs.Count;
        foreach (var (iCard, itemID) in _itemIDs.Index())
        {
            var info = unitPreset.GetInfo(itemID.ID);
            cardContainer.GetCard(iCard).Setup(
                new BattleCardData((int)PriceOf(itemID), info.Icon, info.IconRotation, new Vector3(info.IconScale), _data.Resource));
        }
    }

    /// <summary>
    /// An item without a price in this resource counts as 0, so it sorts ahead of the priced ones
    /// and its card shows 0.
    /// </summary>
    private float PriceOf(ItemID itemID) =>
        _data.Shop.Items.TryGetValue(itemID, out var item) ? item.Prices.GetValueOrDefault(_data.ResourceID) : 0;
}
