namespace Varnok.ToolKit;

/// <summary>One subscription, as an object.</summary>
public interface IListener
{
    void Subscribe();

    void Unsubscribe();
}
