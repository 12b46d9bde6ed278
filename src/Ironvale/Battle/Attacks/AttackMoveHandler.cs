namespace Varnok.Ironvale;

/// <summary>Moves the attack on whose object it sits.</summary>
public abstract class AttackMoveHandler : Component
{
    public bool GotToTarget { get; protected set; }

    public abstract void Init(DestroyableBattleObject target);

    public abstract void Move(float deltaTime);

    public abstract void SetTimeScale(float scale);
}

/// <summary>Leaves the attack where it was made.</summary>
public sealed class AttackNoneMoveHandler : AttackMoveHandler
{
    public override void Init(DestroyableBattleObject target) => GotToTarget = true;

    public override void Move(float deltaTime) { }

    public override void SetTimeScale(float scale) { }
}

/// <summary>
/// Homes on the target's aim point. The drawn position flies every frame and is what strikes. A second, logic position flies
/// every tick from where the template stands, and snaps the attack onto the target if it gets there first.
/// </summary>
public sealed class AttackToTargetMoveHandler : AttackMoveHandler
{
    [Authored] internal float speed;

    private Transform _attackTransform = null!;
    private DestroyableBattleObject? _target;
    private Vector3 _logicPosition;
    private float _timeScale = 1;

    public override void Init(DestroyableBattleObject target)
    {
        _attackTransform = Transform;
        _target = target;
        _logicPosition = _attackTransform.Position;
        GotToTarget = false;
        speed *= Battle.LevelScale;
    }

    public override void Move(float deltaTime)
    {
        if (GotToTarget || !_target.IsAlive())
            return;

        var aim = _target.AimPoint;
        _logicPosition = _logicPosition.MovedTowards(aim, speed * deltaTime * _timeScale);
        GotToTarget = Vector3.Distance(aim, _logicPosition) < _target.DimensionsRadius;
    }

    public override void SetTimeScale(float scale) => _timeScale = scale;

    protected override void FrameStep()
    {
        if (!_target.IsAlive())
            return;

        var aim = _target.AimPoint;
        if (GotToTarget)
        {
            _attackTransform.Position = aim;
            return;
        }

        _attackTransform.LookAt(aim);
        _attackTransform.Position = _attackTransform.Position.MovedTowards(aim, speed * Time.Delta * _timeScale);
    }
}
