/*
 * Checks the tower game's balance by having scripted players play it with many seeds and holding
 * the results against fixed limits. Run plays each seed in a child process, waits for them all,
 * prints a table for each epoch and one for newcomers, and then judges the tuned seeds and the
 * kept-aside seeds separately with the same checks. Judge takes the extremes over its runs, so one
 * bad seed is enough to miss most limits, while clashes and mixed armies are judged by shares and
 * medians. Stretch turns lists of rounds into the minutes, losses and waits that are compared.
 */
using Varnok.Content.TowerGame;
using Varnok.Players;

namespace Varnok.Benchmarks;

internal sealed class CampaignBenchmark : Benchmark
{
    /// <summary>Seeds in play while the tables are tuned.</summary>
    private static readonly int[] TunedSeeds =
        [.. Enumerable.Range(1, 8), .. Enumerable.Range(1001, 8), .. Enumerable.Range(2001, 8), .. Enumerable.Range(3001, 8),
        .. Enumerable.Range(4001, 8), .. Enumerable.Range(5001, 8), .. Enumerable.Range(6001, 8), .. Enumerable.Range(7001, 8),
        .. Enumerable.Range(8001, 8), .. Enumerable.Range(9001, 8), .. Enumerable.Range(10001, 8)];

    /// <summary>Seeds looked at only to see whether what was tuned holds.</summary>
    private static readonly int[] KeptAsideSeeds = [.. Enumerable.Range(11001, 8), .. Enumerable.Range(12001, 8)];

    /// <summary>Set to 0 while tuning, so that the seeds kept aside are neither played nor seen until the tuning is done.</summary>
    private const string KeptAsideSwitch = "CAMPAIGN_KEPT_ASIDE";

    /// <summary>
    /// Any value but "0" plays them, and so does leaving the variable unset.
    /// </summary>
    private static bool PlaysKeptAside => Environment.GetEnvironmentVariable(KeptAsideSwitch) != "0";

    /// <summary>Each seed is a process of its own and keeps a core and a little more busy.</summary>
    private const int SeedsAtOnce = 8;

    public override string Name => "campaign";

    public override string Summary =>
        $"the tower game's balance, played by scripted players with {TunedSeeds.Length + KeptAsideSeeds.Length} seeds";

    public override void Run(Report report)
    {
        // AsOrdered keeps the results in seed order, whichever child ends first, so the tables
        // read the same from run to run. ToList waits for every seed, and a child that fails
        // throws here, before anything is printed.
        var runs = TunedSeeds.Concat(PlaysKeptAside ? KeptAsideSeeds : [])
            .AsParallel().AsOrdered().WithDegreeOfParallelism(SeedsAtOnce)
            .Select(seed => (Seed: seed, Run: SeedRun.InChildProcess(seed)))
            .ToList();

        foreach (var epoch in Campaign.Shipped.Epochs)
            PrintEpoch(report, epoch, runs);
        PrintNewcomers(report, runs);

        Judge(report, "on the seeds it was tuned on", [.. runs.Where(run => TunedSeeds.Contains(run.Seed)).Select(run => run.Run)]);
        if (PlaysKeptAside)
        {
            Judge(report, "on seeds kept aside", [.. runs.Where(run => KeptAsideSeeds.Contains(run.Seed)).Select(run => run.Run)]);
        }
        else
        {
            report.Line("");
            report.Line($"seeds kept aside not played ({KeptAsideSwitch}=0)");
        }
    }

    private static void Judge(Report report, string seeds, List<SeedRun> runs)
    {
        report.Line("");
        report.Line($"{runs.Count} {seeds}:");
        report.Holds("buying the cheapest card wins battle 1", runs.All(run => run.CheapestWins));
        report.AtMost("and takes", runs.Max(run => run.CheapestSeconds), 90, "s");
        report.Holds("buying nothing loses it", runs.All(run => run.IdleLoses));
        CheckSensiblePlayer(report, runs);
        CheckNewcomer(report, runs);

        var trials = runs.SelectMany(run => run.Epochs).ToList();
        // These fights were played with everything bought, so a win here would mean that a player
        // could skip the last evolution.
        report.Holds("no earlier epoch wins the last battle", !runs.SelectMany(run => run.EarlyLastBattles).Any(fight => fight.IsWon));
        // The cast comes before the division, which would otherwise be between integers and give 0
        // for any share below 1.
        report.AtLeast(
            "share of epochs in which a mixed army fights a battle best", (double)trials.Count(epoch => epoch.MixedFightsBest) / trials.Count, 0.9, "");
        CheckClashes(report, [.. trials.SelectMany(epoch => epoch.Clashes)]);
        report.Holds("clear results are the same at 30 and 144 frames a second, speeds 1 and 3", trials.All(epoch => epoch.IsSteady));
    }

    private static void CheckSensiblePlayer(Report report, List<SeedRun> runs)
    {
        var campaigns = runs.Select(run => new Stretch(run.Rounds)).ToList();
        // One stretch for each seed and epoch. An epoch that a player never reached gives an empty
        // stretch of 0 minutes and 0 losses, which falls short of the lower limits below.
        var epochs = runs.SelectMany(run => Campaign.Shipped.Epochs.Select(epoch => Stretch.Of(run.Rounds, epoch))).ToList();
        var lastBattle = Campaign.Shipped.Battles.Count - 1;

        // Battles count from 0, so the last is Count - 1. The final round itself must be the win;
        // a campaign that broke off earlier ends on another battle or on a loss.
        report.Holds(
            "a sensible player wins the last battle",
            runs.All(run => run.Rounds[^1].Fight is { IsWon: true } fight && fight.Battle == lastBattle));
        report.AtLeast("shortest campaign", campaigns.Min(campaign => campaign.Minutes), 60, "min");
        report.AtMost("longest campaign", campaigns.Max(campaign => campaign.Minutes), 150, "min");
        report.AtLeast("shortest epoch", epochs.Min(epoch => epoch.Minutes), 5, "min");
        report.AtMost("longest epoch", epochs.Max(epoch => epoch.Minutes), 30, "min");
        report.AtLeast("fewest losses in an epoch", epochs.Min(epoch => epoch.Losses), 1, "battles");
        report.AtMost("most losses in a row", campaigns.Max(campaign => campaign.LongestLosingRun), 3, "battles");
        report.AtMost("longest wait for a purchase", campaigns.Max(campaign => campaign.LongestWait), 4, "battles");
        report.AtMost("longest battle", campaigns.Max(campaign => campaign.LongestBattle), 240, "s");
    }

    private static void CheckNewcomer(Report report, List<SeedRun> runs)
    {
        var firstEpochs = runs.Select(run => new Stretch(run.NewcomerRounds)).ToList();
        // Battle 1 counted from 0 is the second one. The tries include the winning fight: two
        // losses and then a win make 3, which is just within the limit.
        report.AtMost("a newcomer's most tries at battle 2", firstEpochs.Max(play => play.TriesAt(battle: 1)), 3, "battles");
        report.Holds("a newcomer evolves", runs.All(run => run.NewcomerEvolves));
        report.Figure("a newcomer's median time to its first evolution", Median(firstEpochs.Select(play => play.Minutes)), "min");
        report.AtMost("and longest", firstEpochs.Max(play => play.Minutes), 15, "min");
        report.Figure("a newcomer's most losses in a row before it", firstEpochs.Max(play => play.LongestLosingRun), "battles");
    }

    /// <summary>Clashes are judged by how many the mixed army wins and by how much, not one by one.</summary>
    private static void CheckClashes(Report report, List<Clash> clashes)
    {
        // A group gathers one role's clashes over all seeds, epochs and formations. The key is the
        // army's place in Army.Unmixed, so the cast to Role names it rightly as long as that list
        // follows the order of the enum.
        foreach (var (role, against) in clashes.GroupBy(clash => clash.Role).OrderBy(group => group.Key).Select(group => (group.Key, group.ToList())))
        {
            var name = ((Role)role).ToString().ToLowerInvariant();
            report.AtLeast($"mixed armies' share of clashes won against {name} units alone", Won(against), 0.9, "");
            // Left is a share of the army's cost, so a median of 0.15 is shown as 15 and just
            // meets the limit.
            report.AtLeast("by a median of", Median(against.Select(clash => clash.Left)) * 100, 15, "% of the cost");
        }
    }

    /// <summary>
    /// Left is below 0 when the mixed army lost; exactly 0 does not count as won either.
    /// </summary>
    private static double Won(List<Clash> clashes) => (double)clashes.Count(clash => clash.Left > 0) / clashes.Count;

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // Averages the two middle values, which are one and the same when the count is odd: 5
        // values use index 2 twice, 4 values use 1 and 2. An empty list gives NaN instead of an
        // index error.
        return sorted.Count == 0 ? double.NaN : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    private static void PrintEpoch(Report report, Epoch epoch, List<(int Seed, SeedRun Run)> runs)
    {
        report.Line("");
        report.Line(epoch.Name);
        report.Line("seed  minutes  purchases  wait  longest  crowd  clashes won, median left  battles (a minus marks a loss)");
        foreach (var (seed, run) in runs)
        {
            var play = Stretch.Of(run.Rounds, epoch);
            // Indexing by Level works because the trials were made in the order of the campaign's
            // epochs; each epoch's Level has to equal its place in that list.
            var clashes = run.Epochs[epoch.Level].Clashes;
            // The field widths match the words of the heading above, so a column must be changed
            // in both places.
            report.Line(
                $"{seed,4}{play.Minutes,9:0.0}{play.Purchases,11}{play.LongestWait,6}{play.LongestBattle,7:0} s{play.LargestCrowd,7}"
                + $"  {clashes.Count(clash => clash.Left > 0),7} of {clashes.Count,-2}{Median(clashes.Select(clash => clash.Left)) * 100,9:0}%  {play.Battles}");
        }
    }

    private static void PrintNewcomers(Report report, List<(int Seed, SeedRun Run)> runs)
    {
        report.Line("");
        report.Line("A newcomer, up to its first evolution");
        report.Line("seed  minutes  purchases  longest  battles (a minus marks a loss)");
        foreach (var (seed, run) in runs)
        {
            var play = new Stretch(run.NewcomerRounds);
            // Laid out under its own heading, without the wait, crowd and clash columns of the
            // epoch tables.
            report.Line($"{seed,4}{play.Minutes,9:0.0}{play.Purchases,11}{play.LongestBattle,7:0} s  {play.Battles}");
        }
    }
}
