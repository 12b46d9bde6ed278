/*
 * Rocks an object around the rotation it had at its start: OnEnabled draws an amplitude and a rate
 * for each axis, and FrameStep adds three cosine offsets to the saved angles.
 */
namespace Varnok.Squad;

/// <summary>Sways its object about all three axes.</summary>
public sealed class TreeAnimation : Component
{
    /// <summary>Degrees; each axis draws one.</summary>
    [Authored] internal float[] amplitudes = [1, 2, 3];

    /// <summary>Radians a second; each axis draws one.</summary>
    [Authored] internal float[] rotSpeeds = [1, 2, 3];

    /// <summary>
    /// Seconds summed over the frames. Enabling the component again draws new amplitudes and rates
    /// but does not reset it.
    /// </summary>
    private float index;
    private float _amplitudeX;
    private float _amplitudeY;
    private float _amplitudeZ;
    private float _rotSpeedX;
    private float _rotSpeedY;
    private float _rotSpeedZ;
    private Vector3 _startRotation;

    protected override void OnEnabled()
    {
        (_amplitudeX, _amplitudeY, _amplitudeZ) = (Rng.Pick(amplitudes), Rng.Pick(amplitudes), Rng.Pick(amplitudes));
        (_rotSpeedX, _rotSpeedY, _rotSpeedZ) = (Rng.Pick(rotSpeeds), Rng.Pick(rotSpeeds), Rng.Pick(rotSpeeds));
    }

    protected override void OnStart() => _startRotation = Transform.LocalEulerAngles;

    protected override void FrameStep()
    {
        index += Time.Delta;
        // Built from the saved angles each time, so offsets do not add up. At time 0 the cosine is
        // 1: an amplitude of 2 gives 2 degrees in Y but 1 in X.
        Transform.LocalEulerAngles = _startRotation + new Vector3(
            _amplitudeX * MathF.Cos(index * _rotSpeedX) * 0.5f,
            _amplitudeY * MathF.Cos(index * _rotSpeedY),
            _amplitudeZ * MathF.Cos(index * _rotSpeedZ));
    }
}
