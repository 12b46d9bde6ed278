using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.ToolKit;

namespace Varnok.Gallery;

/// <summary>
/// The real tower game, clicked through to one of its screens: <c>tower-game:upgrades</c>. A second word gives it the save of a
/// player who is <c>new</c>, <c>rich</c> or at the <c>end</c>: <c>tower-game:evolution,end</c>.
/// </summary>
internal sealed class TowerGameExhibit : Exhibit
{
    private const double StepSeconds = 0.7;

    private static readonly Action Wait = () => { };
    private static readonly Action Fight = () => Click(0.5f, 0.8f);
    private static readonly Action PlayCard = () => Click(0.5f, 0.91f);
    private static readonly Action[] ToEvolution = [() => Click(0.25f, 0.95f), () => Click(0.73f, 0.86f)];
    private static readonly Action[] IntoTheFight =
        [Fight, () => Click(0.86f, 0.8f), () => Click(0.84f, 0.16f), .. Enumerable.Repeat(PlayCard, 3), .. Waits(7)];

    private static readonly Dictionary<string, Action[]> Routes = new()
    {
        ["menu"] = [],
        ["start"] = [Fight],
        ["battle"] = IntoTheFight,
        ["pause"] = [.. IntoTheFight, () => Click(0.92f, 0.04f)],
        ["win"] = [.. IntoTheFight, () => Raze(Team.Enemy), .. Waits(5)],
        ["lose"] = [.. IntoTheFight, .. Waits(4), () => Raze(Team.Player), .. Waits(5)],
        ["upgrades"] = [ToEvolution[0]],
        ["evolution"] = ToEvolution,
        ["timeline"] = [.. ToEvolution, () => Click(0.5f, 0.786f)],
        ["evolved"] = [.. ToEvolution, () => Click(0.5f, 0.7f), .. Waits(2)],
        ["debug"] = [() => Click(0.04f, 0.5f)],
    };

    public override double Seconds => StepSeconds * (Route.Length + 2);

    private Action[] Route => Routes.GetValueOrDefault(Variant.Split(',')[0], []);

    public override void Build()
    {
        var save = Variant.Split(',').ElementAtOrDefault(1);
        if (save == "end")
            Save(Campaign.Shipped.Epochs.Count - 1, Campaign.Shipped.Battles.Count - 1, gold: 999_990_000_000, maxed: true);
        else if (save != "new")
            Save(epoch: 0, battle: 1, gold: save == "rich" ? 1_000_000 : 320, maxed: false);

        Games.StartTower();
        FollowRoute().Forget();
    }

    private static IEnumerable<Action> Waits(int count) => Enumerable.Repeat(Wait, count);

    private static void Raze(Team team)
    {
        var tower = Scenes.FindAll<Tower>().First(tower => tower.PlayerId == (int)team);
        tower.SetDamage(tower.Health);
    }

    private static void Save(int epoch, int battle, long gold, bool maxed)
    {
        var state = new ProtoStateDistributor();
        state.Init(Campaign.Shipped.EpochDistributor());
        while (state.Upgrade.EpochLevel < epoch)
            state.IncreaseEpochLevel();

        (state.Player.BattleID, state.Player.LastOpenedBattleID) = (battle, battle);
        (state.Soft.Gold, state.Statistic.PassedBattlesCount) = (new BigResource(gold), 2);
        if (maxed)
        {
            state.Upgrade.Stats[0].Level = int.MaxValue;
            foreach (var unit in state.Upgrade.Units)
                unit.State = UnitUpgradeState.Unlocked;
        }

        state.Save();
    }

    private async Task FollowRoute()
    {
        await Frames.Delay(2 * StepSeconds);
        foreach (var step in Route)
        {
            step();
            await Frames.Delay(StepSeconds);
        }
    }
}
