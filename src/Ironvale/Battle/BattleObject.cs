namespace Varnok.Ironvale;

/// <summary>Anything on the battlefield. Distances to it are measured to its surface.</summary>
public abstract class BattleObject : Component, IHandleable
{
    [Authored] internal float dimensionsRadius;

    public Vector3 Position => Transform.Position;

    public float DimensionsRadius => dimensionsRadius;

    /// <summary>How far a point is from the object's surface; negative inside it.</summary>
    public float DistanceFrom(Vector3 point) => Vector3.Distance(Position, point) - dimensionsRadius;

    public void SetTimeScale(float scale) => TimeScaleChanged(scale);

    protected virtual void TimeScaleChanged(float timeScale) { }
}
