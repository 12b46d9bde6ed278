/*
 * Plays attention tweens one after another until the count runs out or the token is cancelled. A
 * hidden view only stores its count, and Enable starts the loop later. Disable cancels the loop
 * but keeps the count, while StopAttention clears it too.
 */
namespace Varnok.UI;

// The loop that draws the eye to a view.
public partial class View
{
    protected Tween? attentionTween;

    /// <summary>Cycles still to play; negative for no end.</summary>
    protected int attentionCount;

    private readonly LoopCancellation _attentionCancellation = new();

    public virtual void EnableAttention(int count)
    {
        // An endless loop that is asked for again carries on undisturbed.
        if (AttentionAnimator is null || count == -1 && attentionCount < 0)
            return;

        // A count of zero starts nothing, and a running loop ends after its current cycle.
        attentionCount = count;
        if (IsVisible && count != 0)
            RestartAttention();
    }

    public virtual void DisableAttention(bool complete = false) => StopAttention(complete);

    private void RestartAttention() => AttentionLoop(_attentionCancellation.Restart(DestroyToken)).Forget();

    private void StopAttention(bool complete)
    {
        _attentionCancellation.Cancel();
        attentionCount = 0;
        attentionTween?.Kill(complete);
    }

    private async Task AttentionLoop(CancellationToken token)
    {
        while (!token.IsCancellationRequested && attentionCount != 0 && AttentionAnimator is not null)
        {
            // A negative count moves away from zero, from -1 to -2, so it does not end the loop.
            attentionCount--;
            attentionTween?.Kill(complete: true);
            attentionTween = AttentionAnimator.Animate(this);
            if (attentionTween is null)
                return;
            await attentionTween.AsyncWaitForCompletion(token);
        }
    }
}
