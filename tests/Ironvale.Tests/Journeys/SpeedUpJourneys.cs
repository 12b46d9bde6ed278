using Varnok.Players;

namespace Varnok.Ironvale.Tests;

public sealed class SpeedUpJourneys
{
    [Fact]
    public void An_advert_unlocks_the_stages_for_five_minutes()
    {
        using var game = Journey.InBattle();
        game.Adverts.ShowResult = false;
        game.Click(Places.Speed);
        Assert.Equal(1, game.MeasureSpeed());

        game.Adverts.ShowResult = true;
        foreach (var speed in (int[])[2, 3, 1, 2])
        {
            game.Click(Places.Speed);
            var resource = game.Resource;
            Assert.Equal((speed, $"x{speed}"), (game.MeasureSpeed(), game.ShownSpeed));
            Assert.Equal(speed * 0.5, game.Resource - resource, precision: 1);
        }

        game.WallClock.Advance(TimeSpan.FromSeconds(295));
        Assert.Equal(2, game.MeasureSpeed());
        game.WallClock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal((1, false), (game.MeasureSpeed(), SavedGame.Read().Player.SpeedUpActive));
        Assert.True(game.CanReach(game.Hud.BattleSpeed.unlockBtn));
    }

    [Fact]
    public void The_battle_stays_frozen_when_the_speed_up_expires_during_a_pause_and_resumes_at_normal_speed()
    {
        using var game = Journey.InBattle();
        game.Tap(Places.Speed);
        game.Tap(Places.Pause);

        game.WallClock.Advance(TimeSpan.FromMinutes(6));
        Assert.Equal(0, game.MeasureSpeed());

        game.Tap(Places.PopupClose);
        Assert.Equal(1, game.MeasureSpeed());
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(6, 1)]
    public void A_speed_up_outlasts_a_shutdown_until_its_end_time(int minutesAway, int speed)
    {
        using var first = Journey.InBattle();
        first.Tap(Places.Speed);
        first.Tap(Places.Pause);

        // Its flows then get a frame to see their cancellation, which closing the window does not give them.
        first.Scenario.DestroyComponent();
        first.Settle();

        using var game = first.Restart(after: TimeSpan.FromMinutes(minutesAway));
        game.StartBattle();
        Assert.Equal(speed, game.MeasureSpeed());
    }
}
