namespace Varnok.Ironvale;

/// <summary>Chooses the nearest living enemy. Ties go to the lowest player id, then to the earliest created.</summary>
public sealed class UnitTargetFinder
{
    private Unit? _unit;

    public DestroyableBattleObject? Target { get; private set; }

    public void Init(Unit unit) => _unit = unit;

    public void FindTarget(IFindTargetData data)
    {
        Target = null;
        if (_unit is null)
            return;

        var bestScore = float.MaxValue;
        for (var playerId = 0; playerId < data.BattleObjects.Count; playerId++)
        {
            if (playerId != _unit.PlayerId)
                Target = data.TargetsOf(playerId).FindBelow(_unit.Position, ref bestScore) ?? Target;
        }
    }
}
