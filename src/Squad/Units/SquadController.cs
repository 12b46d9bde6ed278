namespace Varnok.Squad;

/// <summary>The anchor that carries the squad's places from building to building.</summary>
public sealed class SquadController : Component
{
    public void SetTargetPosition(Vector3 position) => Transform.Position = position;
}
