namespace Varnok.TowerDuel;

/// <summary>How a duel ended. <c>Restart</c> only ever comes from a forced end.</summary>
public enum DuelResult
{
    None,
    PlayerWin,
    EnemyWin,
    Draw,
    Restart,
    Exception,
}

/// <summary>One battle between two sides, played from start to result.</summary>
public interface IDuel
{
    bool IsPlaying { get; }

    /// <summary>The error of the most recent failed play; an empty error before any failure.</summary>
    Exception LastException { get; }

    /// <summary>Never fails: errors and cancellation yield <see cref="DuelResult.Exception"/>.</summary>
    Task<DuelResult> AsyncPlay(DuelData data, CancellationToken token);

    /// <summary>Asks the running play to end with this result.</summary>
    void EndForced(DuelResult result);
}

/// <summary>Ends at once, without a result.</summary>
public sealed class NoneDuel : IDuel
{
    private static readonly NoneDuel _instance = new();

    public bool IsInitialized => false;

    public bool IsPlaying => false;

    public Exception LastException => new InvalidOperationException("");

    public static NoneDuel Get() => _instance;

    public void Init() { }

    public Task<DuelResult> AsyncPlay(DuelData data, CancellationToken token) => Task.FromResult(DuelResult.None);

    public void EndForced(DuelResult result) { }
}
