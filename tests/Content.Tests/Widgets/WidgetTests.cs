/*
 * Builds widgets on a bare canvas and checks in a running host where they sit, how they answer
 * clicks and how they move. A test adds its widgets first, then calls Start, which puts the canvas
 * into the scene and runs a frame; views that need Init get it after that. Clicks are given as
 * fractions of the screen, counted from the top left.
 */
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Content.Tests;

public sealed class WidgetTests : IDisposable
{
    private static readonly ButtonLook Look = new(Tone.Go, "Go", Icons.Coin);

    private readonly TestHost _host = new();
    private readonly RectTransform _canvas = Widgets.NewCanvas("Test");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The last two numbers are pixels from the left and from the bottom. At 720 by 960 a 540 wide
    /// area is centred, so x 0.2 gives 90 + 108 = 198. At 540 by 1260 there are 300 extra pixels: y
    /// 0.05 stays 48 from the top (1212), 0.95 stays 48 from the bottom, and 0.6 moves up by half
    /// of them, 384 + 150 = 534.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.8f, 0.6f, 432, 384)]
    [InlineData(720, 960, 0.2f, 0.05f, 198, 912)]
    [InlineData(540, 1260, 0.2f, 0.05f, 108, 1212)]
    [InlineData(540, 1260, 0.5f, 0.6f, 270, 534)]
    [InlineData(540, 1260, 0.75f, 0.95f, 405, 48)]
    public void A_placed_widget_keeps_to_its_edge_on_any_screen(int width, int height, float x, float y, float left, float up)
    {
        var card = _canvas.AddCard().At(x, y, 200, 100);
        Start();

        (_host.World.Display.Width, _host.World.Display.Height) = (width, height);
        // The card was laid out before the window changed, so it has to follow a resize.
        _host.Step();

        Assert.InRange(Vector2.Distance(new Vector2(left, up), card.RectTransform.WorldRect.Center), 0, 0.01f);
    }

    [Fact]
    public void A_plain_button_squeezes_and_clicks_up_to_its_edge_and_is_grey_and_silent_when_off()
    {
        var button = _canvas.AddPlainButton(Look).At(0.5f, 0.5f, 540, 200);
        // The button spans 0.25 to 0.75 of the width, so 0.745 lies just inside. Squeezed to 0.95,
        // its face ends at 0.7375, yet a release at the edge still has to count as a click.
        var (clicks, heard, edge) = (0, new RecordedSounds(_host.World), TestHost.At(0.745f, 0.5f));
        button.Clicked += () => clicks++;
        Start();

        _host.Press(edge);
        _host.Run(0.2);
        Assert.True(button.Face.Body.LocalScale.X < 0.95f);
        _host.Release(edge);
        button.Interactable = false;
        _host.Click(edge);
        _host.Run(0.5);

        Assert.Equal((1, 1, 1f), (clicks, heard.Clips.Count, button.Face.Body.LocalScale.X));
        Assert.True(button.Face.Unlit.IsActiveAndEnabled && !button.Face.Lit.IsActiveAndEnabled);
    }

    [Fact]
    public void Every_transition_brings_a_button_back_to_its_place_even_while_the_game_is_paused()
    {
        // Reflection takes in a new transition as soon as it is added. Each property must be
        // static, since it is read without an object.
        var transitions = typeof(Transition).GetProperties().Where(property => property.PropertyType == typeof(Transition));
        Start();
        // With the scale at zero, only animation on unscaled time can finish.
        Time.Scale = 0;

        Assert.All(transitions, transition =>
        {
            var button = _canvas.AddGroup().At(0.3f, 0.4f, 200, 120).AddButton(Look, (Transition)transition.GetValue(null)!);
            button.Init();
            var place = button.Rect.WorldRect;

            button.Hide();
            _host.RunUntil(() => !button.IsVisible, within: 1);
            button.Show();
            _host.Run(1);

            Assert.Equal((place, 1f), (button.Rect.WorldRect, button.CG.Alpha));
            // Each round adds a button on the same spot, so the newest one must be on top.
            Assert.Same(button.SceneObject, _host.World.UI.TopmostAt(TestHost.At(0.3f, 0.4f)));
        });
    }

    [Fact]
    public void A_popup_shields_the_screen_and_its_advert_button_waits_for_an_advert()
    {
        var host = _canvas.AddPopupHost();
        var behind = _canvas.AddScreen(new ScreenView { ShowOnInit = true }).AddButton(Look).At(0.5f, 0.1f, 300, 120);
        var popup = host.AddPopup(new UserPopupViewBase());
        popup.AddDialog("Title", Tone.Gold);
        popup.popupCloseBtn = popup.AddButton(Look).At(0.5f, 0.7f, 400, 120);
        var advert = popup.AddAdvertButton("Watch").At(0.5f, 0.6f, 400, 120);
        var (ads, clicked) = (new DebugAds { IsReadyResult = false }, new List<string>());
        behind.OnClickEvent += () => clicked.Add("behind");
        advert.OnClickEvent += () => clicked.Add("advert");
        var screens = _canvas.AsUISystem();
        Start();
        screens.Init();

        popup.ForceOpenPopup(PopupShowData.Default);
        advert.SetupAds(ads).StartCheckAds().StartAttendIfAdsReady();
        // Neither click may land: the popup covers the button behind it, and the advert button has
        // no advert ready.
        ClickLater(0.5f, 0.1f);
        ClickLater(0.5f, 0.6f);
        Assert.Empty(clicked);

        ads.IsReadyResult = true;
        ClickLater(0.5f, 0.6f);
        popup.ForceClosePopup();
        ClickLater(0.5f, 0.1f);
        Assert.Equal(["advert", "behind"], clicked);
    }

    [Fact]
    public void A_tab_stays_above_the_pages_and_slides_its_page_in()
    {
        var pages = _canvas.AddPages(Widgets.Template(root => root.AddButton(new Tab(), Look).Sized(480, 140)));
        var first = pages.AddPage(new ScrollSequenceElementViewBase());
        var second = pages.AddPage(new ScrollSequenceElementViewBase());
        first.AddSheet();
        Start();
        Array.ForEach<View>([pages, first, second], view => view.Init());
        pages.Setup(new ScrollSequenceViewData([new(0, first), new(1, second)])).Buttons.SelectImmediately(0);

        // Two tabs share the width, so the second is centred at 0.75, near the bottom edge and
        // over the pages.
        ClickLater(0.75f, 0.95f);
        _host.RunUntil(() => !first.IsVisible, within: 1);

        Assert.Equal(_canvas.WorldRect, second.Rect.WorldRect);
    }

    [Fact]
    public void A_crumbling_bar_slides_its_fill_down_and_throws_off_the_part_it_lost()
    {
        var bar = _canvas.AddCrumbleBar(Tone.Enemy).At(0.5f, 0.5f, 460, 64);
        Start();
        bar.Init();
        var well = (RectTransform)bar.fillImage.Transform.Parent!;

        bar.SetFillAmount(0.25f, "25");
        var chunk = bar.Rect.Children.Single(child => child.SceneObject.Name.StartsWith("Chunk", StringComparison.Ordinal));
        // Measured at once, because the chunk is gone a second later. When a full bar drops to
        // 0.25, a well 400 wide loses the 300 to the right of 100.
        var lost = ((RectTransform)chunk).WorldRect;
        Assert.Equal(well.WorldRect.Min.X + well.WorldRect.Width / 4, lost.Min.X, tolerance: 0.5f);
        Assert.Equal(well.WorldRect.Max.X, lost.Max.X, tolerance: 0.5f);
        _host.Run(1);

        Assert.Equal(lost.Min.X, bar.fillImage.RectTransform.WorldRect.Max.X, tolerance: 0.5f);
        Assert.Equal(("25", false), (bar.Text[0]!.Text, chunk.SceneObject.IsAlive()));
    }

    [Fact]
    public void The_debug_screen_opens_from_the_left_edge_and_its_switches_answer()
    {
        var debug = _canvas.AddDebugScreen();
        List<bool> states = [];
        Start();
        debug.Init();
        debug.CreatePanel("Main").AddToggle("Switch", states.Add);

        ClickLater(0.04f, 0.5f);
        ClickLater(0.5f, 0.365f);

        // One click on the switch gives two entries: the false is reported before it, the true by
        // it.
        Assert.Equal([false, true], states);
    }

    private void Start()
    {
        // Checked before the canvas enters the scene, so a gap in how the widgets were put
        // together fails the test before a frame runs.
        Assert.Empty(AuthoredCheck.FindGaps(_canvas));
        Scenes.Add(_canvas.SceneObject);
        _host.Step();
    }

    private void ClickLater(float x, float y)
    {
        // The wait lets a running transition end before the click.
        _host.Run(0.5);
        _host.Click(TestHost.At(x, y));
    }

    /// <summary>
    /// The overrides are empty because the test watches the pages and not the look of the tab.
    /// </summary>
    private sealed class Tab : ScrollSequenceButtonViewBase
    {
        protected override void SetupInternal(ScrollSequenceButtonViewData data) { }

        protected override void SetupImmediatelyInternal(ScrollSequenceButtonViewData data) { }

        protected override void SetupFlagsInternal(ScrollSequenceButtonViewFlags flags) { }

        protected override void SetupFlagsImmediatelyInternal(ScrollSequenceButtonViewFlags flags) { }
    }
}
