namespace Varnok.UI;

/// <summary>A page of a scroll sequence.</summary>
public interface IScrollSequenceElementView : IView
{
    /// <summary>It began to come into view.</summary>
    event Action ElementPrepared;

    /// <summary>It is centred.</summary>
    event Action ElementShowed;

    /// <summary>It has left the view.</summary>
    event Action ElementCanceled;

    bool IsElementActive { get; }

    /// <summary>The rectangle that is moved sideways, if any.</summary>
    RectTransform? GetElementRoot();

    void PrepareElement();

    void ShowElement();

    void ShowElementImmediately();

    void CancelElement();
}

/// <summary>The base of every page: each operation runs its hook and then raises its event.</summary>
public class ScrollSequenceElementViewBase : View, IScrollSequenceElementView
{
    [Authored] internal RectTransform? elementRoot;

    public event Action ElementPrepared = delegate { };

    public event Action ElementShowed = delegate { };

    public event Action ElementCanceled = delegate { };

    public bool IsElementActive { get; private set; }

    public RectTransform? GetElementRoot() => elementRoot;

    public void PrepareElement()
    {
        OnPrepareElement();
        ElementPrepared();
    }

    public void ShowElement()
    {
        OnShowElement();
        IsElementActive = true;
        ElementShowed();
    }

    public void ShowElementImmediately()
    {
        OnShowElementImmediately();
        IsElementActive = true;
        ElementShowed();
    }

    public void CancelElement()
    {
        OnCancelElement();
        IsElementActive = false;
        ElementCanceled();
    }

    protected virtual void OnPrepareElement() { }

    protected virtual void OnShowElement() { }

    protected virtual void OnShowElementImmediately() { }

    protected virtual void OnCancelElement() { }
}
