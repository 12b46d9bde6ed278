/*
 * Each tick Move renews the agent's goal, each frame UpdateLook turns the unit, and SetTimeScale
 * keeps the agent at the battle's pace.
 */
namespace Varnok.Ironvale;

/// <summary>Walks a unit to its target on a navigation agent, and keeps it facing that target.</summary>
public sealed class UnitMoveHandler
{
    [Authored] internal NavigationAgent navigationAgent = null!;
    [Authored] internal float lookSpeed;

    /// <summary>At time scale 1.</summary>
    [Authored] internal float acceleration;

    private Transform _unit = null!;
    private DestroyableBattleObject? _target;
    private float _timeScale;
    private float _speed;
    private float _stopDistance;
    private bool _active;

    public void Init(Transform unitTransform, float speed, float stopDistance)
    {
        // UpdateLook does the turning, so the agent must not turn the unit as well.
        navigationAgent.UpdateRotation = false;
        navigationAgent.Reach = stopDistance;
        _unit = unitTransform;
        _speed = speed;
        _stopDistance = stopDistance;
        SetTimeScale(1);
    }

    public void SetActive(bool active)
    {
        navigationAgent.Enabled = active;
        _active = active;
    }

    public void SetMoveTarget(DestroyableBattleObject? target) => _target = target;

    public void SetTimeScale(float scale)
    {
        // Rescales the motion under way: from scale 1 to 0.5, a velocity of 4 becomes 2. After a
        // scale of 0 there is no ratio to use, so the unit starts from rest.
        navigationAgent.Velocity *= _timeScale > 0 ? scale / _timeScale : 0;
        navigationAgent.Acceleration = acceleration * scale;
        navigationAgent.Speed = _speed * scale;
        _timeScale = scale;
    }

    public void Move()
    {
        if (_target.IsAlive() && navigationAgent.Enabled)
            navigationAgent.Destination = _target.Position;
        // Stands still without a living target, too.
        navigationAgent.IsStopped = !_target.IsAlive() || _target.DistanceFrom(_unit.Position) < _stopDistance;
    }

    public void UpdateLook()
    {
        if (!_active || !_target.IsAlive())
            return;

        var facing = Rotations.Look((_target.Position - _unit.Position).WithY(0));
        // Covers a share of the remaining turn: at lookSpeed 10, a 0.02 second frame covers 0.2 of
        // it. The clamp stops a long frame from overshooting.
        _unit.Rotation = Quaternion.Lerp(_unit.Rotation, facing, Scalars.Clamp01(Time.Delta * lookSpeed));
    }
}
