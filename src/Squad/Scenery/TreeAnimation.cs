namespace Varnok.Squad;

/// <summary>Sways its object about all three axes.</summary>
public sealed class TreeAnimation : Component
{
    /// <summary>Degrees; each axis draws one.</summary>
    [Authored] internal float[] amplitudes = [1, 2, 3];

    /// <summary>Radians a second; each axis draws one.</summary>
    [Authored] internal float[] rotSpeeds = [1, 2, 3];

    private float index;
    private Vector3 _amplitude;
    private Vector3 _rotSpeed;
    private Vector3 _startRotation;

    protected override void OnEnabled() => (_amplitude, _rotSpeed) = (PickForEachAxis(amplitudes), PickForEachAxis(rotSpeeds));

    protected override void OnStart() => _startRotation = Transform.LocalEulerAngles;

    protected override void FrameStep()
    {
        index += Time.Delta;
        Transform.LocalEulerAngles = _startRotation + _amplitude * Vector3.Cos(_rotSpeed * index) * new Vector3(0.5f, 1, 1);
    }

    private static Vector3 PickForEachAxis(float[] values) => new(Rng.Pick(values), Rng.Pick(values), Rng.Pick(values));
}
