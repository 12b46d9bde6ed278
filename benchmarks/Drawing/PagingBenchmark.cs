using System.Diagnostics;
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Benchmarks;

/// <summary>
/// Paging through every battle in a real window, down and up again: how much of the loading screen's time goes on anything but
/// its own fades and its settling wait. Down, half the pagings reach an epoch whose landscape has never been shown; up, every
/// battle has been seen before.
/// </summary>
internal sealed class PagingBenchmark : Benchmark
{
    private const int LastBattle = 11;
    private static readonly (float X, float Y) LeftArrow = (0.1f, 0.8f), RightArrow = (0.9f, 0.8f);

    public override string Name => "paging";

    public override string Summary => "the loading screen between battles, against its own fades and wait";

    public override void Run(Report report)
    {
        using var menu = new WindowedMenu(LastBattle);
        menu.Run(1);
        var least = Seconds(menu.Loading.InAnimation) + ProtoScenario.SettlingSeconds + Seconds(menu.Loading.OutAnimation);

        // The second of each epoch's battles comes first on the way down, and its landscape is new.
        List<Paging> firstSeen = [], seenBefore = [];
        for (var battle = LastBattle - 1; battle >= 0; battle--)
            (battle % 2 == 1 ? firstSeen : seenBefore).Add(Page(menu, LeftArrow));
        for (var battle = 1; battle <= LastBattle; battle++)
            seenBefore.Add(Page(menu, RightArrow));

        // Down and up again, twice more: what is held must not grow with it.
        var held = Held(menu);
        for (var sweep = 0; sweep < 2; sweep++)
        {
            for (var battle = LastBattle - 1; battle >= 0; battle--)
                Page(menu, LeftArrow);
            for (var battle = 1; battle <= LastBattle; battle++)
                Page(menu, RightArrow);
        }

        var heldAfter = Held(menu);

        report.Figure("the loading screen's fades and wait", least * 1000, "ms");
        foreach (var (what, pagings) in new[] { ("seen before", seenBefore), ("first seen", firstSeen) })
        {
            var median = Median(pagings.Select(paging => paging.Seconds));
            report.Figure($"median time the loading screen is up, to a battle {what}", median * 1000, "ms");
            report.Figure("  from the arrow's press", Median(pagings.Select(paging => paging.FromPress)) * 1000, "ms");
            report.Figure("  its slowest frame", pagings.Max(paging => paging.SlowestFrame) * 1000, "ms");
            var beyond = (median - least) / median * 100;
            if (pagings == seenBefore)
                report.AtMost("  share of it beyond the fades and wait", beyond, 10, "%");
            else
                report.Figure("  share of it beyond the fades and wait", beyond, "%");
        }

        report.Line($"after all battles were seen, and two sweeps later: {held} and {heldAfter}");
        report.Holds("the same meshes and textures are held", (held.Meshes, held.Textures) == (heldAfter.Meshes, heldAfter.Textures));
        report.AtMost("growth of the managed heap", (heldAfter.HeapBytes / (double)held.HeapBytes - 1) * 100, 5, "%");
        report.AtMost("growth of the process's memory", (heldAfter.ProcessBytes / (double)held.ProcessBytes - 1) * 100, 5, "%");
    }

    private static Holding Held(WindowedMenu menu)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new Holding(menu.Drawn.Meshes, menu.Drawn.Textures, heap, process.WorkingSet64);
    }

    /// <summary>Clicks an arrow and times the loading screen from the frame that shows it to the frame that is rid of it.</summary>
    private static Paging Page(WindowedMenu menu, (float X, float Y) arrow)
    {
        var pressed = Stopwatch.GetTimestamp();
        menu.Click(arrow.X, arrow.Y);
        while (!menu.Loading.IsVisible)
            menu.Frame();

        var (start, slowest) = (Stopwatch.GetTimestamp(), 0.0);
        while (!menu.IsSettled)
            slowest = Math.Max(slowest, menu.Frame());
        var paging = new Paging(
            Stopwatch.GetElapsedTime(start).TotalSeconds, Stopwatch.GetElapsedTime(pressed).TotalSeconds, slowest);
        menu.Run(0.5);
        return paging;
    }

    private static double Seconds(BaseAnimator? animator) =>
        animator is FadeAnimator fade ? fade.delay + fade.speed : throw new InvalidOperationException($"{animator} is not a fade.");

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    /// <param name="Seconds">From the frame that shows the loading screen.</param>
    /// <param name="FromPress">From the frame in which the arrow is pressed, before the one in which it is released.</param>
    private readonly record struct Holding(int Meshes, int Textures, long HeapBytes, long ProcessBytes)
    {
        public override string ToString() =>
            $"{Meshes} meshes, {Textures} textures, {HeapBytes / 1e6:0} MB managed, {ProcessBytes / 1e6:0} MB in all";
    }

    private readonly record struct Paging(double Seconds, double FromPress, double SlowestFrame);
}
