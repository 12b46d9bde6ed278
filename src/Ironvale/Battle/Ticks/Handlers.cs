namespace Varnok.Ironvale;

/// <summary>Lets each living unit choose its target.</summary>
public sealed class FindTargetHandler : BaseHandler<IFindTarget, IFindTargetData>
{
    protected override void Execute(IFindTarget obj, IFindTargetData data)
    {
        if (!obj.IsDead)
            obj.FindTarget(data);
    }
}

/// <summary>Steers units and projectiles.</summary>
public sealed class MoveToTargetHandler : BaseHandler<IMoveToTarget>
{
    protected override void Execute(IMoveToTarget obj, IHandlerData data)
    {
        if (!obj.CannotMove)
            obj.MoveToTarget(data.DeltaTime);
    }
}

/// <summary>Runs each living unit's attack step.</summary>
public sealed class CreateAttackHandler : BaseHandler<ICreateAttack, ICreateAttackData>
{
    private CreateAttack? _createAttack;

    protected override void Execute(ICreateAttack obj, ICreateAttackData data)
    {
        if (!obj.CannotAttack)
            obj.Attack(_createAttack ??= data.AttackFactory.CreateAttack, data.TickCount);
    }
}

/// <summary>Lets each attack that has not struck yet test for its hit.</summary>
public sealed class AttackHandler : BaseHandler<IAttack, IIAttackData>
{
    protected override void Execute(IAttack obj, IIAttackData data)
    {
        if (!obj.CannotAttack)
            obj.Attack(data);
    }
}

/// <summary>Lets whatever has run out of hit points die.</summary>
public sealed class OnDeadHandler : BaseHandler<IDeath>
{
    protected override void Execute(IDeath obj, IHandlerData data)
    {
        if (!obj.IsDead && obj.Health <= BigStat.Zero)
            obj.OnDeath(data.TickCount);
    }
}

/// <summary>Makes test towers and test units report to the log.</summary>
public sealed class TestHandler : BaseHandler<IHandleTest, IHandleTestData>
{
    protected override void Execute(IHandleTest obj, IHandleTestData data) => obj.Handle_Test(data);
}
