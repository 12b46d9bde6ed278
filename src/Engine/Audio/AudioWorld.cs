namespace Varnok.Engine;

public sealed class AudioWorld
{
    internal void Step(float deltaTime)
    {
    }
}
