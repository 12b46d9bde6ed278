namespace Varnok.ResourceBattle;

/// <summary>Whether an item is on sale.</summary>
public enum ItemState
{
    None,
    Locked,
    Unlocked,
    Purchased,
}

/// <summary>Something a shop sells, priced in one or more resources. Only an unlocked item can be bought.</summary>
public interface IItem : IResetable
{
    event Action Purchased;

    IReadOnlyDictionary<ResourceID, float> Prices { get; }

    ItemState State { get; }

    /// <summary>A price of zero or less removes the price in that resource.</summary>
    void SetPrice(ResourceID resourceID, float price);

    bool CanPurchase();

    /// <summary>Checks and spends nothing: that is the shop's part.</summary>
    void Purchase();

    void ResetState();
}
