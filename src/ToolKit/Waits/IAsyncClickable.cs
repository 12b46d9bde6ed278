namespace Varnok.ToolKit;

/// <summary>Something whose next click can be awaited.</summary>
public interface IAsyncClickable
{
    Task AsyncWaitForClick(CancellationToken token);
}
