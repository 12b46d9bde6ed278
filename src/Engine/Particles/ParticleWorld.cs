namespace Varnok.Engine;

public sealed class ParticleWorld
{
    internal void Step(float deltaTime)
    {
    }
}
