using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>What single battles against a player's own epoch showed.</summary>
/// <param name="MixedFightsBest">In one of the battles, a mixed army did better than each unmixed one on the same income.</param>
/// <param name="Clashes">What was left of a mixed army after meeting each unmixed one of the same cost; below 0 if it lost.</param>
/// <param name="IsSteady">A clear win and a clear loss came out so at every frame rate and speed.</param>
internal sealed record EpochTrials(bool MixedFightsBest, List<double> Clashes, bool IsSteady)
{
    private const int ClashBudget = 90;

    private static readonly (double FrameRate, int SpeedStage)[] Paces = [(30, 0), (30, 2), (144, 0), (144, 2)];

    public static EpochTrials Play(Trials trials, int epoch)
    {
        var battles = trials.BattlesAgainst(epoch);
        return new EpochTrials(
            battles.Exists(MixedIsBestIn),
            [.. Army.Unmixed.Select(army => trials.Clash(epoch, Army.Mixed, army, ClashBudget))],
            Paces.All(pace => Wins(progress: 1, battles[0], pace) && !Wins(progress: 0, battles[^1], pace)));

        bool MixedIsBestIn(int battle)
        {
            const double WellEquipped = 0.85;
            var mixed = trials.Fight(epoch, WellEquipped, battle, Army.Mixed);
            return mixed.IsWon && Army.Unmixed.All(army => mixed.IsBetterThan(trials.Fight(epoch, WellEquipped, battle, army)));
        }

        bool Wins(double progress, int battle, (double FrameRate, int SpeedStage) pace) =>
            trials.Fight(epoch, progress, battle, Army.Mixed, pace.FrameRate, pace.SpeedStage).IsWon;
    }
}
