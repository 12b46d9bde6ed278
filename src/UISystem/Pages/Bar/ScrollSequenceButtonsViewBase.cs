/*
 * Runs each selection in a fixed order: the subclass updates its buttons, the new id is stored, a
 * flag is raised for waiters, and the event goes out. Event handlers therefore see the new
 * SelectedID, while the subclass hooks still see the old one. The animated and immediate paths
 * have separate flags and events, so a wait on one is not ended by the other.
 */
namespace Varnok.UI;

/// <summary>Keeps and reports a bar's selection; a subclass owns the buttons.</summary>
public abstract class ScrollSequenceButtonsViewBase : View, IScrollSequenceButtonsView
{
    private bool _asyncSelectedFlag;
    private bool _asyncSelectedImmediatelyFlag;

    public event Action<ScrollSequenceButtonID> Selected = delegate { };

    public event Action<ScrollSequenceButtonID> SelectedImmediately = delegate { };

    public abstract int Count { get; set; }

    public ScrollSequenceButtonID SelectedID { get; private set; } = ScrollSequenceButtonID.None;

    public abstract IScrollSequenceButtonView GetButton(ScrollSequenceButtonID ID);

    public abstract IScrollSequenceButtonView GetButton(int index);

    public abstract ScrollSequenceButtonID ToID(int index);

    public IScrollSequenceButtonsView Select(ScrollSequenceButtonID ID)
    {
        // Choosing the selected id again raises no event and ends no wait.
        if (ID == SelectedID)
            return this;

        SelectInternal(ID);
        SelectedID = ID;
        _asyncSelectedFlag = true;
        Selected(ID);
        return this;
    }

    public IScrollSequenceButtonsView SelectImmediately(ScrollSequenceButtonID ID)
    {
        // Has no check for an equal id, so a repeated call updates the buttons and raises the
        // event again.
        SelectImmediatelyInternal(ID);
        SelectedID = ID;
        _asyncSelectedImmediatelyFlag = true;
        SelectedImmediately(ID);
        return this;
    }

    public Task<ScrollSequenceButtonID> AsyncWaitSelect(CancellationToken token)
    {
        // Lowering the flag first makes earlier selections not count.
        _asyncSelectedFlag = false;
        return SelectionOnce(() => _asyncSelectedFlag, token);
    }

    public Task<ScrollSequenceButtonID> AsyncWaitSelectImmediately(CancellationToken token)
    {
        _asyncSelectedImmediatelyFlag = false;
        return SelectionOnce(() => _asyncSelectedImmediatelyFlag, token);
    }

    protected abstract void SelectInternal(ScrollSequenceButtonID ID);

    protected abstract void SelectImmediatelyInternal(ScrollSequenceButtonID ID);

    private async Task<ScrollSequenceButtonID> SelectionOnce(Func<bool> hasSelected, CancellationToken token)
    {
        await Frames.WaitUntil(hasSelected, FramePhase.PostLateUpdate, token);
        // The id is read after the wait, so of two selections in one frame the later is returned.
        return SelectedID;
    }
}
