using Varnok.Content.TowerGame;
using Varnok.Players;

namespace Varnok.Benchmarks;

internal sealed class CampaignBenchmark : Benchmark
{
    private const int Seeds = 6;

    public override string Name => "campaign";

    public override string Summary => $"the tower game's balance, played by scripted players with {Seeds} seeds";

    public override void Run(Report report)
    {
        var runs = Enumerable.Range(1, Seeds).AsParallel().AsOrdered().Select(SeedRun.InChildProcess).ToList();
        foreach (var epoch in Campaign.Shipped.Epochs)
            PrintEpoch(report, epoch, runs);

        report.Line("");
        report.Holds("buying the cheapest card wins battle 1", runs.All(run => run.CheapestWins));
        report.AtMost("and takes", runs.Max(run => run.CheapestSeconds), 90, "s");
        report.Holds("buying nothing loses it", runs.All(run => run.IdleLoses));
        CheckSensiblePlayer(report, runs);

        var trials = runs.SelectMany(run => run.Epochs).ToList();
        report.Holds("no earlier epoch wins the last battle", !runs.SelectMany(run => run.EarlyLastBattles).Any(fight => fight.IsWon));
        report.Holds("in every epoch a mixed army fights a battle best", trials.All(epoch => epoch.MixedFightsBest));
        report.Holds("and beats each unmixed army of its cost", trials.SelectMany(epoch => epoch.Clashes).All(left => left > 0));
        report.Holds("clear results are the same at 30 and 144 frames a second, speeds 1 and 3", trials.All(epoch => epoch.IsSteady));
    }

    private static void CheckSensiblePlayer(Report report, List<SeedRun> runs)
    {
        var campaigns = runs.Select(run => new Stretch(run.Rounds)).ToList();
        var epochs = runs.SelectMany(run => Campaign.Shipped.Epochs.Select(epoch => Stretch.Of(run.Rounds, epoch))).ToList();
        var lastBattle = Campaign.Shipped.Battles.Count - 1;

        report.Holds(
            "a sensible player wins the last battle",
            runs.All(run => run.Rounds[^1].Fight is { IsWon: true } fight && fight.Battle == lastBattle));
        report.AtLeast("shortest campaign", campaigns.Min(campaign => campaign.Minutes), 60, "min");
        report.AtMost("longest campaign", campaigns.Max(campaign => campaign.Minutes), 150, "min");
        report.AtLeast("shortest epoch", epochs.Min(epoch => epoch.Minutes), 5, "min");
        report.AtMost("longest epoch", epochs.Max(epoch => epoch.Minutes), 30, "min");
        report.AtLeast("fewest losses in an epoch", epochs.Min(epoch => epoch.Losses), 1, "battles");
        report.AtMost("longest wait for a purchase", campaigns.Max(campaign => campaign.LongestWait), 4, "battles");
        report.AtMost("longest battle", campaigns.Max(campaign => campaign.LongestBattle), 240, "s");
    }

    private static void PrintEpoch(Report report, Epoch epoch, List<SeedRun> runs)
    {
        report.Line("");
        report.Line(epoch.Name);
        report.Line("seed  minutes  purchases  wait  longest  crowd  mixed army left    battles (a minus marks a loss)");
        foreach (var (index, run) in runs.Index())
        {
            var play = Stretch.Of(run.Rounds, epoch);
            var clashes = string.Join(' ', run.Epochs[epoch.Level].Clashes.Select(left => $"{left * 100,4:0}%"));
            var battles = string.Join(' ', play.Rounds.Select(round => $"{(round.Fight.IsWon ? "" : "-")}{round.Fight.Battle + 1}"));
            report.Line(
                $"{index + 1,4}{play.Minutes,9:0.0}{play.Purchases,11}{play.LongestWait,6}{play.LongestBattle,7:0} s{play.LargestCrowd,7}"
                + $"  {clashes}  {battles}");
        }
    }
}
