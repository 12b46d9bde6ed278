/*
 * Fills one test world with looping tweens, waits that outlast the run and agents that chase
 * wandering points, then steps it twice over the same stretch of game time. The first stretch only
 * warms up. The second is timed, and its allocations and the distance walked are taken as
 * differences between readings before and after it. The host must be made first, since the load is
 * created in its world. Patrol moves its goal, orders its agent and adds up the distance that Run
 * reads.
 */
using System.Diagnostics;
using Varnok.Hosting;

namespace Varnok.Benchmarks;

/// <summary>The cost of a busy frame to the engine alone.</summary>
internal sealed class FrameBenchmark : Benchmark
{
    private const int Tweens = 1000;
    private const int Waits = 1000;
    private const int Agents = 200;
    private const int Seconds = 60;

    public override string Name => "frame";

    public override string Summary => $"{Tweens} tweens, {Waits} pending waits and {Agents} walking agents";

    public override void Run(Report report)
    {
        using var host = new TestHost();
        StartTweens();
        StartWaits();
        var patrols = StartPatrols();
        host.Run(Seconds);

        var walkedBefore = patrols.Sum(patrol => patrol.Walked);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        host.Run(Seconds);
        var elapsed = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        // Full pace is 200 × 60 × 3 = 36,000 units for all the agents together, so the 75 % target
        // asks for 27,000.
        var pace = (patrols.Sum(patrol => patrol.Walked) - walkedBefore) / (Agents * Seconds * Patrol.Speed);
        report.Figure("frame", elapsed.TotalMilliseconds / (Seconds * host.FrameRate), "ms");
        // Sixty game seconds at 20 times real time leave at most three seconds on the clock.
        report.AtLeast("speed", Seconds / elapsed.TotalSeconds, 20, "x real time");
        report.AtMost($"allocated in {Seconds} s", allocated, 0, "bytes");
        // The tweens loop endlessly, so fewer than were started means that some were dropped.
        report.AtLeast("tweens still running", Tween.LiveCount, Tweens, "");
        report.AtLeast("pace of the agents", pace * 100, 75, "% of full");
    }

    private static void StartTweens()
    {
        for (var i = 0; i < Tweens; i++)
        {
            var transform = Scenes.Create("tweened").Transform;
            Tween.Vector(Vector3.Zero, Vector3.One, Rng.Range(0.5f, 2), value => transform.LocalPosition = value)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Endless, LoopType.Yoyo);
        }
    }

    private static void StartWaits()
    {
        // That is 600 s, while both runs together reach only 120, so no wait completes and the
        // engine carries the full number throughout.
        const double Never = Seconds * 10;
        for (var i = 0; i < Waits; i++)
            Await(i % 2 == 0 ? Frames.Delay(Never) : Frames.WaitUntil(() => Time.Now > Never)).Forget();

        static async Task Await(FrameWait wait) => await wait;
    }

    private static List<Patrol> StartPatrols()
    {
        var field = Scenes.Create("field");
        field.Add(new NavigationSurface { Ground = field.Add(new BoxCollider { Size = new Vector3(60, 0, 60) }) });
        // The remainder keeps its sign, so the rocks zigzag: x from -18 to 18 in steps of 9, with
        // z at 0, -6, 0, 6, 0.
        for (var i = -2; i <= 2; i++)
            field.AddChild("rock", new Vector3(i * 9, 0, i % 2 * 6)).Add(new NavigationObstacle { Radius = 1.5f });

        // The spread runs the lazy query at once, so the walkers exist before the host runs.
        return [.. Enumerable.Range(0, Agents).Select(_ => Scenes.Create("walker").Add<Patrol>())];
    }

    /// <summary>
    /// Chases a point that wanders across the field, and repeats its order in every tick of 10 ms, as a battle does with a unit
    /// that follows a walking enemy.
    /// </summary>
    private sealed class Patrol : Component
    {
        public const float Speed = 3;
        private const double Tick = 0.01;
        private const float GoalSpeed = 1;
        private const float Edge = 28;

        private NavigationAgent _agent = null!;
        private Vector3 _goal;
        private Vector3 _goalHeading;
        private double _untilTick;

        public double Walked { get; private set; }

        protected override void OnWake()
        {
            // Starting on its own goal puts the agent within reach of it, so the first step draws
            // a real goal and heading.
            Transform.Position = _goal = RandomPoint();
            _agent = SceneObject.Add(new NavigationAgent { Speed = Speed });
        }

        protected override void FrameStep()
        {
            if (Vector3.Distance(Transform.Position, _goal) < 2.5f)
                (_goal, _goalHeading) = (RandomPoint(), Vector3.Forward.Rotated(Rotations.Euler(0, Rng.Range(0f, 360f), 0)));
            // Carries the remainder over, so the ticks keep their rate whatever the frame length.
            // From 0, a frame of 16 ms gives -16, ticks at -16 and -6, and leaves 4 ms to wait.
            for (_untilTick -= Time.Delta; _untilTick <= 0; _untilTick += Tick)
            {
                // The clamp holds the goal two units inside the ground, which reaches 30 each way.
                _goal = Vector3.Clamp(_goal + _goalHeading * (float)(GoalSpeed * Tick), new(-Edge, 0, -Edge), new(Edge, 0, Edge));
                _agent.Destination = _goal;
            }

            Walked += _agent.Velocity.Length() * Time.Delta;
        }

        private static Vector3 RandomPoint() => new(Rng.Range(-Edge, Edge), 0, Rng.Range(-Edge, Edge));
    }
}
