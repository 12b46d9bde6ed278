namespace Varnok.ToolKit;

/// <summary>Hands objects out and takes them back.</summary>
public interface IPool<T>
{
    T Pop();

    void Push(T obj);
}
