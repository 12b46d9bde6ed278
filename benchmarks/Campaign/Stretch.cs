using Varnok.Content.TowerGame;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>The figures of some consecutive rounds: one epoch, or a whole campaign.</summary>
internal sealed record Stretch(List<Round> Rounds)
{
    public double Minutes => Rounds.Sum(round => round.Seconds) / 60;

    public int Losses => Rounds.Count(round => !round.Fight.IsWon);

    public int Purchases => Rounds.Sum(round => round.Purchases);

    public double LongestBattle => Rounds.Select(round => round.Fight.Seconds).DefaultIfEmpty().Max();

    /// <summary>The battles fought, counted from 1, a minus marking a loss.</summary>
    public string Battles => string.Join(' ', Rounds.Select(round => $"{(round.Fight.IsWon ? "" : "-")}{round.Fight.Battle + 1}"));

    public int LargestCrowd => Rounds.Select(round => round.Fight.LargestCrowd).DefaultIfEmpty().Max();

    /// <summary>The most battles from one purchase to the next, those spent saving up included.</summary>
    public int LongestWait
    {
        get
        {
            var (longest, waited) = (0, 0);
            foreach (var round in Rounds)
            {
                longest = Math.Max(longest, ++waited);
                if (round.Purchases > 0)
                    waited = 0;
            }

            return longest;
        }
    }

    public int LongestLosingRun
    {
        get
        {
            var (longest, run) = (0, 0);
            foreach (var round in Rounds)
                longest = Math.Max(longest, run = round.Fight.IsWon ? 0 : run + 1);

            return longest;
        }
    }

    /// <summary>The fights of a battle up to its first win, or all of them if it was never won.</summary>
    public int TriesAt(int battle)
    {
        var fights = Rounds.Select(round => round.Fight).Where(fight => fight.Battle == battle).ToList();
        var win = fights.FindIndex(fight => fight.IsWon);
        return win < 0 ? fights.Count : win + 1;
    }

    public static Stretch Of(List<Round> rounds, Epoch epoch) => new(rounds.FindAll(round => round.Fight.Epoch == epoch.Level));
}
