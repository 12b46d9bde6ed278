namespace Varnok.Engine;

internal sealed class TweenRunner
{
    internal void Step(float deltaTime, float unscaledDeltaTime)
    {
    }
}
