using Varnok.ToolKit.Runtime.DataType.Collections;

namespace Varnok.Ironvale;

/// <summary>What every step of a tick may read. The contracts below add what single steps need.</summary>
public interface IHandlerData
{
    int TickCount { get; }

    /// <summary>The length of a tick at time scale 1, in seconds.</summary>
    float DeltaTime { get; }

    float TimeScale { get; }
}

/// <summary>What the target search reads.</summary>
public interface IFindTargetData : IHandlerData
{
    IReadOnlyDictionaryList<int, DestroyableBattleObject> BattleObjects { get; }

    /// <summary>The living objects of one side, ready to be searched.</summary>
    TargetIndex TargetsOf(int playerId);
}

/// <summary>What makes the attack objects.</summary>
public interface ICreateAttackData : IHandlerData
{
    AttackFactory AttackFactory { get; }
}

/// <summary>What an attack can hit.</summary>
public interface IIAttackData : IHandlerData
{
    IReadOnlyDictionaryList<int, DestroyableBattleObject> BattleObjects { get; }
}

/// <summary>What the test step reports.</summary>
public interface IHandleTestData : IHandlerData
{
    string testText { get; }
}
