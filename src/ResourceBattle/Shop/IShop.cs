namespace Varnok.ResourceBattle;

/// <summary>The resources that a shop is paid from.</summary>
public readonly record struct ShopInData(IResourceDistributor ResourceDistributor);

/// <summary>Sells items for resources while it is active.</summary>
public interface IShop : IActivatable
{
    event Action<ItemID> ItemPurchased;

    /// <summary>In order of registration.</summary>
    IReadOnlyDictionary<ItemID, IItem> Items { get; }

    bool IsInitialized { get; }

    void Init(in ShopInData inData);

    void RegisterItem(ItemID itemID, IItem item);

    void RemoveItem(ItemID itemID);

    void ClearItems();

    /// <summary>Raises <see cref="ItemPurchased"/> on success, and says nothing otherwise.</summary>
    void TryPurchaseItem(ItemID itemID);
}

/// <summary>Never opens and holds nothing.</summary>
public sealed class NoneShop : NoneActivatable, IShop
{
    public static new readonly NoneShop Instance = new();

    public event Action<ItemID> ItemPurchased { add { } remove { } }

    public IReadOnlyDictionary<ItemID, IItem> Items { get; } = new Dictionary<ItemID, IItem>();

    public bool IsInitialized => false;

    public void Init(in ShopInData inData) { }

    public void RegisterItem(ItemID itemID, IItem item) { }

    public void RemoveItem(ItemID itemID) { }

    public void ClearItems() { }

    public void TryPurchaseItem(ItemID itemID) { }
}
