namespace Varnok.Ironvale;

/// <summary>Where a factory puts what it makes.</summary>
public sealed class SpawnPlacement
{
    [Authored] internal Transform? spawnPoint;
    [Authored] internal bool applyPosition = true;
    [Authored] internal bool applyRotation = true;
    [Authored] internal bool applyScale;

    public void MoveTo(Transform? point)
    {
        if (point.IsAlive())
            spawnPoint = point;
    }

    public void Apply(Transform instance)
    {
        if (!spawnPoint.IsAlive())
            return;
        if (applyPosition)
            instance.Position = spawnPoint.Position;
        if (applyRotation)
            instance.Rotation = spawnPoint.Rotation;
        if (applyScale)
            instance.LocalScale = spawnPoint.LocalScale;
    }
}

/// <summary>A factory that places each instance at a spawn point.</summary>
public abstract class FactorySpawner<TID, T> : Factory<TID, T>
    where TID : notnull
    where T : Component, IFactoryInstance<TID, T>
{
    [Authored] internal SpawnPlacement placement = new();

    /// <summary>A missing or destroyed point is ignored.</summary>
    public void SetSpawnPoint(Transform? point) => placement.MoveTo(point);

    public void ResetSpawnPoint() => placement.spawnPoint = null;

    protected override void OnCreateInstance(TID id, T instance)
    {
        base.OnCreateInstance(id, instance);
        placement.Apply(instance.Transform);
    }
}

/// <summary>A factory that gives each instance its create data and then places it at a spawn point.</summary>
public abstract class FactorySpawner<TID, T, DT> : Factory<TID, T, DT>
    where TID : notnull
    where T : Component, IFactoryInstance<TID, T, DT>
    where DT : struct
{
    [Authored] internal SpawnPlacement placement = new();

    /// <summary>A missing or destroyed point is ignored.</summary>
    public void SetSpawnPoint(Transform? point) => placement.MoveTo(point);

    public void ResetSpawnPoint() => placement.spawnPoint = null;

    protected override void OnCreateInstance(TID id, T instance)
    {
        base.OnCreateInstance(id, instance);
        placement.Apply(instance.Transform);
    }
}
