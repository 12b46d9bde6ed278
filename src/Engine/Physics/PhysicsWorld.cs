namespace Varnok.Engine;

internal sealed class PhysicsWorld
{
    internal void Step(float deltaTime)
    {
    }

    internal void HandlePointer(PointerInput pointer, bool takenByUI)
    {
    }
}
