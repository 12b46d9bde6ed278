/*
 * Shows a stat's name, icon and value next to the button for its next level. Setup has to come
 * before SetupState, because it stores the id by which SetupState finds the prefix and suffix to
 * write around the value. Setup does not redraw the value, so a card that is given another stat
 * needs its state set again. The card sells nothing itself: it exposes the button and the data it
 * was last given.
 */
namespace Varnok.Ironvale;

/// <summary>Which stat a card stands for.</summary>
public readonly record struct UpgradeStatCardData(int ID);

/// <summary>A stat at its level, with the price of the next.</summary>
public readonly record struct UpgradeStatCardStateData(int Level, bool IsMaxLevel, BigResource Price, BigStat Stat);

/// <summary>A stat's value and the button that buys its next level.</summary>
public sealed class UpgradeStatCardView : View
{
    [Authored] internal UpgradeStatCardSettings S = null!;
    [Authored] internal SoftButtonView purchaseBtn = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Label nameText = null!;
    [Authored] internal Label statText = null!;
    [Authored] internal SceneObject[] completeObjects = [];
    [Authored] internal SceneObject[] incompleteObjects = [];

    /// <summary>
    /// Invalid until Setup, so a state set before that is looked up under no real stat.
    /// </summary>
    private int _ID = IDHelper.Invalid;

    public ISoftButtonView PurchaseBtn => purchaseBtn;
    public UpgradeStatCardData CardData { get; private set; }
    public UpgradeStatCardStateData CardStateData { get; private set; }

    public void Setup(UpgradeStatCardData data)
    {
        var info = S.GetInfo(data.ID);
        icon.Sprite = info.Icon;
        nameText.Text = info.Name;
        _ID = data.ID;
        CardData = data;
    }

    public void SetupState(UpgradeStatCardStateData data)
    {
        var info = S.GetInfo(_ID);
        statText.Text = $"{info.StatPrefix}{data.Stat}{info.StatSuffix}";
        // Written at the top level too; it is the two object groups below that tell a finished
        // stat from one that can still be raised.
        purchaseBtn.Price = data.Price;
        completeObjects.SetAllActive(data.IsMaxLevel);
        incompleteObjects.SetAllActive(!data.IsMaxLevel);
        CardStateData = data;
    }

    protected override void OnInit()
    {
        base.OnInit();
        purchaseBtn.Init();
    }
}
