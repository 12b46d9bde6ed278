/*
 * Plays single battles of the small campaign through the screen, as a player would, and checks
 * what the battle, the popups and the saved game show afterwards. Most tests start from
 * Journey.InBattle, act by taps and clicks, and let frames run until a condition holds. Speed is
 * measured in ticks per played time, so a stopped battle measures 0 and a normal one 1. Each test
 * owns its game and disposes it at the end.
 */
using Varnok.Players;
using Varnok.ToolKit;
using Varnok.TowerDuel;
using Varnok.UI;

namespace Varnok.Ironvale.Tests;

public sealed class BattleJourneys
{
    [Fact]
    public void A_loss_without_gold_goes_straight_back_to_the_same_battle()
    {
        using var game = Journey.InBattle();

        Assert.Equal(DuelResult.EnemyWin, game.Watch());
        game.WaitForResult();

        Assert.Equal((true, "Battle 1", 3), (game.IsInMenu, game.ShownBattle, SavedGame.Read().Statistic.PassedBattlesCount));
    }

    [Fact]
    public void A_loss_keeps_its_gold_and_a_failed_advert_leaves_the_popup_waiting()
    {
        using var game = Journey.InBattle();

        // One fighter meets the first enemy, and they fell each other.
        game.RunUntil(() => game.Enemies.Count > 0);
        game.Tap(game.Cards[0]);
        Assert.Equal(DuelResult.EnemyWin, game.Watch());
        game.WaitForResult();
        game.Adverts.ShowResult = false;
        game.Tap(Places.PopupOffer);
        // The failed advert must leave the popup open with its button still there, as Collect has
        // to close it next.
        Assert.True(Assert.IsType<LosePopup>(game.Popup).AdsBtn.IsVisible);
        game.Collect();

        Assert.NotEqual(BigResource.Zero, game.Gold);
        Assert.Equal((game.BattleGold, "Battle 1"), (SavedGame.Read().Soft.Gold, game.ShownBattle));
    }

    [Fact]
    public void A_kill_counts_at_once_and_shows_when_its_coin_lands()
    {
        using var game = Journey.InBattle();
        var counter = game.Hud.collectedGoldCounter.softText;
        game.BuyUntilAKill();
        // The battle's own gold already holds the kill while the counter on the screen still reads
        // "0"; the two agree only after the coin has landed.
        Assert.Equal((new BigResource(SmallCampaign.Kill), "0"), (game.BattleGold, counter.Text));
        var coin = Assert.Single(Scenes.FindAll<Coin>());

        game.RunUntil(() => !coin.SceneObject.ActiveSelf && counter.Text == $"{game.BattleGold}");
        Assert.InRange(coin.Transform.Position.Y, 0, 1.5);
    }

    [Fact]
    public void A_pause_freezes_the_battle_and_giving_up_banks_what_was_collected()
    {
        using var game = Journey.InBattle();
        game.BuyUntilAKill();
        // The second click must not add a second pause: closing the popup once has to bring back
        // speed 1 and leave no other popup behind.
        game.DoubleClick(Places.Pause);
        var resource = game.Resource;
        Assert.Equal((0, resource), (game.MeasureSpeed(), game.Resource));

        game.Tap(Places.PopupClose);
        Assert.Equal((1, null), (game.MeasureSpeed(), game.Popup));

        game.GiveUp();
        game.Settle();
        // Giving up ends with DuelResult.None, not with a loss, yet the gold collected so far is
        // saved and shown in the menu.
        Assert.Equal((DuelResult.None, "Battle 1", null), (game.LastResult, game.ShownBattle, game.Popup));
        Assert.Equal((game.BattleGold, $"{game.BattleGold}"), (SavedGame.Read().Soft.Gold, game.ShownGold));
        game.StartBattle();
        Assert.Equal(1, game.MeasureSpeed());
    }

    [Fact]
    public void A_suspended_battle_stands_still_while_wall_clock_countdowns_run_out_and_then_plays_on_where_it_stood()
    {
        using var game = Journey.InBattle();
        game.Click(Places.Speed);
        game.BuyUntilAKill();
        // The tuple compares by value, and Field writes a line with name, position and health for
        // each object, so a single step or hit during the suspension would make the later
        // comparison fail.
        var before = (game.TickCount, game.Resource, Field());

        game.World.IsSuspended = true;
        // Only the wall clock moves on here. The speed-up runs by it and is over afterwards, while
        // the tick count and the resource have to stay as they were.
        game.WallClock.Advance(TimeSpan.FromMinutes(5));
        game.Run(9);

        Assert.Equal(before, (game.TickCount, game.Resource, Field()));
        Assert.Equal(("x1", false), (game.ShownSpeed, SavedGame.Read().Player.SpeedUpActive));
        game.World.IsSuspended = false;
        Assert.Equal(1, game.MeasureSpeed());
        Assert.NotEqual(before.Item3, Field());

        static string Field() => string.Join('\n',
            Scenes.FindAll<DestroyableBattleObject>().Select(obj => $"{obj.SceneObject.Name} {obj.Position} {obj.Health}"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void Pause_does_nothing_once_the_battle_is_decided(int framesLate)
    {
        long decided;
        // A rehearsal finds the frame on which the battle is decided, and the next game is stopped
        // near that same frame. This works only if both games play out alike and Time.FrameCount
        // starts over with each of them.
        using (var rehearsal = SpedUp())
        {
            rehearsal.RunUntil(() => !rehearsal.IsFighting, within: 60);
            decided = Time.FrameCount;
        }

        using var first = SpedUp();
        // With framesLate 1 this stops one frame before the recorded one, with 30 it stops 28
        // frames after it. The comparison is for equality, so the count must land on that very
        // frame.
        first.RunUntil(() => Time.FrameCount == decided - 2 + framesLate, within: 60);
        first.Tap(Places.Pause);
        Assert.Equal((DuelResult.EnemyWin, null), (first.LastResult, first.Popup));
        first.Collect();

        using var game = first.Restart();
        game.StartBattle();
        // Speed 2 in a fresh run shows both that the speed-up was kept and that the late tap on
        // pause left nothing standing still.
        Assert.Equal(2, game.MeasureSpeed());

        static TestGame SpedUp()
        {
            var game = Journey.InBattle();
            game.Tap(Places.Speed);
            return game;
        }
    }

    [Fact]
    public void The_resource_bonus_is_given_once_in_a_battle_and_only_for_an_advert_that_ran()
    {
        using var game = Journey.InBattle();
        game.Adverts.ShowResult = false;
        game.Tap(Places.ResourceBonus);
        Assert.InRange(game.Resource, 1, 5);

        game.Adverts.ShowResult = true;
        game.DoubleClick(Places.ResourceBonus);
        // The range leaves room for one bonus of about 50 on top of the few points from before; a
        // second one from the double click would go far beyond 55.
        Assert.InRange(game.Resource, 51, 55);
        Assert.False(game.Hud.ResourceAds.IsVisible);

        game.GiveUp();
        game.StartBattle();
        game.Tap(Places.ResourceBonus);
        // The offer is used up for one battle only, so the next battle gives it again.
        Assert.InRange(game.Resource, 51, 55);
    }

    [Fact]
    public void A_close_up_has_a_way_home_and_does_not_follow_the_player_into_the_menu()
    {
        using var game = Journey.InBattle();
        game.RunUntil(() => game.Enemies.Count > 0);
        game.Run(2);
        TapEnemy();
        game.Tap(game.Hud.cameraHomeBtn);
        Assert.Equal((false, false), (game.Hud.CameraHomeBtn.IsVisible, game.Enemies[0].unitCamera!.camera.Enabled));

        game.Settle();
        TapEnemy();
        // The second close-up is left open on purpose while the battle runs to its end, so that
        // leaving the battle has to put the home button away.
        game.Watch();
        game.Collect();
        Assert.False(game.Hud.CameraHomeBtn.IsVisible);

        void TapEnemy()
        {
            // The place to tap is worked out from where the main camera and the enemy stand at
            // this moment, so it must be computed anew for each tap.
            game.Tap(Camera.Main!.WorldToScreen(game.Enemies[0].AimPoint).AsVector2());
            Assert.True(game.Hud.CameraHomeBtn.IsVisible);
        }
    }

    [Fact]
    public void The_health_bars_of_the_loser_vanish_with_its_units()
    {
        using var game = Journey.InBattle();
        // Six pays for two of the first card at 3 each.
        game.RunUntil(() => game.Resource >= 6);
        game.Click(game.Cards[0]);
        game.Click(game.Cards[0]);
        game.RunUntil(() => Bars(game.Scenario.playerHealthBarSystem) > 0);

        // No schedule brings a tower down just while its defenders are wounded.
        game.OwnTower.SetHP(BigStat.Zero);
        game.Settle();

        Assert.Equal((DuelResult.EnemyWin, 0), (game.LastResult, Bars(game.Scenario.playerHealthBarSystem)));
        Assert.DoesNotContain(game.Fighters, unit => unit.SceneObject.ActiveSelf);

        static int Bars(ProtoUnitHeathBarSystem system) =>
            system.factory.viewRoot.SceneObject.GetAllInChildren<ProgressBarView>().Count();
    }

    [Fact]
    public void Battle_after_battle_leaves_no_waits_objects_or_tweens_behind()
    {
        using var game = Journey.Veteran(battle: 2);
        // ToList runs the four rounds here, once each and in order. Without it, every later index
        // into counts would play battles again.
        var counts = Enumerable.Range(0, 4).Select(_ =>
        {
            game.StartBattle();
            game.Tap(Places.Pause);
            game.Tap(Places.PopupClose);
            game.Fight();
            game.Collect();
            game.Run(5);
            return (game.World.Tasks.PendingCount, Tween.LiveCount, Scenes.AllObjects.Count(node => node.ActiveInHierarchy));
        }).ToList();

        // Round 0 is not compared, which leaves room for things that are made once and then kept.
        // From round 1 on, the three counts must not grow.
        Assert.Equal(counts[1], counts[3]);
    }
}
