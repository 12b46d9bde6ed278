namespace Varnok.ToolKit;

/// <summary>Something that gets out of date and is refreshed, animated or at once.</summary>
public interface IRefreshable
{
    bool IsDirty { get; }

    event Action? Changed;

    void Refresh();

    void RefreshImmediately();
}
