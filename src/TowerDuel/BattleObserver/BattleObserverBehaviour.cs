/*
 * Judges a battle purely from the hit points of both sides' towers: each call tests the two lists
 * on the bus afresh and maps the pair of answers to a result, keeping no state between calls.
 */
using Varnok.TowerDuel;

namespace Varnok;

/// <summary>Ends the battle when a side has no tower left standing.</summary>
public sealed class BattleObserverBehaviour : BattleObserverBehaviourBase
{
    public override bool IsBattleEnded(ref DuelBus bus, out DuelResult result)
    {
        result = (IsTowersDestroyed(bus.PlayerTowers), IsTowersDestroyed(bus.EnemyTowers)) switch
        {
            (true, true) => DuelResult.Draw,
            (true, false) => DuelResult.EnemyWin,
            (false, true) => DuelResult.PlayerWin,
            _ => DuelResult.None,
        };
        return result != DuelResult.None;
    }

    protected override void InitInternal() { }

    private static bool IsTowersDestroyed(IReadOnlyList<ITower> towers)
    {
        // An empty list falls through to true, so a side without towers counts as beaten.
        for (var i = 0; i < towers.Count; i++)
        {
            if (towers[i].HP > BigStat.Zero)
                return false;
        }

        return true;
    }
}
