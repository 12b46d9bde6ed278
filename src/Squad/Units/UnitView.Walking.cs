/*
 * Leads a unit along its path, one waypoint at a time. Walk runs each frame until isArrived is
 * set; only then does the unit join its side's list, where foes look for targets. The path must
 * hold a point at CurrentWayPointID whenever Walk runs.
 */
namespace Varnok.Squad;

// Following the path to the unit's place.
public partial class UnitView
{
    /// <summary>The yaw of a unit at ease: towards the camera.</summary>
    protected const float RestingYaw = 180;

    private const float reachDistance = 0.3f;
    private const float speedRotationWalk = 5;

    [Authored] internal float speedWalk = 10;

    internal readonly List<Vector3> path = [];
    internal int CurrentWayPointID;
    internal bool isArrived;

    protected Vector3 WayPoint => path[CurrentWayPointID];

    public void SetPosition(Vector3 value) => Transform.Position = value;

    public void SetUnitRotation(float value) => Transform.EulerAngles = new Vector3(0, value, 0);

    public void ClearPath() => path.Clear();

    public void AddPointToPath(Vector3 value) => path.Add(value);

    protected virtual void MoveUnit() => SetPosition(Transform.Position.MovedTowards(WayPoint, speedWalk * Time.Delta));

    protected virtual void RotateUnit() => TurnTowards(WayPoint, speedRotationWalk);

    protected virtual void StopUnit() { }

    private void Walk()
    {
        var hasReached = Vector3.Distance(Transform.Position, WayPoint) <= reachDistance;
        MoveUnit();
        RotateUnit();
        // The index grows only when the point was reached, and only after the move and the turn,
        // since both read WayPoint.
        if (!hasReached || ++CurrentWayPointID < path.Count)
            return;

        isArrived = true;
        AddUnitTransform();
        Animation?.PlayIdleAnimation();
        SetUnitRotation(RestingYaw);
    }

    private void TurnTowards(Vector3 point, float speed)
    {
        // A unit exactly on the point has no direction and keeps its rotation. The share is capped
        // at 1: speed 50 completes the turn within a frame of 0.02 seconds, while speed 5 covers a
        // tenth of it.
        if ((point - Transform.Position).Normalized() is var direction && direction != Vector3.Zero)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(direction), MathF.Min(speed * Time.Delta, 1));
    }
}
