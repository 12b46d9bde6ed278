/*
 * Holds one attack from its creation to its teardown. OnCreate gives the target to two handlers:
 * one moves the attack, the other decides when it is near enough to strike. Moving and striking
 * are separate calls from outside, while the frame step only removes an attack whose target is
 * gone. A successful strike raises OnAttack, which carries the sound request and also triggers the
 * impact in AttackView.
 */
namespace Varnok.Ironvale;

/// <summary>Who attacks whom, and how hard.</summary>
public readonly record struct AttackInitData(Unit owner, DestroyableBattleObject target, BigStat damage);

/// <summary>Something that takes damage as a plain number.</summary>
public interface IDamagable
{
    void SetDamage(float damage);
}

/// <summary>Carries the damage of one blow or shot: a mover brings it to the target, and a damage dealer strikes once.</summary>
public sealed class Attack : BattleObject, IFactoryInstance<AttackID, Attack, AttackInitData>, IAttack, IMoveToTarget
{
    [Authored] internal DealDamageHandler _targetDealDamageHandler = null!;
    [Authored] internal AttackMoveHandler attackToTargetMoveHandler = null!;
    [Authored] internal bool autoDestroyOnDealDamage;
    [Authored] internal int attackSoundID;
    [Authored] internal float autoDestroyTime;

    private AttackID _id;
    private CancellationTokenSource? attackCancellation;

    public event Action<Attack>? OnDestroyInstance;

    /// <summary>The hit, with the request for its sound.</summary>
    public event Action<SoundCatchData>? OnAttack;

    public DestroyableBattleObject? Target { get; private set; }

    public bool CannotAttack => _targetDealDamageHandler.IsDone || !Target.IsAlive();

    public bool CannotMove => attackToTargetMoveHandler.GotToTarget || !Target.IsAlive();

    /// <summary>
    /// True between the strike and the delayed removal that it scheduled.
    /// </summary>
    private bool IsLeaving => autoDestroyOnDealDamage && _targetDealDamageHandler.IsDone;

    public void SetId(AttackID id) => _id = id;

    public AttackID GetId() => _id;

    public void OnCreate(AttackInitData data)
    {
        Target = data.target;
        _targetDealDamageHandler.Init(Transform, data.owner, data.target, data.damage);
        attackToTargetMoveHandler.Init(data.target);
    }

    public void MoveToTarget(float deltaTime) => attackToTargetMoveHandler.Move(deltaTime);

    void IAttack.Attack(IIAttackData data)
    {
        // The handler returns true only in the call that deals the damage, so what follows runs
        // once for each strike.
        if (!_targetDealDamageHandler.Attack(data))
            return;

        if (autoDestroyOnDealDamage)
            SceneObject.Destroy(autoDestroyTime);
        // The request carries this source so that a looped sound lasts as long as the attack:
        // teardown cancels it, and the sound then fades out.
        attackCancellation = new CancellationTokenSource();
        OnAttack?.Invoke(new SoundCatchData(attackSoundID, Transform, attackCancellation));
    }

    protected override void FrameStep()
    {
        // A strike may kill its own target. With an autoDestroyTime of 2, the attack must still
        // stay for those 2 seconds, so a leaving attack is not removed here.
        if (!Target.IsAlive() && !IsLeaving)
            SceneObject.Destroy();
    }

    protected override void TimeScaleChanged(float timeScale) => attackToTargetMoveHandler.SetTimeScale(timeScale);

    protected override void OnTeardown()
    {
        OnDestroyInstance?.Invoke(this);
        OnAttack = null;
        attackCancellation?.Cancel();
    }
}
