/*
 * Routes each request to open or close a popup, whether made by type or raised by the popup's own
 * events, through Open, Close and CloseAll. These change visibility and the shared list
 * _openedPopups, and after a change to that list Restack derives the sorting orders and the
 * backdrop from it. OnInit must run first, because it initialises the popups and subscribes to
 * their events.
 */
namespace Varnok.UI;

/// <summary>Where popups lie among the canvases.</summary>
public sealed class PopupScreenSettings : Asset
{
    /// <summary>The lowest sorting order that the host hands out.</summary>
    [Authored] public int InitialSortingOrder;
}

/// <summary>Owns every popup, stacks the open ones in opening order and keeps a backdrop right under the top one.</summary>
public class PopupScreen : PopupScreenBase
{
    [Authored] internal PopupScreenSettings S = null!;

    /// <summary>Shown while any popup is open.</summary>
    [Authored] internal View popupRootView = null!;

    /// <summary>The backdrop's canvas.</summary>
    [Authored] internal Canvas popupCanvas = null!;

    [Authored] internal PopupViewBase[] popups = [];

    /// <summary>
    /// Ordered bottom to top. A popup leaves as soon as its hide has been started, so one still
    /// playing that animation is already absent.
    /// </summary>
    private readonly List<PopupViewBase> _openedPopups = [];

    public override TPopup? GetPopup<TPopup>() where TPopup : class => Find<TPopup>() as TPopup;

    public override TPopup? ShowPopup<TPopup>(PopupShowData showData) where TPopup : class =>
        Open(Find<TPopup>(), showData, immediately: false) as TPopup;

    public override TPopup? ShowPopupImmediately<TPopup>(PopupShowData showData) where TPopup : class =>
        Open(Find<TPopup>(), showData, immediately: true) as TPopup;

    public override void HidePopup<TPopup>() => Close(Find<TPopup>(), immediately: false);

    public override void HidePopupImmediately<TPopup>() => Close(Find<TPopup>(), immediately: true);

    public override void HideAllPopups() => CloseAll(immediately: false);

    public override void HideAllPopupsImmediately() => CloseAll(immediately: true);

    /// <summary>For authoring: lists every popup under the host, in hierarchy order.</summary>
    internal void CollectPopups() => popups = [.. SceneObject.GetAllInChildren<PopupViewBase>(includeInactive: true)];

    protected override void OnInit()
    {
        base.OnInit();
        popupRootView.Init();
        foreach (var popup in popups)
        {
            popup.Init();
            // Hidden before the handlers are attached, so each popup starts closed, in step with
            // the empty _openedPopups.
            popup.HideImmediately();
            // The handlers pass this very instance, so a popup can open itself even when an
            // earlier one in the list matches its type.
            popup.PopupOpened += showData => Open(popup, showData, immediately: false);
            popup.PopupOpenedImmediately += showData => Open(popup, showData, immediately: true);
            popup.PopupClosed += () => Close(popup, immediately: false);
            popup.PopupClosedImmediately += () => Close(popup, immediately: true);
        }

        popupRootView.HideImmediately();
    }

    private static void SetVisible(View view, bool visible, bool immediately)
    {
        if (immediately)
            view.SetVisibleImmediately(visible);
        else
            view.SetVisible(visible);
    }

    /// <summary>
    /// The first match in list order wins, derived types included; Open and Close accept the null
    /// that means no match.
    /// </summary>
    private PopupViewBase? Find<TPopup>() => Array.Find(popups, popup => popup is TPopup);

    private PopupViewBase? Open(PopupViewBase? popup, PopupShowData showData, bool immediately)
    {
        // A popup already open ignores an animated request, flags included. An immediate one goes
        // on: it shows the popup at once and keeps its place in the stack, unless CloseOther
        // removes it first.
        if (popup is null || !immediately && _openedPopups.Contains(popup))
            return popup;

        // Must precede the add below, or the new popup would be closed too.
        if (showData.Flags.Has(PopupShowFlags.CloseOther))
            CloseAll(immediately);
        SetVisible(popup, true, immediately);
        if (!_openedPopups.Contains(popup))
        {
            _openedPopups.Add(popup);
            Restack(immediately);
        }

        return popup;
    }

    private void Close(PopupViewBase? popup, bool immediately)
    {
        if (popup is null || !_openedPopups.Contains(popup))
            return;

        SetVisible(popup, false, immediately);
        _openedPopups.Remove(popup);
        Restack(immediately);
    }

    private void CloseAll(bool immediately)
    {
        // A copy: a popup's hide events may open or close another.
        foreach (var popup in _openedPopups.ToArray())
        {
            SetVisible(popup, false, immediately);
            _openedPopups.Remove(popup);
        }

        Restack(immediately);
    }

    private void Restack(bool immediately)
    {
        var top = _openedPopups.Count - 1;
        // With InitialSortingOrder 100 and three popups open, they get 100, 101 and 103 and the
        // backdrop 102; with none open, Max keeps the backdrop at 100.
        popupCanvas.SortingOrder = S.InitialSortingOrder + Math.Max(top, 0);
        for (var i = 0; i <= top; i++)
            _openedPopups[i].SetSortingOrder(S.InitialSortingOrder + (i < top ? i : i + 1));
        SetVisible(popupRootView, _openedPopups.Count > 0, immediately);
    }
}
