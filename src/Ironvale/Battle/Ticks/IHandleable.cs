namespace Varnok.Ironvale;

/// <summary>Takes part in the tick loop. The contracts below say in which of its steps.</summary>
public interface IHandleable
{
    void SetTimeScale(float scale);
}

/// <summary>Chooses a target for as long as it lives.</summary>
public interface IFindTarget : IHandleable
{
    bool IsDead { get; }

    void FindTarget(IFindTargetData data);
}

/// <summary>Is steered towards its target.</summary>
public interface IMoveToTarget : IHandleable
{
    bool CannotMove { get; }

    void MoveToTarget(float deltaTime);
}

/// <summary>Asks for an attack object.</summary>
public delegate void CreateAttack(AttackID id, Transform spawnPoint, AttackInitData attackData);

/// <summary>Has an attack step, which may ask for attack objects.</summary>
public interface ICreateAttack : IHandleable
{
    bool CannotAttack { get; }

    void Attack(CreateAttack createAttack, int tickNumber);
}

/// <summary>Tests for its hit until it has struck.</summary>
public interface IAttack : IHandleable
{
    bool CannotAttack { get; }

    void Attack(IIAttackData data);
}

/// <summary>Dies, once, when its hit points run out.</summary>
public interface IDeath : IHandleable
{
    bool IsDead { get; }

    BigStat Health { get; }

    void OnDeath(int tickNumber);
}

/// <summary>Answers the test step.</summary>
public interface IHandleTest : IHandleable
{
    void Handle_Test(IHandleTestData data);
}
