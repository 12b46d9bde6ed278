/*
 * Holds frames back for 96 calls while one gain, shared by both sides, falls far enough for the
 * loud ones still waiting. Process sets the target from the incoming frame, moves the gain, then
 * scales the oldest frame.
 */
namespace Varnok.Desktop;

/// <summary>Keeps a stereo signal under full scale. It looks ahead, so it turns down smoothly before a peak.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.9f;

    private const int LookAhead = 96;
    private const float RecoveryPerFrame = 1 / (0.6f * AudioClip.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _next;
    private int _holdFor;
    private float _gain = 1;
    private float _target = 1;
    private float _fallPerFrame;

    public Vector2 Process(Vector2 frame)
    {
        var allowed = Ceiling / MathF.Max(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)), Ceiling);
        if (allowed < MathF.Min(_target + (LookAhead + 1) * RecoveryPerFrame, 1))
            (_target, _holdFor) = (MathF.Min(_target, allowed), LookAhead);
        else if (_holdFor > 0)
            _holdFor--;
        else
            _target = MathF.Min(_target + RecoveryPerFrame, 1);

        // A peak of 1.8 allows 0.5, so a gain of 1 falls by 0.5 / 96 per call and arrives before
        // the peak comes out.
        _fallPerFrame = _gain > _target ? MathF.Max(_fallPerFrame, (_gain - _target) / LookAhead) : 0;
        _gain = MathF.Max(_gain - _fallPerFrame, _target);

        (frame, _delayed[_next]) = (_delayed[_next], frame);
        _next = (_next + 1) % LookAhead;
        return frame * _gain;
    }
}
