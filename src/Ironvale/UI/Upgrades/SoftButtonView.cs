/*
 * Writes a price on a button and makes the button active or inactive by comparing that price with
 * the gold in a container. A new price, a new container and the container's ValueChanged event all
 * lead to Refresh, which sets the activity; the OnActivate and OnDeactivate overrides draw the
 * matching look. The view listens to one container at a time and lets go of it on teardown.
 */
namespace Varnok.Ironvale;

/// <summary>A button with a price in gold, active while the gold covers it. It reports its clicks either way.</summary>
public interface ISoftButtonView : IActivatableButton
{
    BigResource Price { get; set; }

    void Setup(ISoftContainer softContainer);
}

public sealed class SoftButtonViewSettings : Asset
{
    [Authored] public string PricePrefix = "";
    [Authored] public string PriceSuffix = "";
    [Authored] public Color ActiveTextColor;
    [Authored] public Color InactiveTextColor;
}

/// <summary>Holds its price against a container's true amount, not the displayed one.</summary>
public sealed class SoftButtonView : ActivatableButtonBase, ISoftButtonView
{
    [Authored] internal SoftButtonViewSettings S = null!;
    [Authored] internal Label softText = null!;
    [Authored] internal SceneObject[] activeObjects = [];
    [Authored] internal SceneObject[] inactiveObjects = [];

    /// <summary>
    /// Filled from the start so that Price can be set before Setup, and so that neither Refresh nor
    /// the unsubscribing needs a null check.
    /// </summary>
    private ISoftContainer _softContainer = NoneSoftContainer.Instance;
    private BigResource _price;

    public BigResource Price
    {
        get => _price;
        set
        {
            _price = value;
            softText.Text = $"{S.PricePrefix}{value}{S.PriceSuffix}";
            // The gold has not changed, so no event would come to test the new price against it.
            Refresh(_softContainer.Value);
        }
    }

    public void Setup(ISoftContainer softContainer)
    {
        // Being given the container already in use changes nothing, not even the look.
        if (softContainer == _softContainer)
            return;

        _softContainer.ValueChanged -= Refresh;
        _softContainer = softContainer;
        softContainer.ValueChanged += Refresh;
        // The event tells only of later changes, so the present amount is read once here.
        Refresh(softContainer.Value);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // Otherwise the container would keep a reference to this view and go on calling it after
        // teardown.
        _softContainer.ValueChanged -= Refresh;
    }

    protected override void OnActivate() => ShowFace(isAffordable: true);

    protected override void OnDeactivate() => ShowFace(isAffordable: false);

    /// <summary>
    /// An exact match is enough: a price of 50 is covered by 50 gold, a price of 51 is not.
    /// </summary>
    private void Refresh(BigResource gold) => this.SetActive(Price <= gold);

    private void ShowFace(bool isAffordable)
    {
        activeObjects.SetAllActive(isAffordable);
        inactiveObjects.SetAllActive(!isAffordable);
        softText.Color = isAffordable ? S.ActiveTextColor : S.InactiveTextColor;
    }
}
