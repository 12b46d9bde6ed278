/*
 * Joins a fighter's target finder, mover, attack, view and optional camera. Setup must run before
 * the first tick, since it hands each part its stats. The tick steps then call FindTarget,
 * MoveToTarget and Attack, and the last two read the target that the finder holds. Turning towards
 * the target happens per frame instead. Death switches the parts off and leaves the object
 * standing for a while before it is destroyed.
 */
using Varnok.Ironvale.BattleCameras;

namespace Varnok.Ironvale;

/// <summary>A fighter: every tick it chooses the nearest enemy, walks up to it and attacks.</summary>
public class Unit : DestroyableBattleObject,
    IFactoryInstance<UnitID, Unit, int>, IUnit, IBattleCamObject, IFindTarget, ICreateAttack, IMoveToTarget
{
    /// <summary>Seconds from its death until its object is destroyed.</summary>
    [Authored] internal float destroyTime;
    [Authored] internal CameraActivator? unitCamera;
    [Authored] internal ViewHandler viewHandler = null!;
    [Authored] internal UnitMoveHandler moveHandler = new();
    [Authored] internal UnitAttackHandler _bulletAttack = new UnitNoneAttack();

    internal readonly UnitTargetFinder targetFinder = new();

    private UnitStatData _initStats;
    private UnitStatData _finalUnitStat;
    private UnitID _id;

    public event Action? Died;

    /// <summary>Only the handlers added before <see cref="Setup"/> are ever called.</summary>
    public event Action<int>? Attacked;

    public event Action<Unit>? OnDestroyInstance;

    /// <summary>
    /// Subscribers are passed straight to the camera; on a unit without one, adding or removing
    /// them does nothing.
    /// </summary>
    event Action<IBattleCamObject> IBattleCamObject.OnActivate
    {
        add => unitCamera?.OnActivateCamera += value;
        remove => unitCamera?.OnActivateCamera -= value;
    }

    event Action<IBattleCamObject> IBattleCamObject.OnDeactivate
    {
        add => unitCamera?.OnDeactivateCamera += value;
        remove => unitCamera?.OnDeactivateCamera -= value;
    }

    public Transform Root => Transform;

    public BigStat HP => Health;

    /// <summary>With the level's scale applied.</summary>
    public UnitStatData InitialUnitStat => _initStats;

    public UnitStatData FinalUnitStat => _finalUnitStat;

    public bool CannotMove => IsDead;

    public bool CannotAttack => IsDead;

    public void SetId(UnitID id) => _id = id;

    public UnitID GetId() => _id;

    public void OnCreate(int data) => PlayerId = data;

    public void Setup(in UnitStatData initialStatData)
    {
        // Only lengths and speeds follow the level's scale: at scale 2, a range of 5 becomes 10,
        // while hit points, damage and attack duration stay as given.
        var scale = Battle.LevelScale;
        _initStats = initialStatData with
        {
            AttackRange = initialStatData.AttackRange * scale,
            ExplodeRadius = initialStatData.ExplodeRadius * scale,
            MoveSpeed = initialStatData.MoveSpeed * scale,
        };
        var stat = _finalUnitStat = _initStats;

        // The attack range doubles as the stopping distance, so the unit halts where its attack
        // can already reach.
        moveHandler.Init(Transform, stat.MoveSpeed, stopDistance: stat.AttackRange);
        moveHandler.SetActive(true);
        targetFinder.Init(this);
        _bulletAttack.Init(this, stat.AttackDuration, stat.AttackDamage, stat.AttackRange);
        // Delegates are immutable, so this adds the list of subscribers as it stands now; a later
        // one creates a new list that the attack handler does not hold.
        _bulletAttack.AttackStarted += Attacked;
        unitCamera?.Init(this);
        unitCamera?.SetActive(true);

        // OnDeadHandler ends any unit that is not marked dead and has no hit points left, so the
        // stats must give more than zero.
        SetHP(stat.HP);
        IsDead = false;
        viewHandler.SetDie(false);
    }

    public void FindTarget(IFindTargetData data) => targetFinder.FindTarget(data);

    /// <summary>
    /// A tick only renews the agent's destination and whether it stands; the agent itself does the
    /// walking, at the speed set on it.
    /// </summary>
    public void MoveToTarget(float deltaTime)
    {
        moveHandler.SetMoveTarget(targetFinder.Target);
        moveHandler.Move();
    }

    public void Attack(CreateAttack createAttack, int tickNumber)
    {
        // Passed on each tick even when null, which makes the bullet attack drop its aim and any
        // wind-up.
        _bulletAttack.SetTarget(targetFinder.Target);
        _bulletAttack.Attack(createAttack, tickNumber);
    }

    void IBattleCamObject.Reset() => unitCamera?.Reset();

    protected override void FrameStep() => moveHandler.UpdateLook();

    protected override void OnTeardown() => OnDestroyInstance?.Invoke(this);

    /// <summary>
    /// The attack needs no scale, because its waits are counted in ticks, and those already come
    /// faster or slower.
    /// </summary>
    protected override void TimeScaleChanged(float timeScale)
    {
        moveHandler.SetTimeScale(timeScale);
        viewHandler.timeScale = timeScale;
    }

    protected override void OnTakeDamage() => viewHandler.TakeDamage();

    protected override void OnDeath()
    {
        moveHandler.SetActive(false);
        viewHandler.SetDie(true);
        unitCamera?.OnDeactivate();
        unitCamera?.SetActive(false);
        // Subscribers are told while the object still exists; it lasts another destroyTime
        // seconds, so the death can be seen.
        Died?.Invoke();
        SceneObject.Destroy(destroyTime);
    }
}

/// <summary>A unit that answers the test handler in the log.</summary>
public sealed class TestUnit : Unit, IHandleTest
{
    public void Handle_Test(IHandleTestData data) =>
        Log.Message($"Unit {SceneObject.Name} handle test. TestText: {data.testText}");
}
