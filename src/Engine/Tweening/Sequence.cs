using System.Diagnostics.CodeAnalysis;

namespace Varnok.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline, which may itself be eased, looped and nested. It is filled before it starts.
/// Adding no tween, a group, or one that has started, has ended or is in a sequence already, adds nothing.
/// </summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<(double Start, Tween Tween)> _entries = [];
    private double _joinTime;
    private double _playhead = BeforeStart;
    private long _loop;

    /// <summary>Starts when everything added so far has ended.</summary>
    public Sequence Append(Tween? tween) => CanTake(tween) ? Place(_joinTime = Duration, tween) : this;

    /// <summary>Starts together with what was appended last, or at 0.</summary>
    public Sequence Join(Tween? tween) => Insert(_joinTime, tween);

    public Sequence Insert(double time, Tween? tween) => CanTake(tween) ? Place(Math.Max(time, 0), tween) : this;

    /// <summary>Goes in front; everything added so far moves later by its delay and length.</summary>
    public Sequence Prepend(Tween? tween)
    {
        if (!CanTake(tween))
            return this;

        var shift = tween.Delay + tween.TotalDuration;
        for (var i = 0; i < _entries.Count; i++)
            _entries[i] = (_entries[i].Start + shift, _entries[i].Tween);
        (Duration, _joinTime) = (Duration + shift, _joinTime + shift);
        return Place(0, tween, inFront: true);
    }

    public Sequence AppendInterval(float seconds) => Append(Interval(seconds));

    public Sequence AppendCallback(Action callback) => Append(DelayedCall(0, callback));

    public Sequence InsertCallback(double time, Action callback) => Insert(time, DelayedCall(0, callback));

    internal override void End()
    {
        base.End();
        foreach (var (_, tween) in _entries)
            tween.End();
    }

    // Losing one target leaves the rest playing. Losing all ends the sequence too, or an endless one would never go away.
    // A tween killed alone is not lost: the sequence plays on without it.
    internal override void EndIfOrphaned()
    {
        base.EndIfOrphaned();
        var (hasLost, hasLeft) = (false, false);
        foreach (var (_, tween) in _entries)
        {
            var wasActive = tween.IsActive;
            tween.EndIfOrphaned();
            hasLost |= wasActive && !tween.IsActive;
            hasLeft |= tween.IsActive && tween is not IdleTween;
        }

        if (hasLost && !hasLeft)
            End();
    }

    internal override void Rearm()
    {
        base.Rearm();
        RearmEntries();
    }

    private protected override void Apply(long loop, double position, bool withCallbacks)
    {
        for (; _loop < loop && IsActive && Duration > 0; _loop++)
        {
            MovePlayhead(IsBackward(_loop) ? 0 : Duration, withCallbacks);
            if (IsBackward(_loop + 1))
                continue;
            MovePlayhead(BeforeStart, withCallbacks: false);
            RearmEntries();
        }

        _loop = loop;
        var isEased = position >= 0 && double.IsFinite(Duration);
        MovePlayhead(isEased ? Scalars.Clamp01(EasedProgress(loop, position)) * Duration : position, withCallbacks);
    }

    private bool CanTake([NotNullWhen(true)] Tween? tween) => HasStarted
        ? throw new InvalidOperationException("Nothing can be added to a sequence that has started.")
        : IsActive && tween is { RunsAlone: true, HasStarted: false } and not TweenGroup && tween != this;

    private Sequence Place(double time, Tween tween, bool inFront = false)
    {
        var start = time + tween.Delay;
        tween.Parent = this;
        _entries.Insert(inFront ? 0 : _entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private void RearmEntries()
    {
        foreach (var (_, tween) in _entries)
            tween.Rearm();
    }

    private void MovePlayhead(double time, bool withCallbacks)
    {
        if (time < _playhead)
        {
            _playhead = time;
            for (var i = _entries.Count - 1; i >= 0; i--)
                _entries[i].Tween.Seek(time < 0 ? time : time - _entries[i].Start, withCallbacks);
        }

        // Stopping at every start and end on the way makes the outcome the same however long the frame is.
        while (_playhead < time && IsActive)
        {
            _playhead = Math.Min(time, NextBoundary());
            foreach (var (start, tween) in _entries)
                tween.Seek(_playhead - start, withCallbacks);
        }
    }

    private double NextBoundary()
    {
        var next = double.PositiveInfinity;
        foreach (var (start, tween) in _entries)
        {
            var boundary = start > _playhead + Slack ? start : start + tween.TotalDuration;
            if (boundary > _playhead + Slack)
                next = Math.Min(next, boundary);
        }

        return next;
    }
}
