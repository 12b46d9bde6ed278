namespace Varnok.UI;

/// <summary>A button: a view that reports the finger and whose next click can be awaited.</summary>
public interface IClickableView : IView, IAsyncClickable
{
    event Action OnDownEvent;

    event Action OnUpEvent;

    event Action OnClickEvent;

    /// <summary>Raised for a click that the button refused.</summary>
    event Action OnClickFailEvent;

    void RemoveAllOnDownEvents();

    void RemoveAllOnUpEvents();

    void RemoveAllOnClickEvents();

    void RemoveAllOnClickFailEvents();
}
