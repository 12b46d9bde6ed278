using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.TowerDuel;

namespace Varnok.Players;

/// <summary>Single battles from prepared saves, each in a world of its own.</summary>
internal sealed class Trials(Campaign campaign, int seed)
{
    public List<int> BattlesAgainst(int epoch) =>
        [.. campaign.Battles.Index().Where(battle => battle.Item.Enemy.Level == epoch).Select(battle => battle.Index)];

    /// <summary>The first battle of a new save, buying the cheapest card whenever possible, or nothing.</summary>
    public (DuelResult Result, double Seconds) FirstBattle(bool buys)
    {
        using var game = new TestGame(campaign, seed: seed);
        var start = Time.Now;
        game.StartBattle();
        return (buys ? game.Fight() : game.Watch(), Time.Now - start);
    }

    /// <param name="progress">The share of each stat's levels that is bought. Any but 0 also has every unit.</param>
    /// <param name="speedStage">Counted from 0, which is no speed-up.</param>
    public BattleRecord Fight(int epoch, double progress, int battle, Army army, double frameRate = 30, int speedStage = 0)
    {
        var save = SavedGame.Veteran(epoch: epoch, battle: battle);
        if (progress > 0)
            Equip(save.Upgrade, campaign.Epochs[epoch].Row, progress);

        var now = DateTimeOffset.UnixEpoch;
        (save.Player.SpeedUpActive, save.Player.SpeedUpStage, save.Player.SpeedUpEndTime) = (speedStage > 0, speedStage, now.UtcDateTime.AddMinutes(5));

        using var game = new TestGame(campaign, save, now: now, seed: seed) { FrameRate = frameRate };
        return Commander.Fight(game, army, new Random(seed));
    }

    /// <summary>Two armies of one epoch and one budget meet in the lane, drawn up alike.</summary>
    /// <returns>The share of its cost that the winner has left: above 0 for the first army, below 0 for the second.</returns>
    public double Clash(int epoch, Army first, Army second, int budget, Formation formation)
    {
        const double SecondsPerCost = 0.25;

        using var game = new TestDuel(campaign, BattlesAgainst(epoch)[0], seed);
        game.Begin();
        var sides = new[] { (Team: Team.Player, Army: first), (Team: Team.Enemy, Army: second) };
        var arrivals = new List<(double At, Team Team, Role Role, Vector3 Place)>();
        foreach (var (team, army) in sides)
        {
            game.TowerOf(team).SetHP(1e8);
            var (cost, rank) = (0, 0);
            foreach (var role in army.Muster(game.Epoch, budget).OrderBy(_ => formation == Formation.Ranks ? Rng.Value : 0))
            {
                var at = formation == Formation.Trickle ? cost * SecondsPerCost + Rng.Range(0, 0.5f) : 0;
                arrivals.Add((at, team, role, PlaceIn(formation, team, rank++)));
                cost += game.Epoch.Units.First(kind => kind.Row.Role == role).Row.Cost;
            }
        }

        var start = Time.Now;
        foreach (var arrival in arrivals.OrderBy(arrival => arrival.At))
        {
            game.RunUntil(() => Time.Now - start >= arrival.At, within: 60);
            game.Spawn(arrival.Team, arrival.Role, arrival.Place);
        }

        game.RunUntil(() => Left(Team.Player) == 0 || Left(Team.Enemy) == 0, within: 120);
        return (double)(Left(Team.Player) - Left(Team.Enemy)) / budget;

        int Left(Team team) =>
            game.UnitsOf(team).Where(unit => !unit.IsDead).Sum(unit => game.Epoch.Units.First(kind => kind.Id == unit.GetId().ID).Row.Cost);
    }

    /// <summary>Where the unit that stands at the given place in its army's order is at the start.</summary>
    private static Vector3 PlaceIn(Formation formation, Team team, int rank)
    {
        const int Files = 6;

        // The deepest ranks stand before the tower's door, not in the tower.
        var doorstep = 1 - Battlefield.SpawnPoint.Z / Battlefield.HalfLength;
        var tower = Battlefield.TowerPosition(team);
        return formation switch
        {
            Formation.Scattered => tower * Rng.Range(0.6f, 0.72f) + Vector3.Right * Rng.Range(-3f, 3f),
            Formation.Ranks => tower * MathF.Min(0.6f + 0.05f * (rank / Files), doorstep) + Vector3.Right * (1.3f * (rank % Files - (Files - 1) / 2f) + Rng.Range(-0.2f, 0.2f)),
            _ => tower - Vector3.Normalize(tower) * Battlefield.SpawnPoint.Z + Vector3.Right * Rng.Range(-1f, 1f),
        };
    }

    private static void Equip(UpgradeStateData upgrade, EpochRow row, double progress)
    {
        (upgrade.StatsCount, upgrade.UnitsCount) = (2, row.Units.Count);
        foreach (var (entry, id, stat) in upgrade.Stats.Zip([Epoch.TowerHpStat, Epoch.ResourceStat], [row.TowerHp, row.ResourceSpeed]))
            (entry.StatID, entry.Level) = (id, (int)Math.Round(progress * stat.Prices.Count));
        foreach (var (entry, unit) in upgrade.Units.Zip(row.Units))
            (entry.UnitID, entry.State) = (unit.Id, UnitUpgradeState.Unlocked);
    }
}

/// <summary>How two armies are drawn up before they meet.</summary>
internal enum Formation
{
    /// <summary>At random, in a band across the lane in front of each tower.</summary>
    Scattered,

    /// <summary>In ranks of six across the lane, in an order drawn at random.</summary>
    Ranks,

    /// <summary>One by one from the tower's door, each about when a steady resource would have paid for it, as cards in a battle.</summary>
    Trickle,
}
