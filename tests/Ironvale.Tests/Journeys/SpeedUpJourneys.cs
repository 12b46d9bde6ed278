/*
 * Plays whole journeys through the battle screen to pin down when a speed-up starts, what it
 * changes and when it ends. Each test presses the speed button in a running game, moves the wall
 * clock by hand and then measures the battle's pace, so the end time is checked by its effect.
 * Five minutes is bracketed from both sides: after 295 seconds the pace is still 2, after 300 it
 * is 1.
 */
using System.Globalization;
using Varnok.Players;
using Varnok.UI;

namespace Varnok.Ironvale.Tests;

public sealed class SpeedUpJourneys
{
    [Fact]
    public void An_advert_unlocks_the_stages_for_five_minutes()
    {
        using var game = Journey.InBattle();
        // An advert that gives no reward must leave the battle at normal speed.
        game.Adverts.ShowResult = false;
        game.Click(Places.Speed);
        Assert.Equal(1, game.MeasureSpeed());

        game.Adverts.ShowResult = true;
        // The stages go up to 3, wrap to 1 and climb again. Stopping on 2 matters, because on 1
        // the expiry below could not be seen.
        foreach (var speed in (int[])[2, 3, 1, 2])
        {
            game.Click(Places.Speed);
            // Read before measuring, because the battle runs while its speed is measured: at stage
            // 3 the resource must grow by 1.5 in that time.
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
        // Six minutes outlast the speed-up, so a zero here shows that its expiry did not set the
        // pace back to 1 behind the pause.
        Assert.Equal(0, game.MeasureSpeed());

        game.Tap(Places.PopupClose);
        Assert.Equal(1, game.MeasureSpeed());
    }

    [Theory]
    [InlineData("2031-10-27T00:58Z", null)] // Summer time ends at one o'clock universal time.
    [InlineData("2031-03-30T00:58Z", null)] // And begins.
    [InlineData("2031-06-01T12:00Z", 3)] // The player flies east.
    [InlineData("2031-06-01T12:00Z", -1)] // And west.
    public void Neither_daylight_saving_nor_a_new_time_zone_moves_the_end_of_a_speed_up(string bought, int? hoursAhead)
    {
        using var game = Journey.InBattle();
        (game.WallClock.Zone, game.WallClock.Now) = (Summer, DateTimeOffset.Parse(bought, CultureInfo.InvariantCulture));
        // Clock and zone must be set before this click, which starts the five minutes. Bought at
        // 00:58 universal time, the speed-up ends at 01:03, across the change at 01:00; in October
        // the local clock then reads 01:58 at the start and 01:03 at the end.
        game.Click(Places.Speed);
        if (hoursAhead is { } hours)
            game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(hours), null, null);

        game.WallClock.Advance(TimeSpan.FromSeconds(150));
        Assert.Equal(2, game.MeasureSpeed());
        // Half of the 300 seconds is left, and only the minutes are compared, so the seconds may
        // differ.
        Assert.StartsWith("2m ", ((TimerView)game.Hud.BattleSpeed.timer).timeText.Text, StringComparison.Ordinal);
        game.WallClock.Advance(TimeSpan.FromSeconds(145));
        Assert.Equal(2, game.MeasureSpeed());
        game.WallClock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(1, game.MeasureSpeed());
    }

    /// <summary>
    /// Four minutes away leave one of the five, so stage 2 is still in force; six minutes are past
    /// the end.
    /// </summary>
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

    // No offset in winter, an hour ahead from March 30 to October 27.
    private static readonly TimeZoneInfo Summer = TimeZoneInfo.CreateCustomTimeZone(
        "Summer",
        TimeSpan.Zero,
        "Summer",
        "Winter",
        "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 1, 0, 0), 3, 30),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 10, 27)),
        ]);
}
