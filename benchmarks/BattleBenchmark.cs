/*
 * Measures how fast the battle simulation runs without a display and how much memory a calm tick
 * allocates. Each measurement builds its own field and drives it with Fight, which tops up both
 * armies before every step so that the load stays even. It fights twice on that field: the first
 * fight fills the armies and warms up the code, the second gives the figure. TickProbe supplies
 * the allocation figure and must be attached before the first unit is spawned, since it learns of
 * deaths by subscribing to units as they are created.
 */
using System.Diagnostics;
using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Engine;
using Varnok.Ironvale;
using Varnok.Players;
using Varnok.ToolKit;

namespace Varnok.Benchmarks;

internal sealed class BattleBenchmark : Benchmark
{
    private const int MeasuredSeconds = 20;

    public override string Name => "battle";

    public override string Summary => "two armies fighting headless at 60 frames a second, the fallen replaced";

    public override void Run(Report report)
    {
        report.AtLeast("100 against 100", TimesRealTime(100, report), 20, "x real time");
        report.AtLeast("500 against 500", TimesRealTime(500, report), 1, "x real time");
        report.AtMost("most allocated in a tick in which nothing is made or struck", MostAllocatedInAQuietTick(), 0, "bytes");
    }

    /// <summary>
    /// Divides simulated seconds by elapsed ones: 20 s of battle stepped through in 2 s gives 10.
    /// </summary>
    private static double TimesRealTime(int armySize, Report report)
    {
        using var game = Field(armySize);
        Fight(game, armySize, MeasuredSeconds);

        var watch = Stopwatch.StartNew();
        var fallen = Fight(game, armySize, MeasuredSeconds);
        var ratio = MeasuredSeconds / watch.Elapsed.TotalSeconds;
        report.Figure($"fallen in {MeasuredSeconds} s with {armySize} a side", fallen, "units");
        return ratio;
    }

    private static long MostAllocatedInAQuietTick()
    {
        using var game = Field(100);
        var probe = new TickProbe(game.Battle);
        Fight(game, 100, MeasuredSeconds);
        // Discards the maximum from the warm-up. A tick's byte count is never below 0, so a -1
        // that survives the second fight means no tick was quiet.
        probe.MostAllocated = -1;
        Fight(game, 100, MeasuredSeconds);
        return probe.MostAllocated >= 0 ? probe.MostAllocated : throw new InvalidOperationException("No tick was quiet.");
    }

    /// <summary>A duel between towers that cannot fall, on ground widened to hold the armies, without the lane's banks.</summary>
    private static TestDuel Field(int armySize)
    {
        var game = new TestDuel();
        var ground = game.Battle.navigationSurface.Ground;
        // Width grows with the armies to keep the crowding alike: 25 for 100 a side, 125 for 500.
        ground.Size = ground.Size.WithX(armySize / 4f);
        foreach (var bank in ground.SceneObject.GetAllInChildren<NavigationObstacle>())
            bank.SceneObject.SetActive(false);
        foreach (var team in Enum.GetValues<Team>())
            game.TowerOf(team).SetHP(new BigStat(1e8));
        return game.Begin();
    }

    /// <summary>Returns how many units had to be replaced.</summary>
    private static int Fight(TestDuel game, int armySize, int seconds)
    {
        var (halfWidth, spawned) = (game.Battle.navigationSurface.Ground.Size.X / 2, 0);
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            for (var team = Team.Player; team <= Team.Enemy; team++)
            {
                // On a fresh field this loop also makes the whole first army, so the count
                // returned stands for replacements only when the armies were already full.
                for (var living = game.UnitsOf(team).Count(unit => !unit.IsDead); living < armySize; living++)
                {
                    var place = Battlefield.TowerPosition(team) * Rng.Range(0.2f, 0.75f);
                    // Counts 1 to 8 give roles 1, 0, 1, 0, 1, 0, 1 and Heavy. Both teams draw on
                    // the same counter.
                    var role = ++spawned % 8 == 0 ? Role.Heavy : (Role)(spawned % 2);
                    game.Spawn(team, role, place.WithX(Rng.Range(-halfWidth, halfWidth)));
                }
            }

            game.Step();
        }

        return spawned;
    }

    /// <summary>The first step of each tick. A tick is quiet when no attack is made or strikes and nobody dies.</summary>
    private sealed class TickProbe : BaseHandler<IHandleTest>
    {
        private long _allocatedAtStart;
        private bool _isQuiet;

        public TickProbe(Battle battle)
        {
            // In first place, so that the byte count is read before the tick's other handlers run.
            battle.tickHandler.handlers.Insert(0, this);
            battle.FirstPlayer.OnCreateUnit += Watch;
            battle.SecondPlayer.OnCreateUnit += Watch;
            battle.AttackFactory.OnCreateInstance += attack =>
            {
                _isQuiet = false;
                attack.OnAttack += _ => _isQuiet = false;
            };
            battle.OnAfterTickEvent += _ =>
            {
                if (_isQuiet)
                    MostAllocated = Math.Max(MostAllocated, GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart);
            };
        }

        public long MostAllocated { get; set; }

        /// <summary>
        /// Presumes a quiet tick until an event says otherwise. The counter covers the current
        /// thread alone, so work moved to another thread would not show.
        /// </summary>
        public override void Execute() => (_isQuiet, _allocatedAtStart) = (true, GC.GetAllocatedBytesForCurrentThread());

        protected override void Execute(IHandleTest obj, IHandlerData data) { }

        private void Watch(Unit unit) => unit.Died += () => _isQuiet = false;
    }
}
