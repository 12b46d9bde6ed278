/*
 * Follows a new player through the first battles: the tutorial, the first win and its reward, the
 * first purchases and the sounds heard on the way. The first test plays the default content, while
 * the others use the small campaign, whose prices and rewards are known. What must last is read
 * from SavedGame or from a game restarted on the same save.
 */
using Varnok.Content.TowerGame;
using Varnok.Players;
using Varnok.ToolKit;
using Varnok.TowerDuel;

namespace Varnok.Ironvale.Tests;

public sealed class FirstRunJourneys
{
    [Theory]
    [InlineData(true, DuelResult.PlayerWin)]
    [InlineData(false, DuelResult.EnemyWin)]
    public void The_shipped_first_battle_is_won_by_buying_and_lost_by_watching(bool buys, DuelResult result)
    {
        using var game = new TestGame();
        game.StartBattle();

        Assert.Equal(result, buys ? game.Fight() : game.Watch());
        game.Collect();
    }

    [Fact]
    public void A_new_player_is_led_to_the_first_card_and_then_to_the_evolution_tab()
    {
        using var game = new TestGame(SmallCampaign.Tables);
        var arrow = game.Get<DynamicScreen>().TutorialArrow;
        game.Tap(Places.UpgradesPage);
        // The tap on the upgrades page must have no effect yet, so a player without a battle
        // behind them stays on the battle page.
        Assert.Equal(("Battle 1", false, false), (game.ShownBattle, game.Upgrades.IsVisible, game.BattlePage.LeftBtn.IsVisible));

        game.StartBattle();
        Assert.DoesNotContain([arrow, game.Hud.pauseBtn, game.Hud.battleSpeed, game.Hud.resourceAds], view => view.IsVisible);
        game.RunUntil(() => arrow.IsVisible);
        // The arrow waits until the first card, at price 3, can be paid; the 0.1 above it allows
        // for what comes in during the last frame.
        Assert.InRange(game.Resource, 3, 3.1);
        game.Settle();
        Assert.Equal(game.Cards[0].Transform.Position, arrow.Transform.Position);

        // This taps a fixed place on the screen, not the card object, so it also checks that the
        // card lies where the arrow points.
        game.Tap(TestHost.At(0.5f, 0.91f));
        Assert.Equal((false, true, 1), (arrow.IsVisible, SavedGame.Read().Flag.IsTutorialPassed, game.Fighters.Count));

        game.Fight();
        game.Collect();
        Assert.Equal((true, false, true), game.Dots);
        game.Tap(Places.UpgradesPage);
        game.Tap(Places.EvolutionTab);
        // Opening the evolution tab clears its own dot and with it the one on the menu button,
        // which had nothing else to announce.
        Assert.Equal((false, false, false), game.Dots);
        Assert.True(SavedGame.Read().Flag.AnyEvolutionPageTouch);
    }

    [Fact]
    public void A_tutorial_that_is_ignored_ends_with_its_battle_and_starts_over_in_the_next()
    {
        using var game = new TestGame(SmallCampaign.Tables);
        var arrow = game.Get<DynamicScreen>().TutorialArrow;
        game.StartBattle();
        game.Watch();
        game.Collect();
        Assert.False(arrow.IsVisible);

        game.StartBattle();
        game.RunUntil(() => arrow.IsVisible);
        // Watching a whole battle does not count as passing the tutorial, so the arrow returns and
        // the flag stays unset.
        Assert.False(SavedGame.Read().Flag.IsTutorialPassed);
    }

    [Fact]
    public void A_win_a_doubled_reward_and_purchases_are_all_there_after_a_restart()
    {
        const int reward = SmallCampaign.Tower + SmallCampaign.Kill;
        using var first = new TestGame(SmallCampaign.Tables);
        first.StartBattle();
        Assert.Equal(DuelResult.PlayerWin, first.Fight());
        first.WaitForResult();
        Assert.Equal($"{reward}", Assert.IsType<WinPopup>(first.Popup).rewardText.Text);
        // The reward is saved as soon as the popup stands, before it is collected, while the
        // counter behind it still shows "0".
        Assert.Equal((new BigResource(reward), "0"), (SavedGame.Read().Soft.Gold, first.ShownGold));

        // The second click must not double the reward again: the total is 2 * reward, not more.
        first.DoubleClick(Places.PopupOffer);
        first.WaitForMenu();
        Assert.Equal(($"{2 * reward}", "Battle 2"), (first.ShownGold, first.ShownBattle));
        first.Tap(Places.UpgradesPage);
        first.BuyUnit(1);
        first.Tap(Places.TowerHpPrice);
        first.Tap(Places.ResourceSpeedPrice);

        using var game = first.Restart();
        // The unit costs 100, the tower health 10 and the resource speed 30.
        Assert.Equal(($"{2 * reward - 100 - 10 - 30}", "Battle 2"), (game.ShownGold, game.ShownBattle));
        game.StartBattle();
        Assert.Equal([3, 5], game.Cards.Select(card => card.CardData.Price));
        Assert.Equal(("150", 75), (game.Hud.battleHpBar.playerText.Text, game.Hud.ResourceAds.ResourceValue));
        Assert.True(game.Hud.PauseBtn.IsVisible);
    }

    [Fact]
    public void Everything_that_happens_in_a_battle_is_heard()
    {
        using var game = Journey.Veteran();
        // The recorder must exist before the battle starts, or it would miss the horn.
        var sounds = new RecordedSounds(game.World);
        var music = Scenes.Find<MusicPlayer>()!.source;
        game.StartBattle();
        game.Tap(game.Cards[0]);
        Assert.Equal((2, 1, true), (sounds.CountOf(EventSounds.Click), sounds.CountOf(EventSounds.BattleHorn), music.IsPlaying));

        game.Fight();
        game.Collect();
        var clubber = game.Campaign.Epochs[0].Units[0].Art;
        // One coin and one fallen tower make exactly one sound each. How often fighters strike
        // depends on the fight, so those clips only have to occur.
        Assert.All(
            [EventSounds.CoinDrop, EventSounds.CoinPickUp, EventSounds.TowerDestroyed],
            clip => Assert.Equal(1, sounds.CountOf(clip)));
        Assert.All([clubber.LaunchSound, clubber.HitSound, EventSounds.CountingTick], clip => Assert.Contains(clip, sounds.Clips));
        Assert.Contains(sounds.Clips, DeathSounds.Voices.Contains);
        Assert.False(music.IsPlaying);
    }
}
