/*
 * Times whole frames of a staged battle and of a bare loop with the same method in the same
 * window, then reports their medians and ratio. Stepping the world drives our frame, and the
 * handler on its presenting mixes the sound and draws. A warm-up comes first, then a round that
 * takes in the start of the fighting, whose drawing statistics are handed to the bare loop, then
 * both loops by turns.
 */
using System.Diagnostics;
using Varnok.Content.TowerGame;
using Varnok.Desktop;
using Varnok.Driving;

namespace Varnok.Benchmarks;

/// <summary>Whole frames of a large battle in a real window, against a bare Raylib loop in the same window.</summary>
internal sealed class DrawingBenchmark : Benchmark
{
    private const int WarmUpFrames = 120;
    private const int Rounds = 10;
    private const int FramesInARound = 30;

    public override string Name => "drawing";

    public override string Summary => "a 40-unit battle with HUD and sound at 540 x 960, rendered in software";

    public override void Run(Report report)
    {
        using var screen = new VirtualScreen(managed: false).ForThisProcess();
        using var window = new GameWindow((540, 960), Quality.Light);
        using var world = window.NewWorld(new WorldOptions { Seed = 1 });
        var mixer = new Mixer(world.Audio);
        mixer.Clips.Prepare(SoundLibrary.All);
        // The buffer holds a sixtieth of a second of sound, matching one step; the peak is kept
        // across frames, the warm-up's included.
        var (sound, loudest) = (new Vector2[AudioClip.SampleRate / 60], 0f);
        world.Presenting += () =>
        {
            mixer.Update();
            mixer.Mix(sound);
            foreach (var frame in sound)
                loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            window.Draw(world);
        };
        void OurFrame() => world.Step(1.0 / 60);

        var battle = new StagedBattle();
        Measure(window, OurFrame, WarmUpFrames);

        // The fighting begins in the first round, so that its first spawns, shots and sounds are measured.
        battle.Fight();
        List<double> ours = [.. Measure(window, OurFrame, FramesInARound)], bare = [];
        var drawn = window.Painter.Statistics;
        var bareFrame = new BareFrame(world, drawn, Quality.Light);
        // These times are dropped: the round only warms up the bare loop.
        Measure(window, bareFrame.Draw, FramesInARound);

        // In turns, so that whatever else the machine is doing falls on both alike.
        for (var round = 0; round < Rounds; round++)
        {
            bare.AddRange(Measure(window, bareFrame.Draw, FramesInARound));
            ours.AddRange(Measure(window, OurFrame, FramesInARound));
        }

        ours.Sort();
        bare.Sort();
        // Ours holds 330 times, 30 from the first round and 300 from the turns, so its median is
        // at index 165; the bare loop's 300 give index 150.
        var (median, bareMedian) = (ours[ours.Count / 2], bare[bare.Count / 2]);
        report.Line($"{drawn.WorldTriangles} triangles in the world, {drawn.ShadowTriangles} in the shadow map, "
            + $"{drawn.InterfaceTriangles} in the interface, on {Gl.Renderer}");
        report.Figure("our median frame", median, "ms");
        report.Figure("the bare loop's median frame", bareMedian, "ms");
        report.AtMost("our frame against the bare loop's", median / bareMedian, 1.5, "times");
        report.AtLeast("frame rate", 1000 / median, 30, "a second");
        report.AtLeast("the loudest sound mixed, against full scale", loudest, 0.05, "");
        // In whole numbers 330 * 99 / 100 is 326, which leaves three slower frames above it.
        report.AtMost("99th-percentile frame against the median", ours[ours.Count * 99 / 100] / median, 2, "times");
    }

    /// <summary>
    /// Polling, drawing and showing are timed together, so a wait in any of them counts, for both
    /// loops alike.
    /// </summary>
    private static double[] Measure(GameWindow window, Action drawFrame, int frames)
    {
        var milliseconds = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.PollEvents();
            drawFrame();
            window.Show();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return milliseconds;
    }
}
