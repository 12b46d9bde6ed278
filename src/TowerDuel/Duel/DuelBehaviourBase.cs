/*
 * Runs one play at a time as a fixed sequence: a check for obstacles, the before hook, a race
 * between the subclass's play and a forced end, then the after hook. EndForced only sets two
 * fields, which the forced side of the race polls while it waits. Init must have run first, or
 * AsyncPlay returns Exception without starting.
 */
namespace Varnok.TowerDuel;

/// <summary>Guards a play, races it against a forced end, and turns every failure into a result.</summary>
public abstract class DuelBehaviourBase : Component, IDuel
{
    private bool _isEndRequested;
    private DuelResult _forcedEndResult;

    public bool IsInitialized { get; private set; }

    public bool IsPlaying { get; private set; }

    public Exception LastException { get; private set; } = new InvalidOperationException("");

    public void Init()
    {
        if (IsInitialized)
            return;
        InitInternal();
        // Set only after InitInternal returns, so an initialisation that throws can be tried
        // again.
        IsInitialized = true;
    }

    public async Task<DuelResult> AsyncPlay(DuelData data, CancellationToken token)
    {
        if (FindObstacle(data) is { } obstacle)
        {
            LastException = new InvalidOperationException(obstacle);
            return DuelResult.Exception;
        }

        IsPlaying = true;
        // Drops a request made before this play began; one made while OnBeforeAsyncPlay is awaited
        // still counts.
        _isEndRequested = false;
        _forcedEndResult = DuelResult.None;
        try
        {
            await OnBeforeAsyncPlay(data, token);
            var result = await AsyncRaceForcedEnd(data, token);
            // Skipped when the play throws or is cancelled, so a subclass must be ready to clean
            // up at its next start.
            await OnAfterAsyncPlay(data, token);
            return result;
        }
        catch (Exception failure)
        {
            LastException = failure;
            return DuelResult.Exception;
        }
        finally
        {
            IsPlaying = false;
        }
    }

    public void EndForced(DuelResult result)
    {
        _isEndRequested = true;
        _forcedEndResult = result;
    }

    protected abstract void InitInternal();

    protected virtual Task OnBeforeAsyncPlay(DuelData data, CancellationToken token) => Task.CompletedTask;

    protected virtual Task OnAfterAsyncPlay(DuelData data, CancellationToken token) => Task.CompletedTask;

    protected abstract Task<DuelResult> AsyncPlayInternal(DuelData data, CancellationToken token);

    private string? FindObstacle(in DuelData data) =>
        !IsInitialized ? "Failed to play tower duel! IDuel is not initialized!"
        : IsPlaying ? "Failed to play tower duel! IDuel is already playing!"
        : !data.Validate() ? "Failed to play tower duel! DuelData is invalid!"
        : null;

    private async Task<DuelResult> AsyncRaceForcedEnd(DuelData data, CancellationToken token)
    {
        using var race = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            var forced = AsyncCheckoutForcedEnd(race.Token);
            var played = AsyncPlayInternal(data, race.Token);
            var winner = await Tasks.WhenAny(forced, played) == 0 ? forced : played;
            return await winner;
        }
        finally
        {
            // Stops the loser's wait, on success and on failure alike; cancelling the linked
            // source leaves the caller's token untouched.
            race.Cancel();
        }
    }

    private async Task<DuelResult> AsyncCheckoutForcedEnd(CancellationToken token)
    {
        // A request made during the before hook is answered at once, without waiting for a frame.
        if (!_isEndRequested)
            await Frames.WaitUntil(() => _isEndRequested, FramePhase.PreLateUpdate, token);
        return _forcedEndResult;
    }
}
