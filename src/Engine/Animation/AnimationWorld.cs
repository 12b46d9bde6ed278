namespace Varnok.Engine;

internal sealed class AnimationWorld
{
    internal void Step(float deltaTime)
    {
    }
}
