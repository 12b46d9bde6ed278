/*
 * Keeps a label equal to the animated amount of one container at a time, swapping its subscription
 * whenever Setup brings another.
 */
namespace Varnok.Ironvale;

/// <summary>A view of an amount of gold.</summary>
public interface ISoftCounterView : IView
{
    void Setup(ISoftContainer softContainer);
}

/// <summary>Follows a container's displayed amount, which may lag behind its true one.</summary>
public sealed class SoftCounterView : View, ISoftCounterView
{
    [Authored] internal Label softText = null!;

    private ISoftContainer _softContainer = NoneSoftContainer.Instance;
    /// <summary>
    /// Null until the first amount, so that one always reaches the label.
    /// </summary>
    private BigResource? _shown;

    public void Setup(ISoftContainer softContainer)
    {
        // Without this check the same container would be detached, attached and shown again for
        // nothing.
        if (softContainer == _softContainer)
            return;

        _softContainer.AnimatedValueChanged -= ShowAmount;
        _softContainer = softContainer;
        softContainer.AnimatedValueChanged += ShowAmount;
        ShowAmount(softContainer.AnimatedValue);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // Otherwise the container's event would keep calling a view that is torn down.
        _softContainer.AnimatedValueChanged -= ShowAmount;
    }

    private void ShowAmount(BigResource amount)
    {
        if (amount != _shown)
            softText.Text = amount.ToString();
        _shown = amount;
    }
}
