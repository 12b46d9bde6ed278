/*
 * Walks through the main menu, the upgrade and evolution pages and the battle screen in windows of
 * three proportions, checking the buttons at each stop. Each stop first gives its views enough
 * content to bring the buttons out; CheckButtons then lets the change play out and measures them.
 */
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Content.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(720, 960)]
    [InlineData(540, 960)]
    [InlineData(450, 1050)]
    public void Buttons_stay_on_the_screen_apart_and_large_enough_in_any_window(int width, int height)
    {
        using var host = new InterfaceHost(width, height);
        var menu = host.Show<MainMenuScreen>();
        CheckButtons(atLeast: 5);

        var upgrades = menu.GetScrollElement<UpgradeView>();
        var page = upgrades.GetScrollElement<UpgradePageView>();
        (page.UnitDistributor.Count, page.StatDistributor.Count) = (3, 2);
        menu.ScrollSequence.Buttons.Select(MenuIds.Upgrades);
        CheckButtons(atLeast: 9);

        upgrades.GetScrollElement<EvolutionPageView>().Setup(new EvolutionPageData(false, 1, 0, 1, BigResource.Zero));
        upgrades.ScrollSequence.Buttons.Select(MenuIds.EvolutionTab);
        CheckButtons(atLeast: 6);

        host.Show<BattleScreen>().CardContainer.CardsCount = 3;
        var info = host.Get<InfoScreen>();
        info.BattleSpeed.SetupStateImmediately(BattleSpeedViewState.Switch);
        foreach (var widget in (IView[])[info.BattleSpeed, info.PauseBtn, info.CameraHomeBtn, info.ResourceAds])
            widget.Show();
        CheckButtons(atLeast: 7);

        void CheckButtons(int atLeast)
        {
            host.Run(1);
            var buttons = host.Interface.Root.GetAllInChildren<ClickableView>().ToList();
            // The floor on the count keeps the checks below from passing on an empty or
            // half-filled screen.
            Assert.InRange(buttons.Count, atLeast, int.MaxValue);
            Assert.All(buttons, button =>
            {
                var area = button.Rect.WorldRect;
                Assert.True(host.CanReach(button));
                // This height is in the layout's own units, while the area is in window pixels.
                Assert.InRange(button.Rect.Size.Y, 110, float.MaxValue);
                Assert.True(area.Min is { X: > -0.5f, Y: > -0.5f } && area.Max.X <= width && area.Max.Y <= height);
                // A button overlaps itself, so a single match means that no other one shares more
                // than half a pixel with it both ways.
                Assert.Single(buttons, other => other.Rect.WorldRect.Intersect(area) is { Width: > 0.5f, Height: > 0.5f });
            });
        }
    }
}
