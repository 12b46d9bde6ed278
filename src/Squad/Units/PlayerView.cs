/*
 * Adapts the shared walk and fight to the hired side: it registers with the players, searches the
 * enemies, and leaves movement to a navigation agent. When a building is cleared, the unit dances
 * with its weapon hidden. When the building changes, it gets a new path to its place, and clearing
 * isArrived makes the inherited FrameStep walk it again.
 */
namespace Varnok.Squad;

/// <summary>A hired unit. It walks under a navigation agent and follows the squad from building to building.</summary>
public sealed class PlayerView : UnitView
{
    private const float DestinationTolerance = 0.05f;

    private NavigationAgent navigationAgent = null!;
    private Vector3? _destination;

    protected override string HostileTag => BulletController.EnemyTag;

    protected override void AddUnitTransform() => app.view.AddPlayerTransform(Transform);

    protected override void RemoveUnitTransform() => app.view.RemovePlayerTransform(Transform);

    /// <summary>
    /// The argument is ignored, because the inherited FrameStep passes the players' own list.
    /// </summary>
    protected override Transform? GetClosestUnit(List<Transform> unitTransforms) => base.GetClosestUnit(app.view.enemiesTransforms);

    protected override void GetNavigationAgent()
    {
        navigationAgent = SceneObject.Require<NavigationAgent>();
        navigationAgent.Speed = speedWalk;
    }

    protected override void MoveUnit()
    {
        // The agent gets a new destination only when the waypoint lies more than 0.05 from the
        // last one given, not every frame.
        if (_destination is { } given && Vector3.Distance(given, WayPoint) <= DestinationTolerance)
            return;
        _destination = WayPoint;
        navigationAgent.Destination = WayPoint;
    }

    protected override void StopUnit() => navigationAgent.IsStopped = true;

    protected override void OnBuildingCleared()
    {
        if (model.GetIsDead)
            return;

        SetUnitRotation(RestingYaw);
        Animation?.PlayDanceAnimation();
        weaponController?.WeaponVisibility(false);

        // A hidden weapon's reload stands still, and its bar would hang there throughout the dance.
        UpdateReloadBar(0, 1);
    }

    protected override void OnBuildingChanged()
    {
        if (model.GetIsDead)
            return;

        PlayAnimationOnStart();
        weaponController?.WeaponVisibility(true);
        ClearPath();
        AddPointToPath(Transform.Position);
        AddPointToPath(placeController!.GetPlacePosition());
        isArrived = false;
        // A finished two-point walk leaves the index at 2, so it becomes 1, the place. An index of
        // 0 stays 0.
        CurrentWayPointID = Math.Max(CurrentWayPointID - 1, 0);
    }
}
