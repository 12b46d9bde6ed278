/*
 * Holds the items on sale and puts the public calls through the subclass's hooks. Init must come
 * first, since registration is ignored until then. The Can hooks decide whether a change happens,
 * and the On hooks run just before it.
 */
namespace Varnok.ResourceBattle;

/// <summary>Keeps a shop's items; the subclass gives the rule of purchase. It holds nothing until it is initialised.</summary>
public abstract class ShopBase : ActivatableBase, IShop
{
    private readonly OrderedDictionary<ItemID, IItem> _items = [];

    public event Action<ItemID>? ItemPurchased;

    public IReadOnlyDictionary<ItemID, IItem> Items => _items;

    public bool IsInitialized { get; private set; }

    protected ShopInData Data { get; private set; }

    public void Init(in ShopInData inData)
    {
        // A second call is ignored, so the first resources given stay in use.
        if (IsInitialized)
            return;
        // Data is not set yet, so an override must read its argument instead.
        OnInit(inData);
        Data = inData;
        InitActivatable();
        IsInitialized = true;
    }

    public void RegisterItem(ItemID itemID, IItem item)
    {
        if (!IsInitialized || !CanRegisterItem(itemID, item))
            return;
        OnRegisterItem(itemID, item);
        // A new ID goes to the end of the order; one already held keeps its position and gets the
        // new item.
        _items[itemID] = item;
    }

    public void RemoveItem(ItemID itemID)
    {
        if (!_items.TryGetValue(itemID, out var item) || !CanRemoveItem(itemID, item))
            return;
        OnRemoveItem(itemID, item);
        _items.Remove(itemID);
    }

    public void ClearItems()
    {
        // CanRemoveItem is not asked here. OnRemoveItem must not add or remove items, as the loop
        // is still walking the collection.
        foreach (var (itemID, item) in _items)
            OnRemoveItem(itemID, item);
        _items.Clear();
    }

    public void TryPurchaseItem(ItemID itemID)
    {
        if (_items.TryGetValue(itemID, out var item) && TryPurchaseItemInternal(itemID, item))
            ItemPurchased?.Invoke(itemID);
    }

    protected abstract bool TryPurchaseItemInternal(ItemID itemID, IItem item);

    protected virtual void OnInit(in ShopInData inData) { }

    protected virtual void OnRegisterItem(ItemID itemID, IItem item) { }

    protected virtual void OnRemoveItem(ItemID itemID, IItem item) { }

    protected virtual bool CanRegisterItem(ItemID itemID, IItem item) => true;

    protected virtual bool CanRemoveItem(ItemID itemID, IItem item) => true;
}
