/*
 * Checks whole duels from start to finish: who wins, how a play is refused, cancelled, forced to
 * end or restarted, and how pausing, speed and a long-running clock affect it. Most tests begin a
 * TestDuel, buy or spawn units, and run it for a while or let Finish give the result. Where the
 * duel's own handling of its inputs is in question, ScriptedInput stands in for them, recording
 * its state in each hook and failing on demand. A play that goes wrong ends with
 * DuelResult.Exception and leaves the cause in LastException, so the tests look there rather than
 * catch anything.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Players;
using Varnok.ToolKit;
using Varnok.TowerDuel;

namespace Varnok.Ironvale.Tests;

public sealed class DuelTests
{
    /// <summary>
    /// A steady enemy: a melee unit, a ranged one 2 later, and the next round 4 after that, so a
    /// round starts every 6.
    /// </summary>
    private static readonly AIBattleInputPreset Trickle =
        new() { loopSequence = [new(0, 1, (int)Role.Close), new(2, 1, (int)Role.Ranged)], loopInterval = 4 };

    /// <summary>
    /// DistinctBy keeps the first battle of each enemy: enemies P, P, Q would give indices 0 and 2.
    /// </summary>
    public static TheoryData<int> FirstBattleOfEachEpoch =>
        [.. Campaign.Shipped.Battles.Index().DistinctBy(battle => battle.Item.Enemy).Select(battle => battle.Index)];

    [Theory]
    [MemberData(nameof(FirstBattleOfEachEpoch))]
    public void Each_unit_alone_brings_an_undefended_tower_down_and_leaves_no_attack_behind(int battle)
    {
        using var game = new TestDuel();
        var finished = 0;
        // Added once, before any battle is loaded; the count of 3 at the end shows that this same
        // duel object finished all three plays.
        game.Duel.DuelFinished += () => finished++;

        foreach (var role in Enum.GetValues<Role>())
        {
            game.Load(battle);
            game.Begin().Buy(role);
            Assert.Equal(DuelResult.PlayerWin, game.Finish());
        }

        // Gives attacks still under way time to vanish, and the last tower time to sink by more
        // than its full height.
        game.Run(5);
        Assert.Equal(3, finished);
        Assert.Empty(game.Battle.AttackFactory.Instances);
        Assert.True(game.TowerOf(Team.Enemy).Position.Y < -Battlefield.TowerHeight);
    }

    /// <summary>
    /// Ranged units that got there first stand within reach of the tower, across the lane; the melee bought after them walk
    /// on through them and close round the tower, and all of them but one at most come to blows with it. Were the ranged to
    /// hold their ground, none would; were the first melee at the tower to hold theirs, they would close off its flanks.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstBattleOfEachEpoch))]
    public void Melee_walk_on_through_their_own_ranged_units_to_the_tower(int battle)
    {
        using var game = new TestDuel(battle: battle).Begin();
        var tower = game.TowerOf(Team.Enemy);
        // Enough to outlast the whole test; a fallen tower would leave nothing to gather round.
        tower.SetHP(new BigStat(1e9));
        // Five in a row across the lane, from 3.2 left to 3.2 right of the middle, where the melee
        // have to come through.
        for (var i = 0; i < 5; i++)
            game.Spawn(Team.Player, Role.Ranged, tower.Position * 0.3f + Vector3.Right * (i - 2) * 1.6f);
        game.Run(4);
        var melee = Enumerable.Range(0, 6).Select(_ => game.Spawn(Team.Player, Role.Close)).ToList();

        game.Run(40);
        // A stopped agent is taken as the sign that a unit has reached the tower and is fighting.
        // At least five of the six must have.
        var atTower = melee.Count(unit => unit.SceneObject.Require<NavigationAgent>().IsStopped);
        Assert.True(atTower >= melee.Count - 1, $"{atTower} of {melee.Count} came to blows with the tower");
    }

    [Fact]
    public void Buying_nothing_loses_and_closes_the_shop()
    {
        using var game = new TestDuel().Begin(Trickle);

        Assert.Equal(DuelResult.EnemyWin, game.Finish());

        // The duel is over, so the purchase must come to nothing.
        game.Buy(Role.Close);
        Assert.Empty(game.UnitsOf(Team.Player));
    }

    [Theory]
    [InlineData(false, DuelResult.Draw)]
    [InlineData(true, DuelResult.Restart)]
    public void Both_towers_falling_together_is_a_draw_unless_an_end_is_forced_in_that_frame(bool forced, DuelResult expected)
    {
        using var game = new TestDuel();
        var finished = false;
        game.Duel.DuelFinished += () => finished = true;
        // Nothing is being played yet, so this must be ignored; otherwise the result below would
        // be PlayerWin.
        game.Duel.EndForced(DuelResult.PlayerWin);
        game.Begin().Run(1);

        // No frame runs between these calls, so the duel finds both towers at zero in the same
        // frame, together with the forced end if there is one.
        game.TowerOf(Team.Player).SetHP(BigStat.Zero);
        game.TowerOf(Team.Enemy).SetHP(BigStat.Zero);
        if (forced)
            game.Duel.EndForced(DuelResult.Restart);

        Assert.Equal(expected, game.Finish());
        // DuelFinished is raised for the draw but not for a forced restart, while ticking stops in
        // both cases.
        Assert.Equal(!forced, finished);
        Assert.False(game.Battle.tickHandler.TickUpdateIsActive);
    }

    [Fact]
    public void A_play_that_cannot_start_says_why()
    {
        using var game = new TestDuel();
        var fresh = Scenes.Create("Fresh").Add<DuelBehaviour>();

        Assert.Equal("Failed to play tower duel! IDuel is not initialized!", Refusal(fresh));
        Assert.Equal("Failed to play tower duel! DuelData is invalid!", Refusal(game.Duel));
        // The data handed over is just as empty as in the line before, yet the complaint differs:
        // a running play is noticed before the data is looked at. The refusal must not disturb
        // that play.
        Assert.Equal("Failed to play tower duel! IDuel is already playing!", Refusal(game.Begin().Duel));
        Assert.True(game.Duel.IsPlaying);

        // Gives the message only if the play is already complete on return, with no frame stepped;
        // null means that it was not refused on the spot.
        static string? Refusal(IDuel duel) =>
            duel.AsyncPlay(default, default) is { IsCompleted: true, Result: DuelResult.Exception }
                ? duel.LastException.Message
                : null;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_cancelled_play_the_next_one_is_sound(bool inANewScene)
    {
        using var game = new TestDuel();
        using var source = new CancellationTokenSource();
        game.Begin(token: source.Token).Run(1);
        source.Cancel();
        // Cancelling is not thrown at the caller: the play completes with the Exception result and
        // keeps the cancellation as its last exception.
        Assert.Equal(DuelResult.Exception, game.Finish());
        Assert.IsAssignableFrom<OperationCanceledException>(game.Duel.LastException);

        if (inANewScene)
            game.Load(0);
        game.Begin(new AIBattleInputPreset { spawnSequence = [new(0, 25, (int)Role.Close)] }).Buy(Role.Close);
        // At about 100 ticks a second this holds two whole ticks, 0 and 1. By then 20 of the 25
        // units asked for are out and the last message is from tick 1, so ticks or spawns carried
        // over from the cancelled play would upset the numbers.
        game.StepBy(0.025);

        Assert.Single(game.UnitsOf(Team.Player));
        Assert.Equal(20, game.UnitsOf(Team.Enemy).Count);
        Assert.Equal("AI Spawned Unit[0] at 1 Tick", game.Log.Messages[^1]);
    }

    [Fact]
    public void A_play_that_fails_while_it_is_being_ended_is_finished_by_the_next()
    {
        using var game = new TestDuel();
        var (failing, other) = (ScriptedInput.Make(), ScriptedInput.Make());
        failing.FailsToEnd = true;
        var play = game.Duel.AsyncPlay(ScriptedInput.Duel(failing, other), default);
        // Unlike an end forced before any play, this one counts, as the play has been started. The
        // step then ends the inputs, and the failing one throws.
        game.Duel.EndForced(DuelResult.None);
        game.Step();
        Assert.True(play is { IsCompleted: true, Result: DuelResult.Exception });

        // From now on it can be ended. The failed play left its inputs behind, and beginning the
        // next must stop them both before it runs with its own.
        failing.FailsToEnd = false;
        game.Begin();

        Assert.Equal((true, false, false), (game.Duel.IsPlaying, failing.IsStarted, other.IsStarted));
    }

    /// <summary>
    /// Inside each hook an input already stands as the call leaves it, as both of the game's inputs rely on: the player's opens
    /// the shop on beginning because it is active by then.
    /// </summary>
    [Fact]
    public void The_duel_begins_and_ends_an_input_that_already_stands_as_each_call_leaves_it()
    {
        using var game = new TestDuel();
        var input = ScriptedInput.Make();
        game.Duel.AsyncPlay(ScriptedInput.Duel(input, ScriptedInput.Make()), default);
        game.Step();
        input.Pause();
        input.Resume();
        game.Duel.EndForced(DuelResult.None);
        game.Step();

        Assert.Equal(["begin: active", "pause: paused", "resume: active", "end: stopped"], input.Seen);
    }

    [Fact]
    public void A_pause_freezes_everything_and_a_higher_speed_quickens_ticks_and_walking_alike()
    {
        using var game = new TestDuel().Begin();
        var unit = game.Spawn(Team.Player, Role.Close);
        // Gets the unit walking first, so that the first measured second is comparable with the
        // later ones.
        game.Run(0.5);

        var normal = OneSecondAt(1);
        var paused = OneSecondAt(0);
        // A pause means frames with no battle time, where a division by the elapsed time would
        // give NaN. It is looked for again after the fast run, since a bad value may show only
        // once things move.
        AssertPoseIsFinite();
        var fast = OneSecondAt(3);
        AssertPoseIsFinite();

        Assert.Equal(100, normal.Ticks, tolerance: 1.0);
        Assert.Equal((0, 0), paused);
        Assert.Equal(300, fast.Ticks, tolerance: 1.0);
        Assert.Equal(3, fast.Walked / normal.Walked, tolerance: 0.15);

        // One NaN or infinite component makes the whole length so, which lets a single check cover
        // a vector or a rotation.
        void AssertPoseIsFinite() => Assert.All(unit.SceneObject.SelfAndDescendants(), part =>
            Assert.True(float.IsFinite(part.Transform.Position.Length()) && float.IsFinite(part.Transform.Rotation.Length())));

        (int Ticks, float Walked) OneSecondAt(float speed)
        {
            var (ticks, from) = (game.TickCount, unit.Position);
            game.Battle.BattleTimeScale = speed;
            game.Run(1);
            return (game.TickCount - ticks, Vector3.Distance(from, unit.Position));
        }
    }

    [Fact]
    public void A_battle_that_starts_after_three_days_ticks_as_on_the_first()
    {
        using var game = new TestDuel();
        // Three days are 259,200 s, where a single-precision number moves in steps of 1/64 s,
        // longer than a tick of 1/100 s. Time held that coarsely would make the tick count drift.
        game.SkipGameTime(TimeSpan.FromDays(3));

        game.Begin().Run(10);

        Assert.Equal(1000, game.TickCount, tolerance: 1.0);
    }

    [Fact]
    public void The_same_seed_and_purchases_give_the_same_battle()
    {
        // The first fight is over and its game disposed before the second starts. Names, positions
        // and health must match exactly and in the same order, with no tolerance.
        Assert.Equal(Fight(), Fight());

        static List<(string, Vector3, BigStat)> Fight()
        {
            using var game = new TestDuel(seed: 7).Begin(Trickle);
            for (var i = 0; i < 6; i++)
            {
                game.Buy((Role)(i % 3));
                game.Run(2.5);
            }

            return [.. Scenes.FindAll<DestroyableBattleObject>().Select(obj => (obj.SceneObject.Name, obj.Position, obj.Health))];
        }
    }

    [Fact]
    public void A_tap_moves_the_close_up_from_unit_to_unit_and_death_ends_it()
    {
        using var game = new TestDuel().Begin();
        var (first, second) = (game.Spawn(Team.Player, Role.Close), game.Spawn(Team.Player, Role.Close, Vector3.Zero));
        var events = "";
        game.Battle.battleCamera.OnActivate += () => events += "on ";
        game.Battle.battleCamera.OnReset += () => events += "off";
        // Units stand still while the battle is paused, so a tap lands where it was aimed; the
        // camera has to move all the same.
        game.Battle.BattleTimeScale = 0;

        Tap(first);
        Assert.True(Vector3.Distance(Camera.Main!.Transform.Position, first.Position) < 10);
        Tap(second);
        Assert.Equal((false, true), (first.unitCamera!.camera.Enabled, second.unitCamera!.camera.Enabled));

        game.Battle.BattleTimeScale = 1;
        // Damage equal to all its hit points kills the unit in view, once the battle runs again.
        second.SetDamage(second.HP);
        game.Run(3);
        // Two taps but a single "on": going from one unit to the next neither resets the close-up
        // nor activates it anew.
        Assert.Equal("on off", events);
        Assert.True(Vector3.Distance(Camera.Main.Transform.Position, Battlefield.MainView.Position) < 0.01f);

        void Tap(Unit unit)
        {
            // The main camera is looked up anew for each tap, because the second has to be aimed
            // through the view that the first one brought up.
            game.Click(Camera.Main!.WorldToScreen(unit.AimPoint).XY);
            game.Run(1);
        }
    }

    /// <summary>An input that the test drives, and that notes how it stands inside each of its hooks.</summary>
    private sealed class ScriptedInput : BattleInputBehaviourBase
    {
        public bool FailsToEnd { get; set; }

        public List<string> Seen { get; } = [];

        public static ScriptedInput Make() => Scenes.Create("Scripted input").Add<ScriptedInput>();

        /// <summary>A duel of nothing but the two inputs.</summary>
        public static DuelData Duel(ScriptedInput player, ScriptedInput enemy) =>
            new(null, null, null, null, null, null, null, null, null, null, player, enemy, null, null, 0);

        protected override void BeginInternal(in BattleInputData data) => Note("begin");

        protected override void PauseInternal() => Note("pause");

        protected override void ResumeInternal() => Note("resume");

        protected override void EndInternal()
        {
            // Noted before the failure, so that the call is recorded even when it throws.
            Note("end");
            if (FailsToEnd)
                throw new InvalidOperationException("stuck");
        }

        /// <summary>
        /// Paused means started but not active, and stopped means neither, so IsActive has to be
        /// asked first.
        /// </summary>
        private void Note(string hook) => Seen.Add($"{hook}: {(IsActive ? "active" : IsStarted ? "paused" : "stopped")}");
    }
}
