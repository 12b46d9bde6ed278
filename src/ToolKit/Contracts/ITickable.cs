namespace Varnok.ToolKit;

/// <summary>Something advanced by steps of time, in seconds.</summary>
public interface ITickable
{
    void Tick(float deltaTime);
}
