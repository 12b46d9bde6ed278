namespace Varnok.UI;

/// <summary>Hands out the token of a loop of which only one may run at a time.</summary>
public sealed class LoopCancellation
{
    private CancellationTokenSource? _source;

    /// <summary>Cancels the running loop and returns the next one's token, which also ends with <paramref name="owner"/>.</summary>
    public CancellationToken Restart(CancellationToken owner)
    {
        Cancel();
        _source = CancellationTokenSource.CreateLinkedTokenSource(owner);
        return _source.Token;
    }

    public void Cancel()
    {
        using var source = _source;
        _source = null;
        source?.Cancel();
    }
}
