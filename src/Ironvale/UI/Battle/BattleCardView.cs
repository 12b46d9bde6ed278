/*
 * Shows a card's price and icon, and follows a resource to switch between the covered and the
 * uncovered look. Setup moves the subscription to the new resource and redraws the card; after
 * that, OnResourceChanged answers each change. The flag for the current look lets it skip changes
 * that do not cross the price.
 */
using System.Globalization;

namespace Varnok.Ironvale;

/// <summary>What a card shows, and the resource that its price is held against.</summary>
public readonly record struct BattleCardData(int Price, Sprite? Icon, Quaternion IconRotation, Vector3 IconScale, IResource Resource)
{
    /// <summary>
    /// Carries a real resource object, so the first Setup can unsubscribe from it without a null
    /// check.
    /// </summary>
    public static BattleCardData None => new(0, null, Quaternion.Identity, Vector3.One, NoneResource.Instance);
}

public sealed class BattleCardViewSettings : Asset
{
    [Authored] public Color ActivePriceColor;
    [Authored] public Color InactivePriceColor;
}

/// <summary>A unit's card. It shows whether the resource covers its price, and is clickable either way.</summary>
public sealed class BattleCardView : ClickableView
{
    [Authored] internal BattleCardViewSettings S = null!;
    [Authored] internal View activePriceView = null!;
    [Authored] internal View inactivePriceView = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Label priceText = null!;

    /// <summary>
    /// Starts true to match the look that OnInit puts up. If the two differed, the first change
    /// could be skipped as already shown.
    /// </summary>
    private bool _isPriceActive = true;

    public BattleCardData CardData { get; private set; } = BattleCardData.None;

    public void Setup(BattleCardData data)
    {
        // Must run before CardData is replaced, or the old resource could no longer be reached and
        // would go on driving this card.
        CardData.Resource.ValueChanged -= OnResourceChanged;
        CardData = data;
        data.Resource.ValueChanged += OnResourceChanged;
        // Called by hand because the event reports only later changes. CardData must already hold
        // the new price, which the handler compares against.
        OnResourceChanged(data.Resource.Value);
        priceText.Text = data.Price.ToString(CultureInfo.InvariantCulture);
        icon.Sprite = data.Icon;
        icon.Transform.LocalRotation = data.IconRotation;
        icon.Transform.LocalScale = data.IconScale;
    }

    protected override void OnInit()
    {
        base.OnInit();
        activePriceView.Init();
        inactivePriceView.Init();
        activePriceView.ShowImmediately();
        inactivePriceView.HideImmediately();
        priceText.Color = S.ActivePriceColor;
    }

    private void OnResourceChanged(float value)
    {
        // An exact match counts as covered: at a price of 5, a value of 5 is enough and 4.9 is
        // not.
        var isCovered = value >= CardData.Price;
        if (isCovered == _isPriceActive)
            return;

        _isPriceActive = isCovered;
        activePriceView.SetVisible(isCovered);
        inactivePriceView.SetVisible(!isCovered);
        priceText.Color = isCovered ? S.ActivePriceColor : S.InactivePriceColor;
    }
}
