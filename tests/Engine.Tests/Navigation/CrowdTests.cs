namespace Varnok.Engine.Tests;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(30, 1)]
    [InlineData(144, 1)]
    [InlineData(30, 3)]
    [InlineData(144, 3)]
    public void Two_columns_spread_into_a_front_without_overlapping_or_shoving(int frameRate, float pace)
    {
        using var field = new Field { FrameRate = frameRate };
        var armies = Columns(field, pace);
        var stoppedFor = new double[field.Agents.Count];

        for (var frame = 0; frame < 20 * frameRate / pace; frame++)
        {
            var before = field.Agents.ConvertAll(agent => agent.Transform.Position);
            Fight(field, armies);

            foreach (var (i, agent) in field.Agents.Index())
            {
                Assert.Equal(0, Vector3.Distance((agent.Transform.Position - before[i]) * frameRate, agent.Velocity), 0.01);
                stoppedFor[i] = agent.IsStopped ? stoppedFor[i] + pace / frameRate : 0;
                Assert.False(stoppedFor[i] > 0.3 && agent.Velocity != Vector3.Zero, "A fighter was shoved.");
            }

            Assert.True(field.DeepestOverlap < 0.02f);
        }

        // Columns that merely queued would get four into the fight.
        Assert.InRange(field.Agents.Count(agent => agent.IsStopped), 24, 32);
    }

    [Fact]
    public void The_same_orders_give_the_same_battle()
    {
        Assert.Equal(Battle(), Battle());

        static List<Vector3> Battle()
        {
            using var field = new Field();
            var armies = Columns(field, 1);
            for (var frame = 0; frame < 400; frame++)
                Fight(field, armies);
            return field.Agents.ConvertAll(agent => agent.Transform.Position);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Agents_made_on_one_spot_drift_apart_and_come_to_rest(bool areStopped)
    {
        using var field = new Field();
        for (var i = 0; i < 20; i++)
            field.Agent(0, 0).IsStopped = areStopped;

        field.RunUntil(() =>
        {
            Assert.All(field.Agents, agent => Assert.InRange(agent.Velocity.Length(), 0, agent.Speed + 0.01f));
            return field.DeepestOverlap < 0.02f && field.Agents.All(agent => agent.Velocity == Vector3.Zero);
        }, within: 3);
    }

    [Fact]
    public void A_crowd_rings_a_tower_and_those_left_over_stand_still()
    {
        using var field = new Field();
        var tower = field.Place(0, 10, new NavigationObstacle { Radius = 2 });
        for (var i = 0; i < 40; i++)
            field.Agent(i % 5, -i / 5).Destination = tower.Transform.Position;

        for (var frame = 0; frame < 45 * 60; frame++)
        {
            field.Agents.ForEach(agent => agent.IsStopped = Field.Distance(agent, tower) < 2.8f);
            field.Step();
        }

        Assert.InRange(field.Agents.Count(agent => agent.IsStopped), 16, 21);
        Assert.All(field.Agents, agent => Assert.Equal(Vector3.Zero, agent.Velocity));
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(144, 1)]
    [InlineData(60, 1.5f)]
    public void Every_member_of_a_squad_reaches_its_place_although_the_near_rows_fill_first(int frameRate, float spacing)
    {
        using var field = new Field { FrameRate = frameRate };
        for (var i = 0; i < 16; i++)
        {
            var recruit = field.Agent(0, -10, speed: 10);
            recruit.Destination = new Vector3(i % 4 - 1.5f, 0, i / 4) * spacing;
            field.RunUntil(() => Field.Remaining(recruit) < 0.3f, within: 3);
        }

        var latecomer = field.Agent(0, -10, speed: 10);
        latecomer.Destination = field.Agents[9].Destination;
        field.Agents[9].Enabled = false;
        field.RunUntil(() => field.Agents.All(agent => Field.Remaining(agent) < 0.3f), within: 4);

        field.Agents.ForEach(agent => agent.Destination += agent.Enabled ? new Vector3(6, 0, 15) : default);
        field.RunUntil(() => field.Agents.All(agent => Field.Remaining(agent) < 0.3f), within: 5);
    }

    public static TheoryData<string, int> Crowding
    {
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var crowding in new[] { "gap", "burst", "tower", "squeeze" })
            {
                foreach (var frameRate in new[] { 30, 60, 144 })
                    data.Add(crowding, frameRate);
            }

            return data;
        }
    }

    /// <summary>
    /// Forty through a gap in a wall to a grid of places; sixteen put on one spot in four seconds; forty at a tower; and forty
    /// at three times the pace through a lane that a row holding its ground all but closes, so that they press in between.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowding))]
    public void No_two_bodies_sink_into_each_other_by_a_tenth_of_their_radii(string crowding, int frameRate)
    {
        using var field = new Field { FrameRate = frameRate };
        var tower = field.Place(0, 10, new NavigationObstacle { Radius = crowding == "tower" ? 2 : 0 });
        if (crowding == "gap")
        {
            field.Place(-8, 0, new NavigationObstacle { Size = new Vector2(14, 0.4f) });
            field.Place(8, 0, new NavigationObstacle { Size = new Vector2(14, 0.4f) });
        }

        var holding = crowding == "squeeze" ? 8 : 0;
        if (crowding == "squeeze")
        {
            field.Place(-5.2f, 0, new NavigationObstacle { Size = new Vector2(0.4f, 60) });
            field.Place(5.2f, 0, new NavigationObstacle { Size = new Vector2(0.4f, 60) });
            for (var i = 0; i < holding; i++)
                field.Agent(i * 1.8f - 3.5f, 0).IsStopped = true;
        }

        for (var frame = 0; frame < 40 * frameRate; frame++)
        {
            if (field.Agents.Count < (crowding == "burst" ? 16 : 40 + holding) && (crowding != "burst" || frame % (frameRate / 4) == 0))
                Enter(field.Agents.Count - holding);
            if (crowding == "tower")
                field.Agents.ForEach(agent => agent.IsStopped = Field.Distance(agent, tower) < 2.8f);

            field.Step();
            if (field.Agents.Count > 1)
                Assert.InRange(field.DeepestShare, -1, 0.1f);
        }

        if (crowding is "gap" or "burst")
            Assert.All(field.Agents, agent => Assert.InRange(Field.Remaining(agent), 0, 0.3f));

        void Enter(int i)
        {
            var (column, row) = (i % 8 - 3.5f, i / 8);
            var agent = crowding switch
            {
                "burst" => field.Agent(0, -20),
                "squeeze" => field.Agent(i % 6 - 2.5f, -12, speed: 9),
                _ => field.Agent(column, -4 - row),
            };
            agent.Destination = crowding switch
            {
                "tower" => tower.Transform.Position,
                "squeeze" => new Vector3(0, 0, 12),
                _ => new Vector3(column * 1.2f, 0, 16 - row * 1.2f),
            };
        }
    }

    /// <summary>
    /// Units bought in a burst at a tower in a lane eight wide, some of them large, where those before them stand their ground:
    /// each stands where it overlaps nobody, and there is no such place much nearer to where it was put that can be seen from
    /// there. None comes on behind the tower.
    /// </summary>
    [Fact]
    public void A_newcomer_takes_the_free_place_nearest_to_where_it_was_put_however_large()
    {
        using var field = new Field(width: 8);
        field.Place(0, -11.5f, new NavigationObstacle { Radius = 2.2f });
        var (spawn, tower) = (new Vector2(0, -8.6f), new Vector2(0, -11.5f));

        for (var i = 0; i < 24; i++)
        {
            var newcomer = field.Agent(spawn.X, spawn.Y);
            (newcomer.Radius, newcomer.IsStopped) = (i % 4 == 3 ? 1.5f : 0.6f, true);
            field.Step();

            var went = Vector2.Distance(newcomer.Transform.Position.XZ, spawn);
            Assert.InRange(i == 0 ? 0 : field.DeepestShare, -1, 0.02f);
            Assert.True(IsInSight(newcomer.Transform.Position.XZ));
            Assert.DoesNotContain(Places(spawn, went - newcomer.Radius / 2), place => IsFree(place, newcomer));
        }

        bool IsFree(Vector2 place, NavigationAgent newcomer) =>
            MathF.Abs(place.X) <= 4 - newcomer.Radius && Vector2.Distance(place, tower) >= 2.2f + newcomer.Radius && IsInSight(place)
            && field.Agents.All(other => other == newcomer || Vector2.Distance(place, other.Transform.Position.XZ) >= newcomer.Radius + other.Radius);

        bool IsInSight(Vector2 place)
        {
            var way = place - spawn;
            var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(tower - spawn, way) / way.LengthSquared(), 0, 1);
            return Vector2.Distance(tower, spawn + way * along) >= 2.2f;
        }
    }

    /// <summary>
    /// A newcomer put in the middle of a crowd that fills the lane and holds its ground comes on at the size that fits there,
    /// drawn so, and grows to its own once the crowd walks on; nobody sinks into anybody by a tenth meanwhile.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_newcomer_with_no_room_near_comes_on_small_and_grows_into_its_room(int frameRate)
    {
        using var field = new Field(width: 8) { FrameRate = frameRate };
        for (var row = 0; row < 14; row++)
        {
            for (var column = 0; column < 6 - row % 2; column++)
                field.Agent(column * 1.2f - 3 + row % 2 * 0.6f, row * 1.04f - 12).Radius = 0.6f;
        }

        field.Agents.ForEach(agent => agent.IsStopped = true);
        field.Step();
        var newcomer = field.Agent(0.3f, -5);
        (newcomer.Radius, newcomer.Destination) = (0.6f, new Vector3(0, 0, 25));
        var figure = newcomer.Figure = newcomer.SceneObject.AddChild("Figure").Transform;
        field.Step();
        Assert.InRange(newcomer.BodyRadius, 0.06f, 0.5f);

        for (var frame = 0; frame < 20 * frameRate; frame++)
        {
            // After a second the crowd walks on up the lane.
            if (frame == frameRate)
            {
                foreach (var agent in field.Agents.Where(agent => agent.IsStopped))
                    (agent.IsStopped, agent.Destination) = (false, agent.Transform.Position with { Z = 25 });
            }

            field.Step();
            Assert.InRange(field.DeepestShare, -1, 0.1f);
            Assert.Equal(newcomer.BodyRadius / newcomer.Radius, figure.LocalScale.X, 4);
        }

        Assert.Equal(newcomer.Radius, newcomer.BodyRadius);
        Assert.Equal(Vector3.One, figure.LocalScale);
    }

    /// <summary>Points a tenth apart within the distance of the point.</summary>
    private static IEnumerable<Vector2> Places(Vector2 around, float within)
    {
        for (var x = -within; x <= within; x += 0.1f)
        {
            for (var z = -within; z <= within; z += 0.1f)
            {
                if (x * x + z * z <= within * within)
                    yield return around + new Vector2(x, z);
            }
        }
    }

    /// <summary>
    /// A row stopped across a lane, as archers within reach of a tower, lets its own company through to the tower, where it
    /// means to go nearer than the row stands; not a company that means to stop as far off, nor the other side. A row that
    /// fights at grips, within its own width, lets through its company of as long a reach too.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 1, true)]
    [InlineData(1, 15, 15, false)]
    [InlineData(2, 15, 1, false)]
    [InlineData(1, 0.8f, 0.8f, true)]
    public void A_company_walks_on_through_its_own_ranks_that_wait_further_off(
        int rowCompany, float rowReach, float walkersReach, bool passes)
    {
        using var field = new Field();
        field.Place(-3.2f, 0, new NavigationObstacle { Size = new Vector2(0.4f, 60) });
        field.Place(3.2f, 0, new NavigationObstacle { Size = new Vector2(0.4f, 60) });
        var tower = field.Place(0, 16, new NavigationObstacle { Radius = 2 }).Transform.Position;
        for (var i = 0; i < 6; i++)
        {
            var waiting = field.Agent(i - 2.5f, 0);
            (waiting.Company, waiting.Reach, waiting.Destination, waiting.IsStopped) = (rowCompany, rowReach, tower, true);
        }

        var walkers = Enumerable.Range(0, 8).Select(i => field.Agent(i % 4 - 1.5f, -4 - i / 4)).ToList();
        walkers.ForEach(walker => (walker.Company, walker.Reach, walker.Destination) = (1, walkersReach, tower));

        for (var frame = 0; frame < 20 * 60; frame++)
        {
            field.Step();
            Assert.InRange(field.DeepestShare, -1, 0.1f);
        }

        Assert.All(walkers, walker => Assert.Equal(passes, walker.Transform.Position.Z > 1));
    }

    /// <summary>
    /// A company marches past its own archers to the far tower when the near one falls or is taken away: what any of them
    /// knew of the towers as they stood, the index of the one it is bound for above all, goes with them, and all still close
    /// round the far one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_company_marches_on_when_a_tower_on_its_way_falls(bool isDestroyed)
    {
        using var field = new Field();
        field.Place(-3.2f, 0, new NavigationObstacle { Size = new Vector2(0.4f, 60) });
        var near = field.Place(6, 6, new NavigationObstacle { Radius = 2 });
        var tower = field.Place(0, 16, new NavigationObstacle { Radius = 2 }).Transform.Position;
        for (var i = 0; i < 6; i++)
        {
            var archer = field.Agent(i - 1.5f, 0);
            (archer.Company, archer.Reach, archer.Destination, archer.IsStopped) = (1, 15, tower, true);
        }

        var walkers = Enumerable.Range(0, 8).Select(i => field.Agent(i % 4 - 0.5f, -4 - i / 4)).ToList();
        walkers.ForEach(walker => (walker.Company, walker.Reach, walker.Destination) = (1, 1, tower));
        field.Run(1.5);

        if (isDestroyed)
            near.SceneObject.Destroy();
        else
            near.Enabled = false;

        field.RunUntil(() => walkers.All(walker => Vector3.Distance(walker.Transform.Position, tower) < 2.7f), within: 20);
        Assert.Empty(field.Log.Errors);
        Assert.All(field.Agents, agent => Assert.True(agent.Enabled));
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_each_other()
    {
        using var field = new Field();
        for (var i = 0; i < 12; i++)
        {
            var (x, z) = MathF.SinCos(i * MathF.Tau / 12);
            field.Agent(x * 6, z * 6).Destination = new Vector3(x, 0, z) * -6;
        }

        field.RunUntil(() => field.Agents.All(agent => Field.Remaining(agent) < 0.3f), within: 10);
    }

    private static NavigationAgent[][] Columns(Field field, float pace)
    {
        return [Column(-1), Column(1)];

        NavigationAgent[] Column(int side) => [.. Enumerable.Range(0, 16).Select(i =>
        {
            var agent = field.Agent(i % 2, side * (4 + i / 2), 3 * pace);
            (agent.Company, agent.Reach) = (side + 2, 1.3f);
            return agent;
        })];
    }

    /// <summary>One frame in which each walks at the nearest enemy and stops within reach of it.</summary>
    private static void Fight(Field field, NavigationAgent[][] armies)
    {
        foreach (var (side, army) in armies.Index())
        {
            foreach (var agent in army)
            {
                var target = armies[1 - side].MinBy(enemy => Field.Distance(agent, enemy))!;
                (agent.Destination, agent.IsStopped) = (target.Transform.Position, Field.Distance(agent, target) < 1.3f);
            }
        }

        field.Step();
    }
}
