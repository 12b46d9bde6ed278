/*
 * Exercises the debug window: opening and closing it, choosing a panel by its tab, and using the
 * buttons and toggles on the panels. The constructor assembles the screen by hand from templates
 * and parts, then the tests add entries, call `Open` and press them by label through `Tap`.
 * Entries report through `Record`, so the recorded string shows both what ran and in which order.
 */
namespace Varnok.UI.Tests;

public sealed class DebugScreenTests : ViewFixture
{
    private readonly DebugScreen _screen;

    public DebugScreenTests()
    {
        var panel = Build(new DebugPanel(), parent: null);
        panel.S = new() { ButtonTemplate = Labelled<DebugButton>(), ToggleTemplate = Labelled<DebugToggleButton>() };
        panel.btnRoot = panel.SceneObject.Add<ColumnLayout>().RectTransform;

        var (opened, closed) = (Build(Fading(new View()), Root), Build(new View(), Root, x: -400));
        var tabs = opened.Rect.AddChild("Tabs").Place(new Vector2(0.5f), new Vector2(600, 200), new Vector2(0, 700));
        tabs.SceneObject.Add<RowLayout>();
        _screen = Add(
            new DebugScreen
            {
                S = new() { PanelTemplate = panel, ButtonTemplate = Labelled<DebugButton>() },
                openedView = opened,
                closedView = closed,
                openBtn = Build(new ClickableView(), closed.Rect),
                closeBtn = Build(new ClickableView(), opened.Rect, x: 400),
                transparentRoot = Root.SceneObject.Add<CanvasGroup>(),
                panelRoot = opened.Rect,
                buttonRoot = tabs,
            },
            y: -800);
    }

    [Fact]
    public void Entries_answer_only_on_the_chosen_panel_of_the_open_window_even_when_it_is_transparent()
    {
        _screen.CreatePanel("Main").AddButton("Win", () => Record("win"));
        _screen.CreatePanel("More").AddButton("Lose", () => Record("lose"));
        // The window is still closed, so the click falls on the entry's place without reaching it.
        Tap("Lose");
        Assert.Equal("", TakeEvents());

        Open();
        _screen.IsTransparent = true;
        Tap("Main", "Win", "More", "Lose");
        Assert.Equal("win lose", TakeEvents());

        Host.Click(_screen.closeBtn);
        Host.Run(1);
        Assert.Equal((false, true), (_screen.openedView.IsVisible, _screen.closedView.IsVisible));
    }

    [Fact]
    public void A_toggle_applies_its_default_at_once_unless_that_would_overwrite_a_setting()
    {
        var panel = _screen.CreatePanel("Main");
        panel.AddToggle("Cash", on => Record($"cash-{on}"), defaultValue: true);
        // This line causes no call. The toggle starts at false, so the first tap gives True and
        // the second False.
        panel.AddToggle("Mute", on => Record($"mute-{on}"), applyDefault: false);
        Assert.Equal("cash-True", TakeEvents());

        Open();
        Tap("Cash", "Mute", "Mute");

        Assert.Equal("cash-False mute-True mute-False", TakeEvents());
    }

    /// <summary>
    /// Where is no filter here: it runs the assignment on the button and hands the button back.
    /// </summary>
    private static T Labelled<T>() where T : DebugButtonBase, new() =>
        Build(new T(), parent: null).Where(button => button.niceNameText = Child<Label>(button.Rect));

    private void Open()
    {
        Host.Click(_screen.openBtn);
        Host.Run(1);
    }

    private void Tap(params string[] names)
    {
        // Inactive entries are included so that a test can tap one that must not answer. Single
        // throws on a missing or repeated label, so names have to be unique across tabs and
        // entries.
        foreach (var name in names)
            Host.Click(Scenes.FindAll<DebugButtonBase>(includeInactive: true).Single(button => button.NiceName == name));
    }
}
