/*
 * Checks how a single agent finds its way, comes to rest, reports its path and changes speed on a
 * field of level ground. Each test gets its own field, places obstacles and an agent on it, gives
 * a destination and runs frames. Position, velocity and path status are then read together,
 * because an agent standing still may have arrived, be blocked or have no path.
 */
namespace Varnok.Engine.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly Field _field = new();

    public void Dispose() => _field.Dispose();

    [Theory]
    [InlineData(30, 10)]
    [InlineData(144, 10)]
    [InlineData(3, 30)]
    public void An_agent_finds_its_way_out_of_a_yard_without_touching_the_walls(int frameRate, float speed)
    {
        _field.FrameRate = frameRate;
        // The first three walls close the yard at the far end and both sides, leaving it open only
        // towards negative Z, so the agent must first walk away from its goal. The round one
        // stands near the way beyond.
        NavigationObstacle[] walls =
        [
            _field.Place(0, 3, new NavigationObstacle { Size = new Vector2(8, 0.1f) }),
            _field.Place(-4, 0, new NavigationObstacle { Size = new Vector2(0.1f, 6) }),
            _field.Place(4, 0, new NavigationObstacle { Size = new Vector2(6, 0.1f) }),
            _field.Place(3, 7, new NavigationObstacle { Radius = 1.5f }),
        ];
        // This wall is laid along X and turned to lie along Z, so the footprint has to follow the
        // rotation.
        walls[2].Transform.EulerAngles = Vector3.Up * 90;
        var agent = _field.Agent(1, 1, speed);
        agent.Destination = new Vector3(0, 0, 12);

        var seconds = _field.RunUntil(() =>
        {
            Assert.DoesNotContain(walls, wall => wall.Footprint.IsWithin(agent.Radius - 0.02f, agent.Transform.Position.XZ));
            return Field.Remaining(agent) < 0.05f && agent.Velocity == Vector3.Zero;
        });

        // The way round is a little over 22 long, against about 11 straight through the wall. At
        // speed 10 this allows 2.2 to 3.4 seconds, the 0.8 leaving time to gather speed and stop.
        Assert.InRange(seconds, 22 / speed, 26 / speed + 0.8);
        Assert.Equal(PathStatus.Complete, agent.PathStatus);
    }

    /// <summary>
    /// The tower's near side is at 10 - 2 = 8 and the ground ends at -30; both resting places keep
    /// 0.4 clear of that.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 7.6f)]
    [InlineData(0, -100, -29.6f)]
    public void An_agent_sent_into_a_tower_or_off_the_ground_rests_as_near_as_it_gets(float x, float z, float restsAt)
    {
        _field.Place(0, 10, new NavigationObstacle { Radius = 2 });
        var agent = _field.Agent(0, 0);
        agent.Destination = new Vector3(x, 0, z);

        _field.Run(12);

        Assert.Equal(restsAt, agent.Transform.Position.Z, 0.05);
        Assert.Equal((Vector3.Zero, PathStatus.Partial), (agent.Velocity, agent.PathStatus));
    }

    [Fact]
    public void An_agent_waits_at_a_wall_across_the_ground_until_a_rebuild_finds_it_moved()
    {
        var wall = _field.Place(0, 5, new NavigationObstacle { Size = new Vector2(40, 1) });
        var agent = _field.Agent(0, 0);
        agent.Destination = new Vector3(0, 0, 10);
        _field.Run(4);
        Assert.Equal((Vector3.Zero, PathStatus.Partial), (agent.Velocity, agent.PathStatus));

        // The wall reached from -20 to 20, across the whole width of 30. Moved by 18 it starts at
        // -2, which opens the ground to its left.
        wall.Transform.Position += Vector3.Right * 18;
        _field.Surface.Build();

        _field.RunUntil(() => Field.Remaining(agent) < 0.3f);
    }

    [Fact]
    public void An_agent_on_a_roof_stays_there_and_walks_once_it_is_put_on_the_ground()
    {
        var roof = new Vector3(0, 4, 0);
        var agent = _field.Agent(0, 0);
        (agent.Transform.Position, agent.Destination) = (roof, new Vector3(5, 0, 0));
        _field.Run(1);
        Assert.Equal((roof, PathStatus.Invalid), (agent.Transform.Position, agent.PathStatus));

        agent.Transform.Position = new Vector3(-5, 0.2f, 0);
        // The status is read before another frame runs, so it must already reflect the new
        // position.
        Assert.Equal(PathStatus.Complete, agent.PathStatus);
        // The distance counts height, so the agent must also have come down from 0.2.
        _field.RunUntil(() => Field.Remaining(agent) < 0.05f);

        agent.Enabled = false;
        Assert.Equal((Vector3.Zero, PathStatus.Invalid), (agent.Velocity, agent.PathStatus));
    }

    [Fact]
    public void An_agent_gathers_speed_takes_a_given_velocity_and_stands_while_stopped_or_frozen()
    {
        var agent = _field.Agent(0, -25);
        (agent.Acceleration, agent.Destination) = (3, new Vector3(0, 0, 25));
        _field.Run(0.5);
        // An acceleration of 3 for half a second gives 1.5.
        Assert.Equal(1.5, agent.Velocity.Z, 0.01);

        (agent.Speed, agent.Velocity) = (9, agent.Velocity * 3);
        _field.Step();
        // The given 4.5 is kept and one frame at 60 a second adds 3 / 60 = 0.05.
        Assert.Equal(4.55, agent.Velocity.Z, 0.01);

        // Time.Scale comes last because the loop resets only the stop and the speed; a frozen
        // clock would spoil any later round.
        foreach (var halt in new Action[] { () => agent.IsStopped = true, () => agent.Speed = 0, () => Time.Scale = 0 })
        {
            (agent.IsStopped, agent.Speed) = (false, 3);
            // One second at an acceleration of 3 is just enough to reach 3 from a standstill, and
            // more than enough to slow down from 4.55.
            _field.Run(1);
            var before = agent.Transform.Position;
            Assert.Equal(3, agent.Velocity.Z, 0.01);
            halt();
            _field.Run(1);
            Assert.InRange(Vector3.Distance(before, agent.Transform.Position), 0, 0.15f);
        }
    }
}
