namespace Varnok.Squad;

/// <summary>An enemy, whose death pays its reward.</summary>
public sealed class EnemyView : UnitView
{
    private const float RewardHeight = 2;

    protected override void OnDied()
    {
        base.OnDied();
        app.controller.OnEnemyDied(model.GetReward, Transform.Position + Vector3.Up * RewardHeight);
    }
}
