/*
 * Fills one shop slot from a unit config and keeps its icons in step with the player's cash.
 * SetSlot is the entry point: it subscribes to the button and the balance, builds the preview,
 * writes the texts and sets the first icon state. After that, each balance change reaches
 * SetIconStatus through the event, and a click passes unitModel to the controller.
 */
namespace Varnok.Squad;

/// <summary>One hireable kind in the shop: its preview, name, price and hire button.</summary>
public sealed class ShopSlotUnit : GameElement
{
    /// <summary>
    /// Compared with the slot's zero-based index, so the sign appears on the third slot.
    /// </summary>
    private const int TutorialSlot = 2;
    private const float PreviewDepth = -100;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    [Authored] internal Button hireButton = null!;
    [Authored] internal Label unitName = null!;
    [Authored] internal Label unitPrice = null!;
    [Authored] internal Image unitIcon = null!;
    [Authored] internal Image priceIcon = null!;
    [Authored] internal UITutorialSignController tutorialSignController = null!;

    internal readonly UnitModel unitModel = new();

    private Color iconColor;
    private Color priceColor;
    private CurrencyModel? _cash;

    public void SetSlot(UnitConfig unitConfig, float yPosition, int i)
    {
        hireButton.Clicked += OnHireButtonClick;
        _cash = app.model.balanceModel.cash;
        _cash.ON_AMOUNT_CHANGE += OnCashAmountCgange;
        // SetName, SetPrice and SetIconStatus read the config through unitModel, so it must be set
        // before them.
        SetModel(unitConfig, yPosition);
        SetName();
        SetPrice();
        // Must run before the first SetIconStatus, while the icons still have their authored
        // colours; later it could store grey as the normal colour.
        GetIconsColor();
        SetIconStatus(_cash.Amount);
        tutorialSignController.SetUITutorialSignNotification(i == TutorialSlot && app.controller.IsTutorial);
    }

    public void SetModel(UnitConfig unitConfig, float yPosition)
    {
        unitModel.Config = unitConfig;
        SceneObject.AddChild(unitConfig.ID, new Vector3(0, yPosition, PreviewDepth)).Add<PlayerShopView>().SetModel(unitModel);
    }

    public void SetName() => unitName.Text = unitModel.GetID;

    public void SetPrice() => unitPrice.Text = FormattableString.Invariant($"$ {unitModel.GetPrice}");

    public void GetIconsColor() => (iconColor, priceColor) = (unitIcon.Color, priceIcon.Color);

    /// <summary>
    /// Cash equal to the price is enough: at a price of 100, 99 greys both icons and 100 restores
    /// their colours.
    /// </summary>
    public void SetIconStatus(long newValue) =>
        (unitIcon.Color, priceIcon.Color) = newValue < unitModel.GetPrice ? (Grey, Grey) : (iconColor, priceColor);

    public void OnCashAmountCgange(long prevValue, long newValue) => SetIconStatus(newValue);

    public void OnHireButtonClick()
    {
        app.controller.TryToHire(unitModel);
        // Runs whatever TryToHire does, so the first click dismisses the sign even if no unit is
        // hired.
        tutorialSignController.PlayScaleOutAnimation();
    }

    /// <summary>
    /// Stops the balance from calling a slot that is gone; _cash is still null if SetSlot never
    /// ran.
    /// </summary>
    protected override void OnTeardown() => _cash?.ON_AMOUNT_CHANGE -= OnCashAmountCgange;
}
