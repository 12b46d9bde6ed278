/*
 * Repeats battles and shop openings and compares what is held after the warm-up rounds with what
 * is held after the last. Each scenario returns that pair of snapshots, and a compare method
 * prints both and judges the growth. The first two scenarios step a test game and count heap,
 * objects, tweens, tasks and routines. The other two click through a real window and count meshes,
 * textures and process memory.
 */
using Varnok.Content;
using Varnok.Desktop;
using Varnok.Driving;
using Varnok.Hosting;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>Many battles in a row and many openings of the squad shop: what the world holds must not grow with them.</summary>
internal sealed class SoakTrial : Benchmark
{
    private const int Rounds = 200;
    /// <summary>
    /// What the first rounds load and keep belongs to the baseline, not to growth. The 180 rounds
    /// after it give a slack of 18.
    /// </summary>
    private const int WarmUp = 20;

    // What is alive at one moment varies by a few, a coin in flight say; a leak of one a round would be far more.
    private const int Slack = (Rounds - WarmUp) / 10;

    public override string Name => "soak";

    public override string Summary => $"{Rounds} battles in a row and {Rounds} openings of the squad shop leave the world as large as before";

    public override bool RunsByDefault => false;

    public override void Run(Report report)
    {
        report.Line(Holdings.Header);
        Compare(report, "tower game, battles", Battles());
        Compare(report, "squad game, shop openings", ShopOpenings());

        report.Line("");
        report.Line("in a real window, drawn at 540 x 960:        meshes  textures  memory MB");
        CompareWindow(report, "tower game, battles", WindowBattles());
        CompareWindow(report, "squad game, shop openings", WindowShopOpenings());
    }

    private static (Drawn After, Drawn Last) WindowBattles()
    {
        using var window = new SoakWindow(new PreferenceStore());
        // The save is written once the window has its world and before the game starts, so that
        // the game begins from it.
        SavedGame.Veteran(gold: 1_000_000).Write();
        Games.StartTower();
        window.Run(4);
        Drawn after = default;
        for (var battle = 1; battle <= Rounds; battle++)
        {
            // Three clicks at fixed places take a battle from its start to giving up, with a pause
            // after each for the screen to be ready for the next.
            window.Click(0.5f, 0.8f);
            window.Run(3);
            window.Click(0.92f, 0.04f);
            window.Run(1);
            window.Click(0.5f, 0.6f);
            window.Run(3);
            // The clicks are blind, so the log has to prove that they landed; otherwise the trial
            // could pass without a battle. The log keeps growing, so its count of ended duels must
            // equal the battle's number.
            if (window.Log.Messages.Count(line => line.StartsWith("Duel ended", StringComparison.Ordinal)) != battle)
                throw new InvalidOperationException($"Battle {battle} was not fought and given up.");
            if (battle == WarmUp)
                after = window.Drawn;
        }

        return (after, window.Drawn);
    }

    private static (Drawn After, Drawn Last) WindowShopOpenings()
    {
        using var window = new SoakWindow(SquadClicking.LateSave());
        Games.StartSquad();
        window.Run(2);
        Drawn after = default;
        for (var opening = 1; opening <= Rounds; opening++)
        {
            // The first click opens the shop and the second closes it, each with 1.2 s to play
            // out.
            window.Click(0.92f, 0.53f);
            window.Run(1.2);
            window.Click(0.88f, 0.94f);
            window.Run(1.2);
            if (opening == WarmUp)
                after = window.Drawn;
        }

        return (after, window.Drawn);
    }

    private static void CompareWindow(Report report, string what, (Drawn After, Drawn Last) run)
    {
        report.Line($"{what + $", after {WarmUp}",-40}{run.After}");
        report.Line($"{what + $", after {Rounds}",-40}{run.Last}");
        report.Holds(
            $"{what}: the window holds no more",
            run.Last.Meshes <= run.After.Meshes + Slack && run.Last.Textures <= run.After.Textures + Slack
            && run.Last.MemoryMegabytes <= run.After.MemoryMegabytes * 1.1 + 20);
    }

    private static (Holdings After, Holdings Last) Battles()
    {
        using var game = new TestGame(save: SavedGame.Veteran(gold: 1_000_000));
        Holdings after = default;
        for (var battle = 1; battle <= Rounds; battle++)
        {
            game.StartBattle();
            // Fights for at most 25 game seconds, and stops earlier if the battle is decided.
            for (var end = Time.Now + 25; Time.Now < end && game.IsFighting; game.Step())
            {
                // The pattern always matches and only names the card. Playing it whenever it can
                // be paid for keeps the battle busy.
                if (game.Cards[0] is var card && game.Resource >= card.CardData.Price)
                    game.Click(card);
            }

            // A battle still running is given up and a decided one is collected, so either way the
            // next round can start another.
            if (game.IsFighting)
                game.GiveUp();
            else
                game.Collect();
            if (battle == WarmUp)
                after = Holdings.Of(game);
        }

        return (after, Holdings.Of(game));
    }

    private static (Holdings After, Holdings Last) ShopOpenings()
    {
        using var game = new TestSquadGame(SquadClicking.LateSave());
        game.Settle();
        // Slots present after settling mean that the shop is already open. It is closed so that
        // every round starts from the same state.
        if (game.Slots is not [])
            game.CloseShop();
        Holdings after = default;
        for (var opening = 1; opening <= Rounds; opening++)
        {
            game.Click(game.App.view.gameHud.shopButton);
            game.Settle();
            game.CloseShop();
            if (opening == WarmUp)
                after = Holdings.Of(game);
        }

        return (after, Holdings.Of(game));
    }

    private static void Compare(Report report, string what, (Holdings After, Holdings Last) run)
    {
        report.Line($"{what + $", after {WarmUp}",-40}{run.After}");
        report.Line($"{what + $", after {Rounds}",-40}{run.Last}");
        report.Holds($"{what}: nothing grows", run.Last.IsNoLargerThan(run.After));
    }

    /// <summary>What a world holds at one moment.</summary>
    private readonly record struct Holdings(long HeapKilobytes, int Objects, int Tweens, int Tasks, int Routines)
    {
        public const string Header = "                                        heap KB   objects  tweens  tasks  routines";

        public static Holdings Of(Hosting.TestHost host)
        {
            host.Step(2);
            // Finalizers may release further objects, so they run between this collection and the
            // one that GetTotalMemory forces below.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var world = host.World;
            return new(
                GC.GetTotalMemory(forceFullCollection: true) / 1024, world.Scene.AllObjects.Count(), world.Tweens.LiveCount,
                world.Tasks.PendingCount, world.Routines.Count);
        }

        /// <summary>
        /// The heap may grow by a tenth plus 2 MB, so 20,000 KB may become 24,048; each count may
        /// grow by the slack.
        /// </summary>
        public bool IsNoLargerThan(Holdings before) =>
            HeapKilobytes <= before.HeapKilobytes * 1.1 + 2048 && Objects <= before.Objects + Slack && Tweens <= before.Tweens + Slack
            && Tasks <= before.Tasks + Slack && Routines <= before.Routines + Slack;

        /// <summary>
        /// The widths match the columns of Header, which leaves 40 characters for the label.
        /// </summary>
        public override string ToString() => $"{HeapKilobytes,7}{Objects,10}{Tweens,8}{Tasks,7}{Routines,10}";
    }

    /// <summary>What a window held after its last frame.</summary>
    private readonly record struct Drawn(int Meshes, int Textures, long MemoryMegabytes)
    {
        public override string ToString() => $"{Meshes,7}{Textures,10}{MemoryMegabytes,11}";
    }

    /// <summary>A game in a window of this process, stepped by hand and drawn every fourth frame to save time.</summary>
    private sealed class SoakWindow : IDisposable
    {
        private readonly VirtualScreen _screen = new VirtualScreen(managed: false).ForThisProcess();
        private readonly GameWindow _window;
        private readonly World _world;
        private long _frames;

        public SoakWindow(PreferenceStore store)
        {
            _window = new GameWindow((540, 960), Quality.Light);
            // Log can be passed here because property initializers run before the constructor's
            // body.
            _world = _window.NewWorld(new WorldOptions { Seed = 1, Preferences = store, Log = Log });
            _world.Presenting += () =>
            {
                // Frame counts before it steps the world, so frames 4, 8, 12 and so on are drawn.
                if (_frames % 4 == 0)
                    _window.Draw(_world);
            };
        }

        public RecordedLog Log { get; } = new();

        public Drawn Drawn
        {
            get
            {
                GC.Collect();
                var drawn = _window.Painter.Statistics;
                // The shift turns bytes into whole megabytes: 314,572,800 gives 300.
                return new(drawn.Meshes, drawn.Textures, System.Environment.WorkingSet >> 20);
            }
        }

        public void Run(double seconds)
        {
            // Game time, not clock time: three seconds are 180 frames, run as fast as the machine
            // can.
            for (var frame = 0; frame < seconds * 60; frame++)
                Frame();
        }

        public void Click(float x, float y)
        {
            // Callers measure y from the top and the world measures it from the bottom: 0.04 on a
            // screen 960 high becomes 921.6.
            var point = new Vector2(x * Screen.Width, (1 - y) * Screen.Height);
            _world.Input.Report(PointerAction.Press, point);
            // A frame between press and release lets the game see the pointer held down.
            Frame();
            _world.Input.Report(PointerAction.Release, point);
            Frame();
        }

        public void Dispose()
        {
            // Undoes the construction in reverse: the world came from the window, which stands on
            // the screen.
            _world.Dispose();
            _window.Dispose();
            _screen.Dispose();
        }

        private void Frame()
        {
            _frames++;
            _window.PollEvents();
            // A fixed step keeps the course of a run independent of how long each frame takes.
            _world.Step(1.0 / 60);
            _window.Show();
        }
    }
}
