/*
 * Checks how TickHandler turns frame time into numbered ticks. The constructor starts one handler
 * that writes its tick numbers to _ticks, and each test steps the host by chosen frame lengths
 * through TicksIn and compares the numbers.
 */
using Varnok.Hosting;

namespace Varnok.Ironvale.Tests;

public sealed class TickHandlerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<int> _ticks = [];
    private readonly TickHandler _loop;

    public TickHandlerTests()
    {
        _loop = Scenes.Create("Ticks").Add<TickHandler>();
        _loop.OnAfterTickEvent += _ticks.Add;
        _loop.Init();
        _loop.SetActive(true);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Overdue_ticks_are_caught_up_on_their_grid_and_a_new_start_counts_from_zero()
    {
        // Ticks fall due every 10 ms: 35 ms covers those at 10, 20 and 30, and the 5 ms left over
        // plus 6 more reach 40.
        Assert.Equal([0, 1, 2], TicksIn(0.035));
        Assert.Equal([3], TicksIn(0.006));

        _loop.SetActive(false);
        Assert.Empty(TicksIn(0.1));
        _loop.SetActive(true);
        Assert.Equal([0], TicksIn(0.011));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(TickHandler.StoppedTimeScale)]
    public void Time_spent_standing_still_is_not_caught_up(float scale)
    {
        _loop.SetTimeScale(scale);
        Assert.Empty(TicksIn(0.3));

        _loop.SetTimeScale(1);
        Assert.Empty(TicksIn(0.009));
        Assert.Equal([0], TicksIn(0.002));
    }

    [Fact]
    public void A_new_speed_times_the_next_tick_from_the_last_one()
    {
        Assert.Equal([0], TicksIn(0.014));

        _loop.SetTimeScale(2);

        // Tick 0 fell at 10 ms. At double speed the next is due 5 ms later, at 15, which 14 + 2
        // passes.
        Assert.Equal([1], TicksIn(0.002));
    }

    private List<int> TicksIn(double frameSeconds)
    {
        // The same list is returned each time, so a result must be checked before the next call
        // clears it.
        _ticks.Clear();
        _host.StepBy(frameSeconds);
        return _ticks;
    }
}
