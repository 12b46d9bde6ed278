/*
 * Turns the Force methods into events and leaves showing, hiding and stacking to the subscriber,
 * so a call made before PopupScreen has subscribed in its OnInit does nothing.
 */
namespace Varnok.UI;

/// <summary>A popup on a canvas of its own. Its four events are requests, for its host alone to hear.</summary>
public abstract class PopupViewBase : View, IPopupView
{
    [Authored] internal Canvas popupCanvas = null!;

    public event Action<PopupShowData> PopupOpened = delegate { };

    public event Action<PopupShowData> PopupOpenedImmediately = delegate { };

    public event Action PopupClosed = delegate { };

    public event Action PopupClosedImmediately = delegate { };

    /// <summary>
    /// Returns this popup whether or not the request was carried out.
    /// </summary>
    public IPopupView ForceOpenPopup(PopupShowData showData)
    {
        PopupOpened(showData);
        return this;
    }

    public IPopupView ForceOpenPopupImmediately(PopupShowData showData)
    {
        PopupOpenedImmediately(showData);
        return this;
    }

    public IPopupView ForceClosePopup()
    {
        PopupClosed();
        return this;
    }

    public IPopupView ForceClosePopupImmediately()
    {
        PopupClosedImmediately();
        return this;
    }

    /// <summary>
    /// PopupScreen calls this for each open popup whenever it restacks, so an order set elsewhere
    /// lasts only until then.
    /// </summary>
    public PopupViewBase SetSortingOrder(int sortingOrder)
    {
        popupCanvas.SortingOrder = sortingOrder;
        return this;
    }
}
