/*
 * Keeps two running sums for a battle, the true gold and the displayed gold, and writes both to
 * the container through RefreshGold. Init must come first, as it builds the coin pool; Setup then
 * binds a battle and zeroes the sums. Each generated unit gets a listener, whose death report adds
 * to the true sum and launches a world coin. When that coin's sequence completes, Collect sends an
 * interface coin, and its landing raises the displayed sum. Tower damage enters both sums
 * together.
 */
namespace Varnok.Ironvale;

using Varnok.UI;

/// <summary>
/// Pays for the enemy's losses in one battle. Damage to its tower shows at once; a kill counts at once,
/// but shows only when its coin has flown into the counter.
/// </summary>
public sealed class ProtoGoldDistributor : Component
{
    [Authored] internal GoldPreset goldPreset = null!;

    /// <summary>Where a kill's coin starts, in the fallen unit's own axes.</summary>
    [Authored] internal Vector3 coinOffset;
    [Authored] internal CoinFactory coinFactory = null!;

    // In flight, each from its start to its end.
    private readonly List<CoinView> _coinViews = [];
    private readonly List<Coin> _coins = [];
    private readonly List<UnitListener> _unitListeners = [];
    private IReadOnlyList<PlayerUnitData> _unitsData = [];
    private IUnitFactory _unitFactory = NoneUnitFactory.Instance;
    private ITower _tower = NoneTower.Instance;
    private ISoftContainer _gold = NoneSoftContainer.Instance;
    private CameraSwitcher? _cameraSwitcher;
    private BigResource _unitMultiplier;
    private BigResource _towerMultiplier;
    private BigResource _unitReward;
    private BigResource _unitAnimatedReward;
    private BigResource _towerReward;
    private BigStat _initialTowerHP;

    // Tells a coin that lands late that its battle is over.
    private int _battleNumber;

    public event Action? CoinDropped;

    /// <summary>A world coin has gone, and its twin on the interface sets off.</summary>
    public event Action? CoinCollected;

    public void Init() => coinFactory.Init();

    /// <summary>Starts a battle's earnings from zero, against the enemy's units and its tower as it stands now.</summary>
    public void Setup(
        IUnitFactory unitFactory,
        ITower tower,
        ISoftContainer gold,
        IReadOnlyList<PlayerUnitData> unitsData,
        BigResource unitMultiplier,
        BigResource towerMultiplier,
        CameraSwitcher? cameraSwitcher)
    {
        _cameraSwitcher = cameraSwitcher;
        _unitListeners.DisposeItems(clear: true);

        // The old sources are released before the fields change, so repeating Setup with the same
        // factory or tower leaves one subscription. The None instances let the first call do this
        // without null checks.
        _unitFactory.UnitGenerated -= OnUnitGenerated;
        _unitFactory.UnitRemoved -= OnUnitRemoved;
        _unitFactory = unitFactory;
        _unitFactory.UnitGenerated += OnUnitGenerated;
        _unitFactory.UnitRemoved += OnUnitRemoved;

        _tower.HPChanged -= OnTowerHPChanged;
        _tower = tower;
        _tower.HPChanged += OnTowerHPChanged;

        (_gold, _unitsData, _unitMultiplier, _towerMultiplier) = (gold, unitsData, unitMultiplier, towerMultiplier);
        _unitReward = _unitAnimatedReward = _towerReward = BigResource.Zero;
        _initialTowerHP = tower.HP;
        // Coins still flying hold the old number, so their landing adds nothing to the new
        // battle's displayed sum.
        _battleNumber++;
        RefreshGold();
    }

    private void OnUnitGenerated(UnitID unitID, IUnit unit)
    {
        var listener = new UnitListener(unitID, unit, OnUnitDied);
        listener.Subscribe();
        _unitListeners.Add(listener);
    }

    private void OnUnitRemoved(UnitID unitID, IUnit unit)
    {
        // A unit without a listener, such as one generated before Setup subscribed, is passed
        // over.
        if (_unitListeners.Find(listener => listener.Obj == unit) is not { } found)
            return;

        found.Unsubscribe();
        _unitListeners.Remove(found);
    }

    private void OnUnitDied(UnitID unitID, IUnit unit)
    {
        var reward = _unitsData.FirstOrDefault(data => data.ID == unitID.ID).BattleReward * _unitMultiplier;
        _unitReward += reward;

        // The number is copied to a local because the callbacks run later, when the field may have
        // moved on. A unit that dies in battle 3 and whose coin lands in battle 4 compares 3 with
        // 4.
        var (coin, battleNumber, root) = (coinFactory.Get(), _battleNumber, unit.Root);
        _coins.Add(coin);
        CoinDropped?.Invoke();
        coin.Animate(new CoinAnimateData(root.Position + coinOffset.Rotated(root.Rotation), root.Forward))
            .OnComplete(() =>
            {
                _coins.Remove(coin);
                Collect(coin, reward, battleNumber);
            });
        RefreshGold();
    }

    private void Collect(Coin coin, BigResource reward, int battleNumber)
    {
        CoinCollected?.Invoke();
        // Without a camera the world coin has no place on the screen, so no interface coin starts;
        // the reward is already in the true sum.
        if (!_cameraSwitcher.IsAlive() || !_cameraSwitcher.TryGetCamera(out var camera))
            return;

        // Both ends are in viewport units, from 0 to 1, whatever the screen size.
        var start = camera.WorldToViewport(coin.IdleRoot.Position).AsVector2();
        var end = UISystem.I.Get<InfoScreen>().RewardGoldAnimatePoint.ViewportPosition();
        var view = UISystem.I.Get<DynamicScreen>().CoinFactory.Get();
        _coinViews.Add(view);
        view.Animate(new CoinViewAnimateData(start, end)).OnComplete(() =>
        {
            _coinViews.Remove(view);
            if (battleNumber == _battleNumber)
                _unitAnimatedReward += reward;
            RefreshGold();
        });
    }

    private void OnTowerHPChanged(BigStat hp)
    {
        // Worked out from the starting HP each time, not added up. From 100 HP with a multiplier
        // of 2, 70 HP gives 60 and then 50 HP gives 100, not 160.
        _towerReward = (_initialTowerHP - hp) * _towerMultiplier;
        RefreshGold();
    }

    private void RefreshGold()
    {
        // Overwrites the container's amounts, so it must hold this battle's gold only. With 20
        // from the tower and 10 for a kill in flight, the true amount is 30 and the displayed one
        // 20.
        _gold.Value = _unitReward + _towerReward;
        _gold.AnimatedValue = _unitAnimatedReward + _towerReward;
    }

    /// <summary>
    /// Died carries no arguments, so the listener remembers which unit and ID to report.
    /// </summary>
    private sealed class UnitListener(UnitID id, IUnit unit, Action<UnitID, IUnit> died)
        : ObjectListenerBase<IUnit, Action<UnitID, IUnit>>(unit, died)
    {
        public override void Subscribe() => Obj.Died += OnDied;

        public override void Unsubscribe() => Obj.Died -= OnDied;

        private void OnDied() => Action(id, Obj);
    }
}

public sealed class GoldPreset : Asset;
