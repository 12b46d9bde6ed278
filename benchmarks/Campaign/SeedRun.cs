using System.Diagnostics;
using System.Text.Json;
using Varnok.Content.TowerGame;
using Varnok.Players;
using Varnok.TowerDuel;

namespace Varnok.Benchmarks;

/// <summary>All that is played with one seed: the campaign from a new save, and the trials.</summary>
/// <param name="Rounds">The sensible player's campaign.</param>
/// <param name="NewcomerRounds">A newcomer's play, up to its first evolution.</param>
/// <param name="NewcomerEvolves">Whether it got that far before it lost patience.</param>
/// <param name="EarlyLastBattles">The last battle, fought by every army of every earlier epoch with everything bought.</param>
internal sealed record SeedRun(
    bool CheapestWins,
    double CheapestSeconds,
    bool IdleLoses,
    List<Round> Rounds,
    List<Round> NewcomerRounds,
    bool NewcomerEvolves,
    List<BattleRecord> EarlyLastBattles,
    List<EpochTrials> Epochs)
{
    /// <summary>Makes the program play the seed that follows and print the result for its parent.</summary>
    public const string Option = "--campaign-seed";

    private static readonly TimeSpan NewcomerPatience = TimeSpan.FromMinutes(40);

    /// <summary>A process holds one world at a time, so seeds run side by side only in processes of their own.</summary>
    public static SeedRun InChildProcess(int seed)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SeedRun).Assembly.Location, Option, $"{seed}"]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? JsonSerializer.Deserialize<SeedRun>(output)!
            : throw new InvalidOperationException($"Seed {seed} ended with exit code {child.ExitCode}.");
    }

    public static void Print(int seed) => Console.WriteLine(JsonSerializer.Serialize(Play(Campaign.Shipped, seed)));

    private static SeedRun Play(Campaign campaign, int seed)
    {
        List<Round> rounds;
        using (var game = new TestGame(campaign, seed: seed))
            rounds = [.. new SensiblePlayer(game, seed).PlayCampaign()];

        List<Round> newcomer;
        bool evolves;
        using (var game = new TestGame(campaign, seed: seed))
        {
            newcomer = [.. new Newcomer(game, seed).PlayFirstEpoch(NewcomerPatience)];
            evolves = game.State.Upgrade.EpochLevel > 0;
        }

        var trials = new Trials(campaign, seed);
        var cheapest = trials.FirstBattle(buys: true);
        var early =
            from epoch in campaign.Epochs.SkipLast(1)
            from army in Army.Unmixed.Append(Army.Mixed)
            select trials.Fight(epoch.Level, progress: 1, campaign.Battles.Count - 1, army);

        return new SeedRun(
            cheapest.Result == DuelResult.PlayerWin,
            cheapest.Seconds,
            trials.FirstBattle(buys: false).Result == DuelResult.EnemyWin,
            rounds,
            newcomer,
            evolves,
            [.. early],
            [.. campaign.Epochs.Select(epoch => EpochTrials.Play(trials, epoch.Level))]);
    }
}
