namespace Varnok.ToolKit;

/// <summary>A provider of adverts.</summary>
public interface IAds
{
    bool IsReady(string placement);

    /// <summary>Shows an advert without awaiting it.</summary>
    bool Show(string placement);

    /// <summary>True when the advert ran to its end, so that the caller grants the reward.</summary>
    Task<bool> AsyncShow(string placement, CancellationToken token = default);
}

/// <summary>Stands in for a missing provider and refuses every request.</summary>
public sealed class NoneAds : IAds
{
    public static readonly NoneAds Instance = new();

    public bool IsReady(string placement) => false;

    public bool Show(string placement) => false;

    public Task<bool> AsyncShow(string placement, CancellationToken token = default) => Task.FromResult(false);
}
