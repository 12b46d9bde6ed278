/*
 * Measures how far living bodies overlap, in duels and in a crowd squeezed through a gap, at three
 * frame rates. Run gathers many duels into one CrowdMeasure for each frame rate and seed set, then
 * reports its worst value and its shares. Gap builds a small scene of its own, steps it and feeds
 * the bodies' positions to a separate measure after each frame. Both worst overlaps are held to
 * the same limit, Line.
 */
using Varnok.Engine;
using Varnok.Hosting;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>How deep living bodies sink into each other: in real duels of every epoch, with cards bought in bursts, and through a gap in a wall.</summary>
internal sealed class CrowdBenchmark : Benchmark
{
    private const float Line = CrowdMeasure.Line;
    private const int DuelSeconds = 90;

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
                // One measure collects the whole seed set, so its worst value is over all of it: 6
                // battles at 2 paces make 48 duels for 4 seeds and 72 for 6.
                var measure = new CrowdMeasure();
                foreach (var seed in seeds)
                {
                    foreach (var battle in new[] { 0, 2, 4, 6, 8, 10 })
                    {
                        foreach (var pace in new[] { 1f, 3f })
                            measure.Duel(battle, seed, frameRate, pace, DuelSeconds);
                    }
                }

                report.Figure($"duels at {frameRate} fps, {name}: worst overlap", measure.Worst * 100, "% of radii");
                report.Figure($"duels at {frameRate} fps, {name}: frames over {Line:P0}", measure.Share * 100, "%");
                report.Figure($"duels at {frameRate} fps, {name}: came on small", measure.SmallShare * 100, "%");
                report.Figure($"duels at {frameRate} fps, {name}: longest small", measure.LongestSmall, "s");
                // Only the first seed set has to meet the limit; the set kept aside is reported as
                // figures, for comparison.
                if (name == SeedSets[0].Name)
                    report.AtMost($"duels at {frameRate} fps: worst overlap", measure.Worst * 100, Line * 100, "% of radii");
            }

            var gap = new CrowdMeasure();
            Gap(gap, frameRate);
            report.AtMost($"40 through a gap at {frameRate} fps: worst overlap", gap.Worst * 100, Line * 100, "% of radii");
            report.Figure($"40 through a gap at {frameRate} fps: frames over {Line:P0}", gap.Share * 100, "%");
        }
    }

    /// <summary>Forty agents of radius 0.4 through a gap of two in a wall, to a grid of places behind it.</summary>
    private static void Gap(CrowdMeasure measure, int frameRate)
    {
        using var host = new TestHost { FrameRate = frameRate };
        // Lowering the box, which is 1 thick, by half its height puts its upper face at height 0,
        // where the agents are placed.
        var ground = Scenes.Create("ground").Add(new BoxCollider { Size = new Vector3(30, 1, 60), Center = -Vector3.Up / 2 });
        ground.SceneObject.Add(new NavigationSurface { Ground = ground });
        // Centred at -8 and 8 and 14 wide, the two walls cover -15 to -1 and 1 to 15. That leaves
        // the gap of 2 and reaches both edges of the ground, so there is no way around.
        Place(-8, 0, new NavigationObstacle { Size = new Vector2(14, 0.4f) });
        Place(8, 0, new NavigationObstacle { Size = new Vector2(14, 0.4f) });

        var agents = Enumerable.Range(0, 40).Select(i =>
        {
            // Eight columns and five rows: agent 39 is in column 7, row 4, starts at x 3.5, z -8
            // and heads for x 4.2, z 10.8. Places lie 1 apart at the start and 1.2 at the goal,
            // more than the 0.8 that two radii need, so any overlap comes from the walk.
            var agent = Place(i % 8 - 3.5f, -4 - i / 8, new NavigationAgent { Radius = 0.4f, Speed = 3, Acceleration = 18 });
            agent.Destination = new Vector3((i % 8 - 3.5f) * 1.2f, 0, 6 + i / 8 * 1.2f);
            return agent;
        }).ToList();

        var bodies = new List<(Vector3 At, float Radius)>();
        // Steps grow with the frame rate, so that each rate covers the same 30 s: 900 steps at 30,
        // 4320 at 144.
        for (var frame = 0; frame < 30 * frameRate; frame++)
        {
            host.Step();
            // Emptied for each frame, or bodies would be compared with their own earlier
            // positions.
            bodies.Clear();
            bodies.AddRange(agents.Select(agent => (agent.Transform.Position, agent.Radius)));
            measure.Add(bodies);
        }

        static T Place<T>(float x, float z, T component) where T : Component =>
            Scenes.Add(new SceneObject { Transform = { LocalPosition = new Vector3(x, 0, z) } }).Add(component);
    }
}
