using Varnok.Content.TowerGame;
using Varnok.Hosting;
using Varnok.Ironvale;
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Players;

/// <summary>The real tower game without a window. This file holds what can be seen of it; its twin, what a player does.</summary>
internal sealed partial class TestGame : TestHost
{
    private readonly Pacing? _pacing;

    /// <summary>Starts the game and waits for its menu.</summary>
    /// <param name="campaign">The shipped one by default.</param>
    /// <param name="save">Written into the store first.</param>
    /// <param name="store">A new, empty one by default.</param>
    /// <param name="now">What the wall clock shows at the start.</param>
    /// <param name="log">Where the world logs, in place of <see cref="TestHost.Log"/>.</param>
    public TestGame(
        Campaign? campaign = null,
        SavedGame? save = null,
        PreferenceStore? store = null,
        Pacing? pacing = null,
        DateTimeOffset? now = null,
        int seed = 1,
        ILogSink? log = null)
        : base(seed, options => options with { Preferences = store ?? options.Preferences, Log = log ?? options.Log })
    {
        (Campaign, _pacing) = (campaign ?? Campaign.Shipped, pacing);
        WallClock.Now = now ?? WallClock.Now;
        try
        {
            save?.Write();
            RootScene.Start(Campaign, pacing ?? Pacing.Shipped);
            Scenario = Scenes.Find<ProtoScenario>()!;
            WaitForMenu();
        }
        catch
        {
            // Or the world would outlive this test and fail every later one.
            World.Dispose();
            throw;
        }
    }

    public Campaign Campaign { get; }

    public ProtoScenario Scenario { get; }

    /// <summary>The records as the game holds them; <see cref="SavedGame.Read"/> gives what is stored.</summary>
    public ProtoStateDistributor State => Scenario.state;

    public BigResource Gold => Scenario.gold.Value;

    /// <summary>Collected in the running or the latest battle.</summary>
    public BigResource BattleGold => Scenario.battleGold.Value;

    public float Resource => Scenario.BattleResource.Value;

    public DebugAds Adverts => Scenario.SceneObject.Require<ProtoBehaviour>().rewarded!;

    public SceneBattleData Scene => field.IsAlive() ? field : field = Scenes.Find<SceneBattleData>()!;

    public int TickCount => Scene.battle.tickHandler.TickCount;

    public bool IsFighting => Scenario.duelInfo.duel.IsPlaying;

    public bool IsInMenu => Scenario.Stage == ScenarioStage.MainMenu && Get<LoadingScreen>() is { IsVisible: false, IsPlaying: false };

    public InfoScreen Hud => Get<InfoScreen>();

    public MainMenuScreen Menu => Get<MainMenuScreen>();

    public BattleChooseView BattlePage => Menu.GetScrollElement<BattleChooseView>()!;

    public UpgradeView Upgrades => Menu.GetScrollElement<UpgradeView>()!;

    public UpgradePageView UpgradePage => Upgrades.GetScrollElement<UpgradePageView>()!;

    public EvolutionPageView EvolutionPage => Upgrades.GetScrollElement<EvolutionPageView>()!;

    /// <summary>The battle's cards, cheapest first.</summary>
    public List<BattleCardView> Cards
    {
        get
        {
            var row = Get<BattleScreen>().CardContainer;
            return [.. Enumerable.Range(0, row.CardsCount).Select(row.GetCard)];
        }
    }

    /// <summary>The popup that can be seen, if any.</summary>
    public PopupViewBase? Popup => Array.Find(Get<PopupScreen>().popups, popup => popup.IsVisible);

    public T Get<T>() where T : ScreenView => Ui.Get<T>();

    private UISystem Ui => field ??= Scenario.SceneObject.Require<ProtoBehaviour>().uiSystem;

    /// <summary>Closes this game and starts another on the same store, that much later.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        Dispose();
        return new TestGame(Campaign, save: null, World.Preferences, _pacing, WallClock.Now + after, World.Seed + 1);
    }
}
