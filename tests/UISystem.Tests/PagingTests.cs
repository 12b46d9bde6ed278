/*
 * Tests a row of pages that slides between selections, the buttons that pick them, and a dot
 * indicator. The constructor builds pages A, B and C with IDs 10, 11 and 12, gives them buttons
 * and selects page 10 at once, so a test starts with A in view and with the events of that setup
 * still recorded. Tests that care only about later events call `TakeEvents` first. Page events are
 * logged as prepare, show and cancel with the page's name.
 */
namespace Varnok.UI.Tests;

public sealed class PagingTests : ViewFixture
{
    private readonly ScrollSequenceView _sequence;
    private readonly ScrollSequenceElementViewBase[] _pages;

    public PagingTests()
    {
        _pages = [AddPage("A"), AddPage("B"), AddPage("C")];
        var bar = Build(new ScrollSequenceButtonsView { S = new() { ButtonTemplate = ButtonTemplate() } }, Root, y: -800);
        bar.buttonRoot = bar.Rect;
        bar.Rect.Size = new Vector2(900, 200);
        bar.SceneObject.Add(new RowLayout { StretchAcross = true });

        var settings = new ScrollSequenceViewSettings { ScrollThreshold = 0.01f, ScrollBlenderInfo = Steady(1.9f) };
        _sequence = Add(new ScrollSequenceView { S = settings, buttons = bar });
        // The ID is the index plus 10. ButtonAt takes an index while selections take an ID, so
        // mixing them up fails.
        _sequence.Setup(new([.. _pages.Select((page, i) => new ScrollSequenceViewElementData(10 + i, page))]));
        _sequence.Buttons.SelectImmediately(10);
    }

    [Fact]
    public void An_immediate_selection_resets_every_page_and_leaves_one_in_view()
    {
        // The setup leads every page through cancel and show before the chosen one gets its own
        // prepare and show.
        Assert.Equal("cancel-A show-A cancel-B show-B cancel-C show-C prepare-A show-A", TakeEvents());
        Assert.Equal([true, false, false], _pages.Select(page => page.IsVisible));
        Assert.Equal(["First", "Other", "Other"], Enumerable.Range(0, 3).Select(i => ButtonAt(i).title.Text));
    }

    [Fact]
    public void Clicking_a_button_slides_its_page_in_from_the_left_past_the_one_between()
    {
        TakeEvents();
        var selection = _sequence.Buttons.AsyncWaitSelect(CancellationToken.None);

        Host.Click(ButtonAt(2));
        Assert.True(selection.IsCompletedSuccessfully);
        Host.Run(0.25);
        // The strip is about half a page along: pages are 200 wide, so A has moved right to about
        // 100 and B has come in from the left to about -100.
        Assert.Equal(100, _pages[0].Rect.AnchoredPosition.X, tolerance: 5f);
        Assert.Equal(-100, _pages[1].Rect.AnchoredPosition.X, tolerance: 5f);

        Host.Run(1);
        // B is only passed, so it is prepared and cancelled but never shown.
        Assert.Equal("prepare-B cancel-A prepare-C cancel-B show-C", TakeEvents());
        Assert.Equal((0, 12), (_pages[2].Rect.AnchoredPosition.X, _sequence.Buttons.SelectedID.ID));
        Assert.Equal((0, 1), (ButtonAt(0).selectedGroup.Alpha, ButtonAt(2).selectedGroup.Alpha));
        // The three buttons share 900 - 150 = 750 as 250 each, and the selected one adds its 150
        // to reach 400.
        Assert.Equal(400, ButtonAt(2).Rect.Size.X);

        Host.Click(ButtonAt(0));
        Host.Run(2);
        Assert.Equal("prepare-A cancel-C show-A", TakeEvents());
    }

    [Fact]
    public void A_page_selected_again_at_once_is_told_when_it_is_left()
    {
        _sequence.Buttons.SelectImmediately(10);
        Assert.EndsWith("prepare-A show-A", TakeEvents());

        // Selecting the same page twice must not lose track of it, or leaving it would raise no
        // cancel.
        Host.Click(ButtonAt(1));
        Host.Run(2);
        Assert.Equal("prepare-B cancel-A show-B", TakeEvents());
    }

    [Fact]
    public void A_locked_button_looks_locked_and_selects_nothing_and_neither_does_the_selected_one()
    {
        _sequence.GetButton(_pages[1]).SetupFlags(ScrollSequenceButtonViewFlags.Locked).SetupHasNew(true);
        _sequence.Buttons.Selected += _ => Record("selected");
        TakeEvents();

        Host.Click(ButtonAt(1));
        // A is already selected, so this click raises no Selected event either.
        Host.Click(ButtonAt(0));
        Host.Run(1);

        Assert.Equal(("", 1, 0), (TakeEvents(), ButtonAt(1).lockedGroup.Alpha, ButtonAt(1).unlockedGroup.Alpha));
    }

    [Fact]
    public void Pages_that_were_dropped_have_no_button_and_selecting_one_only_warns()
    {
        _sequence.Setup(new([new(10, _pages[0])]));

        // ID 12 belonged to page C, which the new setup no longer holds. The call logs one warning
        // and leaves A in view.
        _sequence.Buttons.SelectImmediately(12);

        Assert.Same(NoneScrollSequenceButtonView.Get(), _sequence.GetButton(_pages[2]));
        Assert.Equal((-1, -1), (_sequence.GetButtonID(_pages[2]).ID, _sequence.Buttons.ToID(2).ID));
        Assert.Single(Host.Log.Warnings);
        Assert.True(_pages[0].IsVisible);
    }

    [Fact]
    public void A_banner_lifts_the_bar_and_insets_hidden_pages_too()
    {
        (_sequence.bannerRoot, _sequence.canvasRoot) = (Root.AddChild("Banner"), Root);
        // Stretched so that its height follows the insets, although the page isn't in view.
        _pages[1].Rect.Stretch();

        _sequence.SetupBannerHeight(100);

        Assert.Equal(100, _sequence.buttons.Rect.AnchoredPosition.Y);
        Assert.Equal((1620, false), (_pages[1].Rect.Size.Y, _pages[1].IsVisible));
    }

    [Fact]
    public void A_dot_takes_the_size_and_colour_of_its_state_or_the_fallbacks()
    {
        var icon = Child<Image>(Root);
        var settings = new ScrollDotViewSettings { Sizes = { [ScrollDotViewState.Active] = new(40) }, FallbackColor = Color.Black };
        var dot = Add(new ScrollDotView { S = settings, dotIcon = icon, dotRoot = icon.RectTransform });

        dot.SetupState(ScrollDotViewState.Active);
        Host.Step();
        // Active has a size but no colour of its own, so the colour comes from the fallback.
        // Inactive has neither, and no fallback size is set, hence the zero size below.
        Assert.Equal((new Vector2(40), Color.Black), (icon.RectTransform.Size, icon.Color));

        dot.SetupStateImmediately(ScrollDotViewState.Inactive);
        Assert.Equal(Vector2.Zero, icon.RectTransform.Size);
    }

    private static ScrollSequenceButtonView ButtonTemplate()
    {
        var button = Build(new ScrollSequenceButtonView(), parent: null);
        button.S = new()
        {
            typeInfos = { [10] = new() { Title = "First" } },
            fallbackTypeInfo = new() { Title = "Other" },
            SelectedLayoutWidth = 150,
        };
        (button.icon, button.title) = (Child<Image>(button.Rect), Child<Label>(button.Rect));
        button.lockedGroup = Child<CanvasGroup>(button.Rect);
        button.unlockedGroup = Child<CanvasGroup>(button.Rect);
        button.selectedGroup = Child<CanvasGroup>(button.Rect);
        button.layoutElement = button.SceneObject.Add(new LayoutElement { Flex = 1 });
        return button;
    }

    private ScrollSequenceButtonView ButtonAt(int index) => (ScrollSequenceButtonView)_sequence.Buttons.GetButton(index);

    private ScrollSequenceElementViewBase AddPage(string name)
    {
        var page = Add(new ScrollSequenceElementViewBase());
        page.elementRoot = page.Rect;
        page.ElementPrepared += () => Record($"prepare-{name}");
        page.ElementShowed += () => Record($"show-{name}");
        page.ElementCanceled += () => Record($"cancel-{name}");
        return page;
    }
}
