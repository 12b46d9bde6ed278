/*
 * Sets up a duel on a real battle scene for tests that need no menus, saves or economy. The
 * constructor builds the lasting parts once and loads a first battle; Load can then swap the
 * scene, Begin starts the duel as a task, and Finish runs frames until that task ends. Battle and
 * Epoch always belong to the latest Load, and the helpers for towers, units and purchases go
 * through them. Call Begin after Load, since it hands over the factories of the battle loaded at
 * that moment.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Hosting;
using Varnok.Ironvale;
using Varnok.ResourceBattle;
using Varnok.ToolKit;
using Varnok.TowerDuel;

namespace Varnok.Players;

/// <summary>A real battle scene and a real duel without the game around them. Cards are free.</summary>
internal sealed class TestDuel : TestHost
{
    private readonly Campaign _campaign;
    private readonly Shop _shop = new();
    private readonly PlayerBattleInputBehaviour _playerInput;
    private readonly AIBattleInputBehaviour _enemyInput;
    private readonly BattleObserverBehaviour _observer;
    private readonly UnitConverterBehaviour _converter;
    private readonly UnitStatDistributorBehaviour _stats;

    public TestDuel(Campaign? campaign = null, int battle = 0, int seed = 1) : base(seed)
    {
        _campaign = campaign ?? Campaign.Shipped;
        _campaign.RegisterScenes();

        var root = Scenes.Create("Duel");
        // The duel, the inputs and the stats live on this object and must survive each scene that
        // Load brings in.
        root.KeptOnLoad = true;
        Duel = root.Add<DuelBehaviour>();
        _observer = root.Add<BattleObserverBehaviour>();
        _playerInput = root.Add<PlayerBattleInputBehaviour>();
        _enemyInput = root.Add<AIBattleInputBehaviour>();
        _converter = root.Add<UnitConverterBehaviour>();
        _stats = root.Add(_campaign.UnitStatDistributor());

        Duel.Init();
        _stats.Init(new UnitStatDistributorInData(DuelData.DefaultTickDuration));
        _shop.Init(new ShopInData(new ResourceDistributor()));
        // Registers the units of the whole campaign, so that Load can change the epoch without
        // touching the shop.
        foreach (var unit in _campaign.Units)
            _shop.RegisterItem(unit.Id, new CycledItem());
        _playerInput.Setup(_shop);
        // Comes last, because loading fills the converter created above.
        Load(battle);
    }

    public DuelBehaviour Duel { get; }

    public Battle Battle { get; private set; } = null!;

    public Epoch Epoch { get; private set; } = null!;

    public int TickCount => Battle.tickHandler.TickCount;

    /// <summary>
    /// Completed from the start, so Finish without Begin returns None instead of waiting.
    /// </summary>
    public Task<DuelResult> Play { get; private set; } = Task.FromResult(DuelResult.None);

    /// <summary>Replaces the scene. Both sides fight in the enemy's epoch, from towers of 100 hit points.</summary>
    public void Load(int battle)
    {
        var encounter = _campaign.Battles[battle];
        Scenes.Load(encounter.Info.ScenePath);
        (Battle, Epoch) = (Scenes.Find<Battle>()!, encounter.Enemy);
        // Replaces the units of the epoch before; the role's number serves as the group.
        _converter.Setup([.. Epoch.Units.Select(unit => new PlayerUnitData { ID = unit.Id, GroupID = (int)unit.Row.Role })]);

        // Each new scene needs its own towers, which TowerOf then finds as the first instance of
        // their factory.
        foreach (var team in Enum.GetValues<Team>())
            SideOf(team).TowerFactory.GenerateTower(Epoch.Level).Setup(new TowerStatData(new BigStat(100)));
        Step();
    }

    /// <summary>
    /// Returns at once with the duel started; it goes on only as the caller runs frames. Without a
    /// schedule the enemy gets the preset named None.
    /// </summary>
    public TestDuel Begin(IAIBattleInputPreset? schedule = null, CancellationToken token = default)
    {
        _enemyInput.Setup(schedule ?? NoneAIBattleInputPreset.Instance);
        var (player, enemy) = (Battle.FirstPlayer, Battle.SecondPlayer);
        // Both sides get the same stats, so neither has an advantage from upgrades.
        Play = Duel.AsyncPlay(
            new DuelData(
                Battle, _observer, player.TowerFactory, enemy.TowerFactory, player.UnitFactory, enemy.UnitFactory,
                _stats, _stats, null, null, _playerInput, _enemyInput, null, _converter, DuelData.DefaultTickDuration),
            token);
        return this;
    }

    public DuelResult Finish(double within = 120)
    {
        RunUntil(() => Play.IsCompleted, within);
        // The task has ended, so this does not block; a duel that failed or was cancelled throws
        // here.
        return Play.Result;
    }

    public Player SideOf(Team team) => team == Team.Player ? Battle.FirstPlayer : Battle.SecondPlayer;

    public Tower TowerOf(Team team) => SideOf(team).TowerFactory.Instances[0];

    public IReadOnlyList<Unit> UnitsOf(Team team) => SideOf(team).UnitFactory.Instances;

    /// <summary>
    /// Goes through the shop that feeds the player's input, so it buys for the player only.
    /// </summary>
    public void Buy(Role role) => _shop.TryPurchaseItem(IdOf(role));

    /// <summary>A unit straight from its factory, at its tower or at the given place.</summary>
    public Unit Spawn(Team team, Role role, Vector3? at = null)
    {
        // Bypasses the shop and the inputs, so it works for either side.
        var unit = (Unit)SideOf(team).UnitFactory.GenerateUnit(IdOf(role));
        unit.Transform.Position = at ?? unit.Position;
        return unit;
    }

    /// <summary>
    /// Looks only in the current epoch and throws if it has no unit of that role.
    /// </summary>
    private int IdOf(Role role) => Epoch.Units.First(unit => unit.Row.Role == role).Id;
}
