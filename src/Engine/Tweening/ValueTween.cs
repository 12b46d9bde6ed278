namespace Varnok.Engine;

/// <summary>Takes a number, vector or colour from the value it has at the start to an end value; out-quad unless set.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private Vector4 _start;
    private Vector4 _end;
    private Vector4 _added;
    private bool _isSpeedBased;
    private bool _isRelative;
    private bool _isAdditive;

    internal ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) : base(duration, Ease.OutQuad) =>
        (_get, _set, _end) = (get, set, end);

    /// <summary>Takes the duration as units per second. In a sequence it stays a duration.</summary>
    public ValueTween SetSpeedBased(bool speedBased = true)
    {
        _isSpeedBased = speedBased;
        return this;
    }

    /// <summary>Takes the end value as an offset from the start.</summary>
    public ValueTween SetRelative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>Adds the end value bit by bit, on top of whatever else changes the value meanwhile.</summary>
    public ValueTween SetAdditive()
    {
        _isAdditive = true;
        return this;
    }

    private protected override void Prepare()
    {
        _start = _isAdditive ? Vector4.Zero : _get();
        if (_isRelative)
            _end += _start;
        if (_isSpeedBased && Parent is null && Duration > 0)
            Duration = Vector4.Distance(_start, _end) / Duration;
    }

    private protected override void Apply(long loop, double position, bool withCallbacks)
    {
        var progress = EasedProgress(loop, position) + (LoopType == LoopType.Incremental ? loop : 0);
        var value = progress == 1 ? _end : _start + (_end - _start) * progress;
        if (_isAdditive)
            (value, _added) = (_get() + (value - _added), value);
        _set(value);
    }
}
