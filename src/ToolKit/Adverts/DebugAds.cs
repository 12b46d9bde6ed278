namespace Varnok.ToolKit;

/// <summary>A simulated provider that gives its authored answers at once.</summary>
public sealed class DebugAds : IAds
{
    [Authored] public bool IsReadyResult { get; set; } = true;

    [Authored] public bool ShowResult { get; set; } = true;

    public bool IsReady(string placement) => IsReadyResult;

    public bool Show(string placement) => ShowResult;

    public Task<bool> AsyncShow(string placement, CancellationToken token = default) => Task.FromResult(ShowResult);
}
