using System.Globalization;
using Varnok.Driving;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>Many battles in a row and many openings of the squad shop: what the world holds must not grow with them.</summary>
internal sealed class SoakTrial : Benchmark
{
    private const int Rounds = 200;
    private const int WarmUp = 20;

    public override string Name => "soak";

    public override string Summary => $"{Rounds} battles in a row and {Rounds} openings of the squad shop leave the world as large as before";

    public override bool RunsByDefault => false;

    public override void Run(Report report)
    {
        report.Line(Holdings.Header);
        Compare(report, "tower game, battles", Battles());
        Compare(report, "squad game, shop openings", ShopOpenings());

        // The window's meshes, pictures and render textures live in the process's memory when it draws in software.
        report.Line("");
        report.Line("in the real window, the process's resident memory:");
        using var start = new PlayerFolder();
        KillTrial.MakeStartSave(start.SaveFolder);
        (string What, PlayerFolder? Start, string[] Arguments, Action<RunningGame, int> Round)[] games =
        [
            ("tower game, battles", start, [], WindowBattle),
            ("squad game, shop openings", null, ["--squad"], WindowShopOpening),
        ];
        var rounds = games.AsParallel().Select(run => (run.What, WindowRounds(run.Start, run.Arguments, run.Round))).ToList();
        foreach (var (what, (after, last)) in rounds)
        {
            report.Figure($"{what}, after {WarmUp}", after / 1024, "MB");
            report.Figure($"{what}, after {Rounds}", last / 1024, "MB");
            report.Holds($"{what}: the window holds no more", last <= after * 1.1 + 20 * 1024);
        }
    }

    /// <summary>Kilobytes of resident memory after the warm-up rounds and after the last.</summary>
    private static (long After, long Last) WindowRounds(PlayerFolder? start, string[] arguments, Action<RunningGame, int> round)
    {
        using var player = new PlayerFolder();
        if (start is not null)
        {
            Directory.CreateDirectory(player.SaveFolder);
            File.Copy(start.SaveFile, player.SaveFile);
        }

        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, player, null, arguments);
        game.WaitForScene();
        long after = 0;
        for (var number = 1; number <= Rounds; number++)
        {
            round(game, number);
            if (number == WarmUp)
                after = ResidentKilobytes(game);
        }

        return (after, ResidentKilobytes(game));
    }

    private static void WindowBattle(RunningGame game, int number)
    {
        UntilLoggedTimes(game, "Duel started", number, () => game.Window.Click(0.5f, 0.8f));
        Thread.Sleep(2000);
        UntilLoggedTimes(game, "Duel ended", number, () =>
        {
            game.Window.Click(0.92f, 0.04f);
            Thread.Sleep(600);
            game.Window.Click(0.5f, 0.6f);
        });
        Thread.Sleep(1500);
    }

    private static void WindowShopOpening(RunningGame game, int number)
    {
        game.Window.Click(0.88f, 0.94f);
        Thread.Sleep(1200);
        game.Window.Click(0.92f, 0.53f);
        Thread.Sleep(1200);
    }

    private static void UntilLoggedTimes(RunningGame game, string text, int times, Action act) => Poll.Until(() =>
    {
        act();
        Thread.Sleep(300);
        return game.Output.Split(text).Length - 1 >= times;
    });

    private static long ResidentKilobytes(RunningGame game)
    {
        Thread.Sleep(1000);
        var line = File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    private static (Holdings After, Holdings Last) Battles()
    {
        using var game = new TestGame(save: SavedGame.Veteran(gold: 1_000_000));
        Holdings after = default;
        for (var battle = 1; battle <= Rounds; battle++)
        {
            game.StartBattle();
            for (var end = Time.Now + 25; Time.Now < end && game.IsFighting; game.Step())
            {
                if (game.Cards[0] is var card && game.Resource >= card.CardData.Price)
                    game.Click(card);
            }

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
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var world = host.World;
            return new(
                GC.GetTotalMemory(forceFullCollection: true) / 1024, world.Scene.AllObjects.Count(), world.Tweens.LiveCount,
                world.Tasks.PendingCount, world.Routines.Count);
        }

        // What is alive at one moment varies by a few, a coin in flight say; a leak of one a round would be far more.
        private const int Slack = (Rounds - WarmUp) / 10;

        public bool IsNoLargerThan(Holdings before) =>
            HeapKilobytes <= before.HeapKilobytes * 1.1 + 2048 && Objects <= before.Objects + Slack && Tweens <= before.Tweens + Slack
            && Tasks <= before.Tasks + Slack && Routines <= before.Routines + Slack;

        public override string ToString() => $"{HeapKilobytes,7}{Objects,10}{Tweens,8}{Tasks,7}{Routines,10}";
    }
}
