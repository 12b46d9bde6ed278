namespace Varnok.Engine;

/// <summary>
/// A change over time. It plays by itself from the next tween step on and ends when it completes, is killed, or its target is
/// destroyed. Once it is in a <see cref="Sequence"/> the sequence plays it, and pausing it alone does nothing; it can still be
/// completed or killed alone, after which the sequence passes over it.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    private protected Tween(double duration, Ease ease)
    {
        Duration = duration > 0 ? duration : 0;
        Ease = ease;
        World.Current.Tweens.Add(this);
    }

    /// <summary>How many tweens and sequences are running or paused, those inside a sequence aside.</summary>
    public static int LiveCount => World.Current.Tweens.LiveCount;

    /// <summary>False once it has ended, in whichever way. A tween in a sequence ends with the sequence.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>True during its delay too.</summary>
    public bool IsPlaying => IsActive && !IsComplete && (Parent?.IsPlaying ?? !IsPaused);

    /// <summary>Of one loop, in seconds.</summary>
    public double Duration { get; private protected set; }

    internal Sequence? Parent { get; set; }
    internal object? Target { get; set; }
    internal Ease Ease { get; set; }
    internal float Amplitude { get; set; } = Easing.DefaultAmplitude;
    internal float Period { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    internal bool RunsAlone => IsActive && Parent is null;

    private bool IsPaused { get; set; }

    public virtual void Pause() => IsPaused = true;

    public virtual void Resume() => IsPaused = false;

    /// <summary>Jumps to the end and ends. What loops endlessly has no end: it stops where it is and never completes.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!IsActive)
            return;
        Seek(double.PositiveInfinity, withCallbacks);
        End();
    }

    /// <summary>Ends where it is and without callbacks, unless it is to <see cref="Complete"/> first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        else
            End();
    }

    /// <summary>Resumes after the first tween step that leaves this complete or ended.</summary>
    public FrameWait WaitForEnd(CancellationToken token = default) =>
        Frames.WaitUntil(() => IsComplete || !IsActive, FramePhase.LastUpdate, token);

    internal virtual void End() => IsActive = false;

    internal virtual void EndIfOrphaned()
    {
        if (Target is Entity { IsDestroyed: true })
            End();
    }
}
