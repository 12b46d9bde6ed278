/*
 * Runs the idle menu frame by frame and reads the runtime's count of allocated bytes around each
 * frame. A frame polls events and mouse, steps the world and shows the window, while mixing and
 * drawing hang on the world's presenting. After the settling frames the same measurement runs
 * twice, and the second is reported.
 */
using Varnok.Content;
using Varnok.Desktop;
using Varnok.Driving;

namespace Varnok.Benchmarks;

/// <summary>The tower game's menu standing idle in a real window, with its sound mixed: a frame of it must leave the collector alone.</summary>
internal sealed class MenuBenchmark : Benchmark
{
    private const int SettlingFrames = 600;
    private const int MeasuredFrames = 600;

    public override string Name => "menu";

    public override string Summary => "the idle menu, drawn at 540 x 960 and heard, allocates nothing";

    public override void Run(Report report)
    {
        using var screen = new VirtualScreen(managed: false).ForThisProcess();
        using var window = new GameWindow((540, 960), Quality.Light);
        using var world = window.NewWorld(new WorldOptions { Seed = 1 });
        var mouse = new Mouse(window);
        var mixer = new Mixer(world.Audio);
        // Made once and reused, since a buffer made in the handler would count against every
        // frame.
        var sound = new Vector2[AudioClip.SampleRate / 60];
        world.Presenting += () =>
        {
            mixer.Update();
            mixer.Mix(sound);
            window.Draw(world);
        };
        Games.StartTower();

        void Frame()
        {
            window.PollEvents();
            mouse.Poll(world.Input);
            world.Step(1.0 / 60);
            window.Show();
        }

        for (var frame = 0; frame < SettlingFrames; frame++)
            Frame();

        // Twice, so that the measuring loop itself is compiled and settled when it counts.
        Measure(Frame);
        var (allocated, most) = Measure(Frame);
        report.Figure($"allocated in {MeasuredFrames} frames", allocated, "bytes");
        // The worst frame is held to zero, so a single allocating frame among the 600 breaks the
        // limit.
        report.AtMost("most allocated in a frame", most, 0, "bytes");
    }

    /// <summary>
    /// The count covers the calling thread only and is not lowered by collections, so differences
    /// give exactly what that thread allocated.
    /// </summary>
    private static (long Allocated, long Most) Measure(Action frame)
    {
        var (most, before) = (0L, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            frame();
            most = Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - start);
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before, most);
    }
}
