using Varnok.ToolKit;

namespace Varnok.Coilmark;

/// <summary>What a pool does to an object as it takes it in and hands it out.</summary>
public interface IPoolCallbacksContainer<in T>
{
    void OnPush(T obj);

    void OnPop(T obj);
}

/// <summary>Does nothing.</summary>
public class EmptyCallbacksContainer<T> : IPoolCallbacksContainer<T> where T : Entity
{
    public void OnPush(T obj) { }

    public void OnPop(T obj) { }
}

/// <summary>Calls the given hooks. They come pop first here, and push first in the pool's constructor.</summary>
public class PoolExternalCallbacksContainer<T>(Action<T>? onPop, Action<T>? onPush) : IPoolCallbacksContainer<T> where T : Entity
{
    private readonly Action<T>? _onPop = onPop;
    private readonly Action<T>? _onPush = onPush;

    public void OnPush(T obj) => _onPush?.Invoke(obj);

    public void OnPop(T obj) => _onPop?.Invoke(obj);
}

/// <summary>Keeps the free objects switched off.</summary>
public class ObjectActiveChangeCallbacksContainer<T> : IPoolCallbacksContainer<T> where T : Component
{
    public void OnPush(T obj) => obj.DeactivateObject();

    public void OnPop(T obj) => obj.ActivateObject();

    public void SetupPool(IPool<T> pool) { }
}
