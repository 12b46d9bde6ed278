/*
 * Holds the prices and the state of shop items, with one subclass for single purchases and one for
 * repeated ones. Purchase lets the subclass change the state first and raises Purchased
 * afterwards, so listeners see the outcome. Reset drops the prices, restores the state and ends
 * with the OnReset hook.
 */
namespace Varnok.ResourceBattle;

/// <summary>Keeps an item's prices and state; the subclass says what a purchase does to it.</summary>
public abstract class ItemBase : IItem
{
    private readonly Dictionary<ResourceID, float> _prices = [];

    /// <summary>
    /// Runs the subclass's ResetState and OnReset before the subclass's own constructor body, so
    /// those overrides must not rely on anything set there.
    /// </summary>
    protected ItemBase() => Reset();

    public event Action? Purchased;

    public IReadOnlyDictionary<ResourceID, float> Prices => _prices;

    public ItemState State { get; protected set; }

    public void SetPrice(ResourceID resourceID, float price)
    {
        if (price <= 0)
            _prices.Remove(resourceID);
        else
            _prices[resourceID] = price;
        // Called even when there was no price to remove. The argument is the live dictionary, so
        // an override that keeps it will see later changes.
        OnPricesChanged(_prices);
    }

    public void Purchase()
    {
        PurchaseInternal();
        Purchased?.Invoke();
    }

    public void Reset()
    {
        // This does not call OnPricesChanged; a subclass that follows the prices learns of the
        // clearing through OnReset.
        _prices.Clear();
        ResetState();
        OnReset();
    }

    public abstract bool CanPurchase();

    public abstract void ResetState();

    protected abstract void PurchaseInternal();

    protected virtual void OnPricesChanged(IReadOnlyDictionary<ResourceID, float> prices) { }

    protected virtual void OnReset() { }
}

/// <summary>Can be bought once, until it is reset.</summary>
public sealed class Item : ItemBase
{
    public override bool CanPurchase() => true;

    public override void ResetState() => State = ItemState.Unlocked;

    protected override void PurchaseInternal() => State = ItemState.Purchased;
}

/// <summary>Can be bought again and again.</summary>
public sealed class CycledItem : ItemBase
{
    public override bool CanPurchase() => true;

    public override void ResetState() => State = ItemState.Unlocked;

    /// <summary>
    /// Goes straight back to Unlocked, which is what listeners of Purchased then read.
    /// </summary>
    protected override void PurchaseInternal() => ResetState();
}
