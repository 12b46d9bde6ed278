/*
 * Walks through the menu around the battles: paging between them, buying upgrades, evolving to the
 * next epoch and opening the timeline. Each test starts a veteran save with the gold, epoch and
 * battle it needs, taps as a player would, and compares the screen with what was saved. Battles
 * count from 0 in the save and from 1 on the screen. Many steps double-click, to show that a
 * second click neither buys twice nor goes too far.
 */
using System.Globalization;
using Varnok.Players;
using Varnok.ToolKit;

namespace Varnok.Ironvale.Tests;

public sealed class MenuJourneys
{
    [Fact]
    public void The_arrows_page_through_the_opened_battles_and_no_further()
    {
        using var game = Journey.Veteran(battle: 1);
        var (left, right) = (Places.LeftArrow, Places.RightArrow);
        // From battle 1 with nothing further open, right stays at 1. The first left goes to 0,
        // where its second click and the next row stay, and the last right returns to 1.
        foreach (var (arrow, battle) in new[] { (right, 1), (left, 0), (left, 0), (right, 1) })
        {
            game.DoubleClick(arrow);
            game.WaitForMenu();
            Assert.Equal((battle, $"Battle {battle + 1}"), (SavedGame.Read().Player.BattleID, game.ShownBattle));
            Assert.Equal(game.Campaign.Battles[battle].Info.ScenePath, Scenes.ActivePath);
        }
    }

    [Fact]
    public void Gold_reads_with_a_decimal_point_also_where_the_culture_writes_a_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        // The culture is set before the game starts, and German would write 2,25. The finally
        // block puts the old one back so that other tests do not inherit it.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var game = Journey.Veteran(gold: 2_250);

            Assert.Equal("2.25K", game.ShownGold);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Winning_an_old_battle_or_the_last_one_opens_nothing_new(int battle, int next)
    {
        using var game = Journey.Veteran(battle: 2);
        game.SelectBattle(battle);
        game.StartBattle();
        game.Fight();
        game.Collect();

        var saved = SavedGame.Read().Player;
        // Winning battle 0 moves on to battle 1 but leaves the last opened at 2. After battle 2
        // there is none to move to, so both stay at 2.
        Assert.Equal((next, 2), (saved.BattleID, saved.LastOpenedBattleID));
    }

    [Fact]
    public void Purchases_are_saved_with_their_price_and_stop_at_the_gold_and_at_the_last_level()
    {
        using var game = Journey.Veteran(gold: 150);
        game.Tap(Places.UpgradesPage);
        Assert.Equal((true, true, false), game.Dots);

        game.Click(Places.TowerHpPrice);
        Assert.Equal((new BigResource(140), 1), (SavedGame.Read().Soft.Gold, SavedGame.Read().Upgrade.Stats[0].Level));

        // The second level costs 20 and is the last, so only one of these two clicks buys. From
        // 140 that leaves 120, unit 1 takes 100, and the remaining 20 cannot pay the 30 for
        // resource speed.
        game.DoubleClick(Places.TowerHpPrice);
        game.BuyUnit(2);
        game.DoubleClick(game.CenterOf(game.UpgradePage.UnitDistributor.Get(1).purchaseBtn));
        game.Tap(Places.ResourceSpeedPrice);

        var saved = SavedGame.Read().Upgrade;
        Assert.Equal([2, 0], saved.Stats.Select(stat => stat.Level));
        Assert.Equal([true, true, false], saved.Units.Select(unit => saved.IsUnlocked(unit.UnitID)));
        Assert.Equal(("20", (false, false, false)), (game.ShownGold, game.Dots));
    }

    [Fact]
    public void An_evolution_takes_all_gold_and_starts_the_next_epoch_at_the_first_battle()
    {
        // Unit 1 costs 100, so 400 more than the price are left when the evolution is bought, and
        // it takes those too.
        using var game = Journey.Veteran(gold: SmallCampaign.EvolutionPrice + 500, battle: 2);
        game.Tap(Places.UpgradesPage);
        game.BuyUnit(1);
        Assert.True(game.Dots.Evolution);
        game.Tap(Places.EvolutionTab);
        game.DoubleClick(Places.EvolutionPrice);
        Assert.True(game.Get<TimelineScreen>().IsVisible);
        game.DoubleClick(Places.Continue);
        // One Continue is enough to close the timeline; after the second click the upgrade page
        // must lie free, with nothing over its buttons.
        Assert.True(game.CanReach(game.UpgradePage.UnitDistributor.Get(1).purchaseBtn));

        game.Tap(Places.BattlePage);
        var saved = SavedGame.Read();
        Assert.Equal((1, 0, 0), (saved.Upgrade.EpochLevel, saved.Player.BattleID, saved.Player.LastOpenedBattleID));
        Assert.Equal((BigResource.Zero, "0", "Battle 1"), (saved.Soft.Gold, game.ShownGold, game.ShownBattle));
        Assert.False(game.BattlePage.LeftBtn.IsVisible);
        // The arrow is hidden at the first battle, and clicking the place where it would be must
        // not select a battle below 0.
        game.DoubleClick(Places.LeftArrow);
        Assert.Equal(0, SavedGame.Read().Player.BattleID);

        game.StartBattle();
        game.RunUntil(() => game.Resource >= 3);
        // Assert.Single also shows that unit 1, bought in the old epoch, does not carry over: the
        // new epoch starts with its first unit alone.
        game.Click(Assert.Single(game.Cards));
        Assert.Equal((game.Campaign.Epochs[1].Units[0].Id, 1), (game.Fighters[0].GetId().ID, game.OwnTower.GetId().ID));
    }

    [Theory]
    [InlineData(0, SmallCampaign.EvolutionPrice - 1)]
    [InlineData(1, SmallCampaign.EvolutionPrice * 9)]
    public void Without_the_gold_or_a_next_epoch_there_is_no_dot_and_no_evolution_but_the_timeline_opens(int epoch, int gold)
    {
        using var game = Journey.Veteran(gold, epoch);
        var timeline = game.Get<TimelineScreen>();
        game.Tap(Places.UpgradesPage);
        game.Tap(Places.EvolutionTab);
        game.Tap(Places.EvolutionPrice);
        Assert.Equal((false, false), (game.Dots.Evolution, timeline.IsVisible));

        game.Tap(game.EvolutionPage.InfoBtn);
        Assert.True(timeline.IsVisible);
        game.Tap(Places.Continue);
        // Opening and closing the timeline by its info button must change neither the epoch nor
        // the gold.
        Assert.Equal((false, epoch, new BigResource(gold)), (timeline.IsVisible, game.State.Upgrade.EpochLevel, game.Gold));
    }
}
