using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>What single battles against a player's own epoch showed.</summary>
/// <param name="MixedFightsBest">In one of the battles, a mixed army did better than each unmixed one on the same income.</param>
/// <param name="Clashes">A mixed army against each unmixed one of the same cost, in each formation.</param>
/// <param name="IsSteady">A clear win and a clear loss came out so at every frame rate and speed.</param>
internal sealed record EpochTrials(bool MixedFightsBest, List<Clash> Clashes, bool IsSteady)
{
    private const int ClashBudget = 90;

    private static readonly (double FrameRate, int SpeedStage)[] Paces = [(30, 0), (30, 2), (144, 0), (144, 2)];

    public static EpochTrials Play(Trials trials, int epoch)
    {
        var battles = trials.BattlesAgainst(epoch);
        return new EpochTrials(
            battles.Exists(MixedIsBestIn),
            [
                .. from formation in Enum.GetValues<Formation>()
                   from unmixed in Army.Unmixed.Index()
                   select new Clash(formation, unmixed.Index, trials.Clash(epoch, Army.Mixed, unmixed.Item, ClashBudget, formation)),
            ],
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

/// <summary>A mixed army against one of a single role.</summary>
/// <param name="Role">The role of the other army's units, which is the place of its card.</param>
/// <param name="Left">The share of its cost that the mixed army had left; below 0 if it lost, by what the other had left.</param>
internal sealed record Clash(Formation Formation, int Role, double Left);
