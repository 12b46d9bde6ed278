using Varnok.ToolKit.Runtime.DataType.Collections;

namespace Varnok.Ironvale;

/// <summary>The one context that all steps of a tick read.</summary>
public sealed class TickHandlerData : IHandleTestData, IFindTargetData, ICreateAttackData, IIAttackData
{
    public IReadOnlyList<DestroyableBattleObject> firstPlayerTowers = [];
    public IReadOnlyList<DestroyableBattleObject> secondPlayerTowers = [];
    public IReadOnlyList<DestroyableBattleObject> firstPlayerUnits = [];
    public IReadOnlyList<DestroyableBattleObject> secondPlayerUnits = [];
    public IReadOnlyDictionaryList<int, DestroyableBattleObject> battleObjects =
        new DictionaryList<int, DestroyableBattleObject>();
    public AttackFactory attackFactory = null!;

    private readonly List<TargetIndex> _targets = [];

    /// <summary>During a tick its number; between ticks, how many have run.</summary>
    public int TickCount { get; set; }

    public float DeltaTime { get; set; }

    public float TimeScale { get; set; } = 1;

    public string testText => "TickHandlerData test";

    public IReadOnlyDictionaryList<int, DestroyableBattleObject> BattleObjects => battleObjects;

    public AttackFactory AttackFactory => attackFactory;

    public TargetIndex TargetsOf(int playerId)
    {
        while (_targets.Count <= playerId)
            _targets.Add(new TargetIndex());

        var targets = _targets[playerId];
        if (targets.IsStale)
            targets.Refill(battleObjects[playerId]);
        return targets;
    }

    /// <summary>Objects may have moved, died or appeared since the targets were last asked for.</summary>
    public void ForgetTargets()
    {
        foreach (var targets in _targets)
            targets.IsStale = true;
    }
}
