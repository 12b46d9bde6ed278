namespace Varnok.Ironvale;

/// <summary>Spawns a unit for each card the player buys, and keeps the shop open exactly while it is active.</summary>
public sealed class PlayerBattleInputBehaviour : BattleInputBehaviourBase
{
    private IShop _resourceShop = NoneShop.Instance;

    public void Setup(IShop resourceShop)
    {
        _resourceShop.ItemPurchased -= OnItemPurchased;
        _resourceShop = resourceShop;
        if (IsStarted)
            _resourceShop.ItemPurchased += OnItemPurchased;
    }

    protected override void BeginInternal(in BattleInputData data)
    {
        _resourceShop.ItemPurchased += OnItemPurchased;
        _resourceShop.SetActive(IsActive);
    }

    protected override void PauseInternal() => _resourceShop.SetActive(IsActive);

    protected override void ResumeInternal() => _resourceShop.SetActive(IsActive);

    protected override void EndInternal()
    {
        _resourceShop.ItemPurchased -= OnItemPurchased;
        _resourceShop.SetActive(IsActive);
    }

    // A card's item id is its unit's id.
    private void OnItemPurchased(ItemID itemID) => Data.UnitFactory.GenerateUnit(itemID.ID);
}
