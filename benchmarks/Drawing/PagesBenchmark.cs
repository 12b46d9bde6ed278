using Varnok.Ironvale;
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Benchmarks;

/// <summary>
/// The menu standing idle in a real window on each of its pages, as the share of the time that its frame loop is awake. The
/// upgrade and evolution pages cover the battlefield, so each should cost what it costs with the battlefield's cameras off.
/// </summary>
internal sealed class PagesBenchmark : Benchmark
{
    private const double Settling = 1.5;
    private const double Measured = 4;
    private const int Rounds = 3;
    private static readonly (float X, float Y) UpgradesButton = (0.25f, 0.95f);
    private static readonly (float X, float Y) EvolutionTab = (0.73f, 0.86f), UpgradeTab = (0.27f, 0.86f);

    public override string Name => "pages";

    public override string Summary => "the idle menu's pages at 540 x 960, as the share of the time that its frame loop is awake";

    public override void Run(Report report)
    {
        using var menu = new WindowedMenu(openedBattles: 3);
        Page battle = new("the battle page"), upgrade = new("the upgrade page"), evolution = new("the evolution page");

        // In turns, so that whatever else the machine is doing falls on all alike. Each round opens on the battle page as the
        // menu does whenever it comes back from a battle, with the battlefield's cameras switched on.
        for (var round = 0; round < Rounds; round++)
        {
            var pages = UISystem.I.Get<MainMenuScreen>().ScrollSequence;
            pages.Buttons.SelectImmediately(pages.GetButtonID<BattleChooseView>());
            Scenes.Find<SceneBattleData>()!.CameraSwitcher.Activate();
            battle.Measure(menu);
            menu.Click(UpgradesButton.X, UpgradesButton.Y);
            upgrade.Measure(menu);
            menu.Click(EvolutionTab.X, EvolutionTab.Y);
            evolution.Measure(menu);
            menu.Click(UpgradeTab.X, UpgradeTab.Y);
        }

        foreach (var page in new[] { battle, upgrade, evolution })
        {
            report.Figure($"{page.Name}, awake", page.Awake * 100, "%");
            report.Figure("  with the battlefield's cameras off", page.AwakeWithoutCameras * 100, "%");
        }

        report.Figure("the upgrade page against the battle page", upgrade.Awake / battle.Awake, "times");
        foreach (var page in new[] { upgrade, evolution })
            report.AtMost($"{page.Name} against itself with the cameras off", page.Awake / page.AwakeWithoutCameras, 1.25, "times");
    }

    private sealed class Page(string name)
    {
        private readonly List<double> _awake = [], _withoutCameras = [];

        public string Name => name;

        public double Awake => Median(_awake);

        public double AwakeWithoutCameras => Median(_withoutCameras);

        public void Measure(WindowedMenu menu)
        {
            _awake.Add(Idle(menu));
            var cameras = Scenes.Find<SceneBattleData>()!.CameraSwitcher;
            var wasActive = cameras.IsActive;
            cameras.Deactivate();
            _withoutCameras.Add(Idle(menu));
            cameras.SetActive(wasActive);
        }

        private static double Idle(WindowedMenu menu)
        {
            menu.Run(Settling);
            return menu.AwakeShare(Measured);
        }

        private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
    }
}
