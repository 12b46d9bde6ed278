using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Engine;
using Varnok.Hosting;
using Varnok.Ironvale;
using Varnok.Players;
using Varnok.ToolKit;

namespace Varnok.Benchmarks;

/// <summary>
/// How deep living bodies sink into each other: in real duels of every epoch, with cards bought in bursts, and through a
/// gap in a wall. A frame counts as crowded when any two overlap by more than a tenth of their summed radii. A unit that
/// came on where the crowd left it too little room counts at the size of its body while it grows into its full size.
/// </summary>
internal sealed class CrowdBenchmark : Benchmark
{
    private const float Line = 0.1f;
    private const int DuelSeconds = 90;
    private const int PlayerArmy = 30;
    private const int EnemyArmy = 14;
    private const int Burst = 8;

    private static readonly int[] FrameRates = [30, 60, 144];
    private static readonly (string Name, int[] Seeds)[] SeedSets = [("seeds 1-4", [1, 2, 3, 4]), ("seeds 5-10, kept aside", [5, 6, 7, 8, 9, 10])];

    public override string Name => "crowds";

    public override string Summary => "overlap of living bodies in duels of every epoch and through a gap, at 30, 60 and 144 fps";

    public override void Run(Report report)
    {
        foreach (var frameRate in FrameRates)
        {
            foreach (var (name, seeds) in SeedSets)
            {
                var measure = new Measure();
                foreach (var seed in seeds)
                {
                    foreach (var battle in new[] { 0, 2, 4, 6, 8, 10 })
                    {
                        foreach (var pace in new[] { 1f, 3f })
                            Duel(measure, battle, seed, frameRate, pace);
                    }
                }

                report.Figure($"duels at {frameRate} fps, {name}: worst overlap", measure.Worst * 100, "% of radii");
                report.Figure($"duels at {frameRate} fps, {name}: frames over {Line:P0}", measure.Share * 100, "%");
                report.Figure($"duels at {frameRate} fps, {name}: came on small", measure.SmallShare * 100, "%");
                report.Figure($"duels at {frameRate} fps, {name}: longest small", measure.LongestSmall, "s");
                if (name == SeedSets[0].Name)
                    report.AtMost($"duels at {frameRate} fps: worst overlap", measure.Worst * 100, Line * 100, "% of radii");
            }

            var gap = new Measure();
            Gap(gap, frameRate);
            report.AtMost($"40 through a gap at {frameRate} fps: worst overlap", gap.Worst * 100, Line * 100, "% of radii");
            report.Figure($"40 through a gap at {frameRate} fps: frames over {Line:P0}", gap.Share * 100, "%");
        }
    }

    /// <summary>Both sides buy bursts of eight cards; the player's larger army carries the fight to the enemy tower.</summary>
    private static void Duel(Measure measure, int battle, int seed, int frameRate, float pace)
    {
        using var game = new TestDuel(battle: battle, seed: seed) { FrameRate = frameRate };
        foreach (var team in Enum.GetValues<Team>())
            game.TowerOf(team).SetHP(new BigStat(1e8));
        game.Begin();
        game.Battle.BattleTimeScale = pace;

        var bodies = new List<(Vector3 At, float Radius)>();
        var (queued, spawned) = (new int[2], 0);
        for (var frame = 0; frame < DuelSeconds * frameRate / pace; frame++)
        {
            for (var team = Team.Player; team <= Team.Enemy; team++)
            {
                var living = game.UnitsOf(team).Count(unit => !unit.IsDead);
                var army = team == Team.Player ? PlayerArmy : EnemyArmy;
                if (queued[(int)team] == 0 && living + Burst <= army)
                    queued[(int)team] = Burst;

                // Eight cards in two seconds of battle time.
                if (queued[(int)team] > 0 && frame % Math.Max(1, (int)(frameRate / pace / 4)) == 0)
                {
                    queued[(int)team]--;
                    var role = ++spawned % 5 == 0 ? Role.Heavy : (Role)(Rng.Range(0, 2));
                    measure.Spawned(game.Spawn(team, role));
                }
            }

            game.Step();
            bodies.Clear();
            foreach (var team in Enum.GetValues<Team>())
                bodies.AddRange(game.UnitsOf(team).Where(unit => !unit.IsDead).Select(unit => (unit.Position, Body(unit).BodyRadius)));
            measure.Add(bodies);
            measure.Grow(pace / frameRate);
        }

        measure.EndDuel();
    }

    /// <summary>Forty agents of radius 0.4 through a gap of two in a wall, to a grid of places behind it.</summary>
    private static void Gap(Measure measure, int frameRate)
    {
        using var host = new TestHost { FrameRate = frameRate };
        var ground = Scenes.Create("ground").Add(new BoxCollider { Size = new Vector3(30, 1, 60), Center = -Vector3.Up / 2 });
        ground.SceneObject.Add(new NavigationSurface { Ground = ground });
        Place(-8, 0, new NavigationObstacle { Size = new Vector2(14, 0.4f) });
        Place(8, 0, new NavigationObstacle { Size = new Vector2(14, 0.4f) });

        var agents = Enumerable.Range(0, 40).Select(i =>
        {
            var agent = Place(i % 8 - 3.5f, -4 - i / 8, new NavigationAgent { Radius = 0.4f, Speed = 3, Acceleration = 18 });
            agent.Destination = new Vector3((i % 8 - 3.5f) * 1.2f, 0, 6 + i / 8 * 1.2f);
            return agent;
        }).ToList();

        var bodies = new List<(Vector3 At, float Radius)>();
        for (var frame = 0; frame < 30 * frameRate; frame++)
        {
            host.Step();
            bodies.Clear();
            bodies.AddRange(agents.Select(agent => (agent.Transform.Position, agent.Radius)));
            measure.Add(bodies);
        }

        static T Place<T>(float x, float z, T component) where T : Component =>
            Scenes.Add(new SceneObject { Transform = { LocalPosition = new Vector3(x, 0, z) } }).Add(component);
    }

    private static NavigationAgent Body(Unit unit) => unit.SceneObject.Require<NavigationAgent>();

    private sealed class Measure
    {
        private readonly Dictionary<Unit, float> _growing = [];
        private int _frames;
        private int _crowded;
        private int _spawned;
        private int _small;

        public float Worst { get; private set; }

        public double Share => _frames == 0 ? 0 : (double)_crowded / _frames;

        public double SmallShare => _spawned == 0 ? 0 : (double)_small / _spawned;

        /// <summary>In seconds of battle time.</summary>
        public float LongestSmall { get; private set; }

        public void Spawned(Unit unit) => (_spawned, _growing[unit]) = (_spawned + 1, 0);

        /// <summary>Counts how long each newcomer has been smaller than its full size, until it has grown or died.</summary>
        public void Grow(float seconds)
        {
            foreach (var (unit, small) in _growing)
            {
                if (unit.IsDead || Body(unit).BodyRadius >= Body(unit).Radius)
                {
                    _growing.Remove(unit);
                    continue;
                }

                (_small, _growing[unit]) = (_small + (small == 0 ? 1 : 0), small + seconds);
                LongestSmall = MathF.Max(LongestSmall, small + seconds);
            }
        }

        public void EndDuel() => _growing.Clear();

        public void Add(List<(Vector3 At, float Radius)> bodies)
        {
            var worst = 0f;
            for (var i = 0; i < bodies.Count; i++)
            {
                for (var j = i + 1; j < bodies.Count; j++)
                {
                    var summed = bodies[i].Radius + bodies[j].Radius;
                    var distance = Vector2.Distance(bodies[i].At.XZ, bodies[j].At.XZ);
                    worst = MathF.Max(worst, (summed - distance) / summed);
                }
            }

            (Worst, _frames) = (MathF.Max(Worst, worst), _frames + 1);
            _crowded += worst > Line ? 1 : 0;
        }
    }
}
