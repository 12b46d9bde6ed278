namespace Varnok.Ironvale;

/// <summary>Takes part in the tick loop. The contracts below say in which of its steps.</summary>
public interface IHandleable
{
    void SetTimeScale(float scale);
}

public interface IFindTarget : IHandleable
{
    bool IsDead { get; }

    void FindTarget(IFindTargetData data);
}

public interface IMoveToTarget : IHandleable
{
    bool CannotMove { get; }

    void MoveToTarget(float deltaTime);
}

/// <summary>Asks for an attack object.</summary>
public delegate void CreateAttack(AttackID id, Transform spawnPoint, AttackInitData attackData);

public interface ICreateAttack : IHandleable
{
    bool CannotAttack { get; }

    void Attack(CreateAttack createAttack, int tickNumber);
}

public interface IAttack : IHandleable
{
    bool CannotAttack { get; }

    void Attack(IIAttackData data);
}

public interface IDeath : IHandleable
{
    bool IsDead { get; }

    BigStat Health { get; }

    void OnDeath(int tickNumber);
}

public interface IHandleTest : IHandleable
{
    void Handle_Test(IHandleTestData data);
}
