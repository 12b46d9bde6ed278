/*
 * Wires two players, an attack factory, a camera and a tick handler into one running battle.
 * OnWake publishes the level scale, initialises the parts, subscribes to the factories' events and
 * gives the tick handler's data its lists; OnTeardown takes the subscriptions off again. In
 * between, a new tower or unit goes to the tick handler, then into its player's list in
 * _battleObjects, and on to the camera if it can own a close-up. Its destruction undoes those
 * steps in the same order. Begin and End only switch ticking on and off.
 */
using Varnok.Ironvale.BattleCameras;
using Varnok.ToolKit.Runtime.DataType.Collections;

namespace Varnok.Ironvale;

/// <summary>A battle scene's two sides and tick loop. What the factories make joins the loop and its side's list.</summary>
public sealed class Battle : Component, IBattle
{
    public const float DefaultLevelScale = 2.352f;

    [Authored] internal BattleCamera battleCamera = null!;
    [Authored] internal NavigationSurface navigationSurface = null!;
    [Authored] internal TickHandler tickHandler = null!;
    [Authored] internal AttackFactory attackFactory = null!;
    [Authored] internal Player firstPlayer = null!;
    [Authored] internal Player secondPlayer = null!;
    [Authored] internal float levelScale = DefaultLevelScale;

    private readonly DictionaryList<int, DestroyableBattleObject> _battleObjects = new();

    public event Action<int> OnAfterTickEvent
    {
        add => tickHandler.OnAfterTickEvent += value;
        remove => tickHandler.OnAfterTickEvent -= value;
    }

    /// <summary>What the latest battle scene multiplies ranges and speeds by.</summary>
    public static float LevelScale => World.Current.Shared<PublishedScale>().Value;

    public Player FirstPlayer => firstPlayer;

    public Player SecondPlayer => secondPlayer;

    public AttackFactory AttackFactory => attackFactory;

    public float BattleTimeScale
    {
        get => tickHandler.TimeScale;
        set => tickHandler.SetTimeScale(value);
    }

    private Player[] Players => [firstPlayer, secondPlayer];

    public void Setup(in BattleInData data)
    {
        // Milliseconds become seconds, so a duration of 50 gives a delta of 0.05.
        tickHandler.SetTickDelta(data.TickDuration / 1000f);
        navigationSurface.Build();
    }

    public void Begin() => tickHandler.SetActive(true);

    public void End() => tickHandler.SetActive(false);

    protected override void OnWake()
    {
        World.Current.Shared<PublishedScale>().Value = levelScale;
        // The players come before the subscriptions below because handlers run in the order they
        // were added: a new tower moves its side's unit spawn point before the handlers added here
        // hear of it.
        firstPlayer.Init();
        secondPlayer.Init();
        tickHandler.Init();

        foreach (var player in Players)
        {
            player.OnCreateTower += tickHandler.Add;
            player.OnCreateTower += CreateLog;
            player.OnCreateTower += OnCreateBattleObject;
            player.OnDestroyTower += tickHandler.Remove;
            player.OnDestroyTower += OnDestroyBattleObject;
            player.OnCreateUnit += tickHandler.Add;
            player.OnCreateUnit += CreateLog;
            player.OnCreateUnit += OnCreateBattleObject;
            player.OnDestroyUnit += tickHandler.Remove;
            player.OnDestroyUnit += OnDestroyBattleObject;
        }

        // Attacks are only ticked; they get no entry in _battleObjects and are not offered to the
        // camera.
        attackFactory.OnCreateInstance += tickHandler.Add;
        attackFactory.OnDestroyInstance += tickHandler.Remove;

        var data = tickHandler.Data;
        // Instances is a live view, so assigning it once is enough: later creations and removals
        // show through it.
        data.firstPlayerTowers = firstPlayer.TowerFactory.Instances;
        data.secondPlayerTowers = secondPlayer.TowerFactory.Instances;
        data.firstPlayerUnits = firstPlayer.UnitFactory.Instances;
        data.secondPlayerUnits = secondPlayer.UnitFactory.Instances;
        // Still empty here. A side has no key until its first tower or unit is announced, so
        // readers must allow for a missing one.
        data.battleObjects = _battleObjects;
        data.attackFactory = attackFactory;
    }

    protected override void OnTeardown()
    {
        // Mirrors OnWake line by line. A handler comes off only if target and method both match,
        // so a subscription added there needs its counterpart here.
        foreach (var player in Players)
        {
            player.OnCreateTower -= tickHandler.Add;
            player.OnCreateTower -= CreateLog;
            player.OnCreateTower -= OnCreateBattleObject;
            player.OnDestroyTower -= tickHandler.Remove;
            player.OnDestroyTower -= OnDestroyBattleObject;
            player.OnCreateUnit -= tickHandler.Add;
            player.OnCreateUnit -= CreateLog;
            player.OnCreateUnit -= OnCreateBattleObject;
            player.OnDestroyUnit -= tickHandler.Remove;
            player.OnDestroyUnit -= OnDestroyBattleObject;
        }

        attackFactory.OnCreateInstance -= tickHandler.Add;
        attackFactory.OnDestroyInstance -= tickHandler.Remove;
        firstPlayer.Dispose();
        secondPlayer.Dispose();
    }

    // A place to watch creations from; it keeps nothing.
    private static void CreateLog(DestroyableBattleObject obj) { }

    private void OnCreateBattleObject(DestroyableBattleObject obj)
    {
        // PlayerId picks the list both here and on removal, so it must not change while the object
        // lives, or the removal would search the wrong list.
        ObjectsOf(obj.PlayerId).Add(obj);
        if (obj is IBattleCamObject camObject)
            battleCamera.Add(camObject);
    }

    private void OnDestroyBattleObject(DestroyableBattleObject obj)
    {
        ObjectsOf(obj.PlayerId).Remove(obj);
        if (obj is IBattleCamObject camObject)
            battleCamera.Remove(camObject);
    }

    /// <summary>
    /// Makes the list on first use: the first tower of player 1 finds no key, adds an empty list
    /// and gets that list back. A list that empties again keeps its key.
    /// </summary>
    private List<DestroyableBattleObject> ObjectsOf(int playerId)
    {
        if (!_battleObjects.ContainsKey(playerId))
            _battleObjects.Add(playerId, []);
        return _battleObjects[playerId];
    }

    /// <summary>Outlives the battle that set it, but not the world.</summary>
    private sealed class PublishedScale
    {
        public float Value { get; set; } = DefaultLevelScale;
    }
}
