/*
 * Tests how popups stack over a screen with a shared backdrop, and which buttons can then be
 * reached. The constructor hangs Pause and Win under a PopupScreen with a full-size backdrop and
 * adds a button outside it. `TapEverything` clicks all three buttons and returns the words of
 * those that answered, while the sorting orders show where the backdrop sits.
 */
namespace Varnok.UI.Tests;

public sealed class PopupTests : ViewFixture
{
    private readonly PopupScreen _popups;
    private readonly ClickableView _underneath;
    private readonly Win _win;
    private readonly Pause _pause;

    public PopupTests()
    {
        _popups = Build(new PopupScreen { S = new() { InitialSortingOrder = 10 } }, Root);
        _pause = AddPopup<Pause>(x: 300);
        _win = AddPopup<Win>(x: -300);
        _popups.popupRootView = Build(Fading(new View()), _popups.Rect);
        _popups.popupRootView.Rect.Size = Root.Size;
        _popups.popupCanvas = _popups.popupRootView.SceneObject.Add<Canvas>();
        _popups.CollectPopups();
        _popups.Init();

        _underneath = Add(new ClickableView(), y: 500);
        _underneath.OnClickEvent += () => Record("screen");
    }

    [Fact]
    public void The_backdrop_blocks_everything_under_the_top_popup()
    {
        Assert.Equal("screen", TapEverything());

        _popups.ShowPopup<Win>(PopupShowData.Default);
        Assert.Equal("Win", TapEverything());
        Assert.Equal((10, 11), (_popups.popupCanvas.SortingOrder, _win.popupCanvas.SortingOrder));

        _pause.ForceOpenPopup(PopupShowData.Default);
        // Win is already open, so the call neither raises it nor closes Pause in spite of
        // CloseOther: the backdrop stays at 11, between Win at 10 and Pause at 12.
        _popups.ShowPopup<Win>(new PopupShowData(PopupShowFlags.CloseOther));
        Assert.Equal("Pause", TapEverything());
        Assert.Equal((10, 11, 12), (_win.popupCanvas.SortingOrder, _popups.popupCanvas.SortingOrder, _pause.popupCanvas.SortingOrder));

        _popups.HidePopup<Pause>();
        Assert.Equal("Win", TapEverything());

        _win.ForceClosePopup();
        Assert.Equal("screen", TapEverything());
    }

    [Fact]
    public void A_popup_opened_again_at_once_only_repeats_its_show_and_can_close_the_others_as_it_opens()
    {
        _popups.ShowPopupImmediately<Win>(PopupShowData.Default);
        // Subscribed after the first show, so "again" can only come from the second.
        _win.OnShowStartEvent += _ => Record("again");
        _popups.ShowPopupImmediately<Win>(PopupShowData.Default);
        Assert.True(_win.IsVisible && _popups.popupRootView.IsVisible);
        Assert.Equal(("again", 10, 11), (TakeEvents(), _popups.popupCanvas.SortingOrder, _win.popupCanvas.SortingOrder));

        _popups.ShowPopup<Pause>(new PopupShowData(PopupShowFlags.CloseOther));

        Assert.Equal("Pause", TapEverything());
        Assert.Equal((false, 11), (_win.IsVisible, _pause.popupCanvas.SortingOrder));
    }

    [Fact]
    public void An_unknown_popup_or_closing_a_closed_one_changes_nothing()
    {
        _win.OnHideStartEvent += _ => Record("hide");

        Assert.Null(_popups.ShowPopup<NonePopupView>(PopupShowData.Default));
        _popups.HidePopup<Win>();

        // A hide that started would be recorded ahead of the tap, and the result would read "hide
        // screen".
        Assert.Equal("screen", TapEverything());
    }

    private string TapEverything()
    {
        // Lets running fades finish, since a popup on its way in or out could answer differently.
        Host.Run(1);
        foreach (var button in new[] { _underneath, _win.popupCloseBtn, _pause.popupCloseBtn })
            Host.Click(button);
        return TakeEvents();
    }

    private T AddPopup<T>(float x) where T : UserPopupViewBase, new()
    {
        var popup = Build(Fading(new T()), _popups.Rect, x);
        popup.popupCanvas = popup.SceneObject.Add<Canvas>();
        popup.popupCloseBtn = Build(new ClickableView(), popup.Rect);
        popup.CloseBtn.OnClickEvent += () => Record(typeof(T).Name);
        return popup;
    }

    /// <summary>
    /// Popups are shown and hidden by type, so each one needs a class of its own.
    /// </summary>
    private sealed class Win : UserPopupViewBase;

    private sealed class Pause : UserPopupViewBase;
}
