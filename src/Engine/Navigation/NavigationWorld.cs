namespace Varnok.Engine;

internal sealed class NavigationWorld
{
    internal void Step(float deltaTime)
    {
    }
}
