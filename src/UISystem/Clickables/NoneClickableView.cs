namespace Varnok.UI;

/// <summary>A button that is not there and is never clicked.</summary>
public class NoneClickableView : NoneView, IClickableView
{
    private static readonly NoneClickableView _instance = new();

    public event Action OnDownEvent { add { } remove { } }

    public event Action OnUpEvent { add { } remove { } }

    public event Action OnClickEvent { add { } remove { } }

    public event Action OnClickFailEvent { add { } remove { } }

    public static NoneClickableView Get() => _instance;

    public void RemoveAllOnDownEvents() { }

    public void RemoveAllOnUpEvents() { }

    public void RemoveAllOnClickEvents() { }

    public void RemoveAllOnClickFailEvents() { }

    /// <summary>Completes, without failing, once the token is cancelled.</summary>
    public async Task AsyncWaitForClick(CancellationToken token) =>
        await Frames.WaitUntil(() => token.IsCancellationRequested, CancellationToken.None);
}
