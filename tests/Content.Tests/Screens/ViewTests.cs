/*
 * Drives single views of the tower game through InterfaceHost and reads back what they show:
 * battle cards and the resource counter, a flying coin, the timeline, the win popup and a menu
 * button. Each test hands a view its data, lets the host run frames or send input, then compares
 * texts, fills and places. OpenShop gives the battle tests a live shop linked to a resource and
 * the screen.
 */
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.ResourceBattle;
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Content.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly InterfaceHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Cards_go_by_rising_price_buy_their_own_item_and_are_reused()
    {
        var (screen, shop, resource) = OpenShop(30, 10, 20, 10);
        List<int> bought = [];
        shop.ItemPurchased += id => bought.Add(id);
        resource.Add(100);
        for (var i = 0; i < 4; i++)
            _host.Click(screen.CardContainer.GetCard(i));
        // The ids follow the prices 30, 10, 20, 10. Of the two items at 10, the later one, 3,
        // comes first.
        Assert.Equal([3, 1, 2, 0], bought);

        shop.RemoveItem(0);
        screen.Setup(new BattleScreenData(shop, resource, 0));
        var cards = screen.SceneObject.GetAllInChildren<BattleCardView>(includeInactive: true);
        // Three items are left for four cards, so the spare card is hidden but kept.
        Assert.Equal([true, true, true, false], cards.Select(card => card.IsVisible));
    }

    [Fact]
    public void A_card_lights_up_at_exactly_its_price_and_a_rising_resource_allocates_nothing()
    {
        var (screen, _, resource) = OpenShop(4);
        var (card, counter) = (screen.CardContainer.GetCard(0), screen.resource);
        resource.Add(3);
        _host.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 1/32 is exact in a float, so 31 steps reach 3 + 31/32 without rounding: the counter
        // still reads 3 and the price of 4 is not met. One more step makes exactly 4.
        for (var frame = 0; frame < 31; frame++)
        {
            resource.Add(1 / 32f);
            _host.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("3", 31 / 32f, false), (counter.text.Text, counter.fillable.FillAmount, card.activePriceView.IsVisible));

        resource.Add(1 / 32f);
        _host.Run(0.5);
        Assert.Equal(("4", true, false), (counter.text.Text, card.activePriceView.IsVisible, card.inactivePriceView.IsVisible));
    }

    [Fact]
    public void A_coin_bows_out_between_its_two_points_and_is_reused_only_after_its_rest()
    {
        var factory = _host.Get<DynamicScreen>().CoinFactory;
        var coin = factory.Get();
        coin.Size = 2;
        var flight = coin.Animate(new CoinViewAnimateData(new Vector2(0.5f, 0.25f), new Vector2(0.5f, 0.75f)));
        // The flight data counts height from the bottom and TestHost.At from the top, so 0.25
        // there is 0.75 here.
        Assert.Equal(_host.CenterOf(coin), TestHost.At(0.5f, 0.75f));

        // On a canvas of 1080 by 1920 the coin rises from 480 to 1440, so 960 is half way. The
        // 0.95 below leaves room for a frame that lands a little past that point.
        _host.RunUntil(() => coin.Rect.AnchoredPosition.Y >= 960);
        var bends = coin.S.MoveDeviationRange;
        Assert.InRange(MathF.Abs(coin.Rect.AnchoredPosition.X - 540), bends.X * 0.95f, bends.Y);
        _host.RunUntil(() => flight.IsComplete);
        Assert.Equal(new Vector2(540, 1440), coin.Rect.AnchoredPosition);

        // The rest lasts about 3 seconds: after 2.9 another coin is handed out, after 3.1 the
        // first comes back with its size of 2 undone.
        _host.Run(2.9);
        Assert.NotSame(coin, factory.Get());
        _host.Run(0.2);
        Assert.Same(coin, factory.Get());
        Assert.Equal(coin.S.DefaultSize, coin.Rect.Size);
    }

    [Fact]
    public void The_timeline_fills_as_one_stroke_and_can_be_dragged_only_once_it_has_arrived()
    {
        var screen = _host.Show<TimelineScreen>();
        screen.Setup(new TimelineScreenData(1, LastOpenedEpochIndex: 1, [0, 1, 2, 3, 4]));
        // Going from five epochs to three leaves spare tiles and strokes, which must not turn up
        // in the lists below.
        screen.Setup(new TimelineScreenData(1, LastOpenedEpochIndex: 1, [0, 1, 2]));
        screen.SetProgressImmediately(0);
        screen.SetProgress(1);
        // The fill is still running during this drag, so the content must stay where the progress
        // puts it.
        _host.Drag(TestHost.At(0.2f, 0.5f), TestHost.At(0.9f, 0.5f));
        Assert.InRange(screen.progressBar.Progress, 0.001f, 0.999f);
        Assert.Equal(-screen.S.EpochInterval * screen.progressBar.Progress, screen.contentRoot.AnchoredPosition.X, 0.01f);

        _host.Run(2);
        var (dot, line) = (screen.progressBar.S.DotTemplate.Rect.Size.X, screen.progressBar.S.LineTemplate.Rect.Size.X);
        var stroke = screen.SceneObject.GetAllInChildren<TimelineProgressBarElement>().OrderBy(part => _host.CenterOf(part).X);
        // From left to right the parts are dot, line, dot, line, dot. At the second epoch its dot
        // is full and the next line is filled by half a dot's width: a dot of 40 and a line of 400
        // would give 0.05.
        Assert.Equal([1, 1, 1, dot / 2 / line, 0], stroke.Select(part => part.Progress));
        Assert.Equal(
            [TimelineEpochViewState.Opened, TimelineEpochViewState.Opened, TimelineEpochViewState.Locked],
            screen.SceneObject.GetAllInChildren<TimelineEpochView>().Select(tile => tile.State));
        // 270 is the middle of the 540 pixel window.
        Assert.Equal(270, _host.CenterOf((Component)screen.epochDistributor.Get(1)).X, 0.5f);

        _host.Drag(TestHost.At(0.9f, 0.5f), TestHost.At(0.2f, 0.5f));
        _host.Run(2);
        Assert.Equal(270, _host.CenterOf((Component)screen.epochDistributor.Get(2)).X, 0.5f);
    }

    [Fact]
    public void A_result_counts_to_the_exact_reward_and_a_quick_advert_click_keeps_the_close_button_away()
    {
        var popup = _host.Get<PopupScreenBase>().ShowPopup<WinPopup>(PopupShowData.Default)!;
        popup.SetupImmediately(new WinPopupData(new BigResource(750)));
        _host.Run(0.5);
        Assert.InRange(int.Parse(popup.rewardText.Text, provider: null), 1, 749);

        _host.RunUntil(() => popup.AdsBtn.IsVisible);
        Assert.Equal(("750", false), (popup.rewardText.Text, popup.CloseBtn.IsVisible));

        popup.Setup(new WinPopupData(new BigResource(1500)));
        // Hiding both buttons stands for a click on the advert before the close button is due,
        // whose pending appearance must then not happen.
        popup.AdsBtn.Hide();
        popup.CloseBtn.Hide();
        _host.Run(2);
        Assert.Equal(("1.5K", false), (popup.rewardText.Text, popup.CloseBtn.IsVisible));
    }

    [Fact]
    public void A_locked_menu_button_looks_neither_selected_nor_new()
    {
        var button = (MainMenuBtnView)_host.Show<MainMenuScreen>().ScrollSequence.Buttons.GetButton(MenuIds.Upgrades);
        button.SetupFlags(ScrollSequenceButtonViewFlags.Selected | ScrollSequenceButtonViewFlags.HasNew);
        _host.Run(1);
        Assert.Equal((button.S.SelectedHeight, ScrollDotViewState.Active), (button.selectedRoot.Size.Y, button.dot.DotState));

        // Locked is added while Selected and HasNew stay set, so it has to win over both.
        button.SetupFlags(button.SequenceFlags | ScrollSequenceButtonViewFlags.Locked);
        _host.Run(1);
        Assert.Equal((button.S.UnselectedHeight, ScrollDotViewState.Inactive), (button.selectedRoot.Size.Y, button.dot.DotState));
    }

    private (BattleScreen Screen, Shop Shop, Resource Resource) OpenShop(params float[] prices)
    {
        var (shop, resource, resources) = (new Shop(), new Resource(), new ResourceDistributor());
        resources.RegisterResource(0, resource);
        shop.Init(new ShopInData(resources));
        shop.Activate();
        // An item's id is its place in the price list.
        foreach (var (id, price) in prices.Index())
        {
            var item = new CycledItem();
            item.SetPrice(0, price);
            shop.RegisterItem(id, item);
        }

        var screen = _host.Show<BattleScreen>();
        screen.Setup(new BattleScreenData(shop, resource, 0));
        return (screen, shop, resource);
    }
}
