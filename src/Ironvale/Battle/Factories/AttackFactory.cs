/*
 * Creates attacks on request, each with its own init data and spawn point, and passes the base
 * factory's creation and destruction events on under its own names.
 */
namespace Varnok.Ironvale;

/// <summary>Makes the attacks of both sides.</summary>
public sealed class AttackFactory : FactorySpawner<AttackID, Attack, AttackInitData>
{
    public new event Action<Attack> OnCreateInstance
    {
        add => InstanceCreated += value;
        remove => InstanceCreated -= value;
    }

    public new event Action<Attack> OnDestroyInstance
    {
        add => InstanceDestroyed += value;
        remove => InstanceDestroyed -= value;
    }

    public void CreateAttack(AttackID id, Transform? spawnPoint, AttackInitData attackData)
    {
        // Both must be set before TryGenerate, which reads them while it sets up the instance.
        SetCreateData(attackData);
        SetSpawnPoint(spawnPoint);
        if (!TryGenerate(id, out _))
            Log.Error($"AttackFactory: attack ID {id.ID} does not exist!");
    }

    public void Clear() => ClearInstances();
}
