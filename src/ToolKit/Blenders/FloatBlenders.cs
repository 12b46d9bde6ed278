namespace Varnok.ToolKit;

/// <summary>Arrives at once.</summary>
public sealed class NoneFloatBlender : IFloatBlender
{
    private static readonly NoneFloatBlender _instance = new();

    private NoneFloatBlender() { }

    public static NoneFloatBlender Get() => _instance;

    public float Blend(float distance, float delta) => distance;

    public void Reset() { }
}

/// <summary>Moves at one speed.</summary>
public sealed class ConstSpeedFloatBlender(float speed) : IFloatBlender
{
    private readonly float _speed = speed;

    public float Blend(float distance, float delta) => BlendSteps.AtSpeed(_speed, distance, delta);

    public void Reset() { }
}

/// <summary>Speeds up from an initial to a top speed.</summary>
public sealed class DynamicSpeedFloatBlender(float initialSpeed, float maxSpeed, float acceleration) : IFloatBlender
{
    private readonly float _initialSpeed = initialSpeed;
    private readonly float _maxSpeed = maxSpeed;
    private readonly float _acceleration = acceleration;
    private float _speed = initialSpeed;

    public float Blend(float distance, float delta)
    {
        if (delta == 0)
            return 0;
        ProcessSpeed(delta);
        return BlendSteps.AtSpeed(_speed, distance, delta);
    }

    public void Reset() => _speed = _initialSpeed;

    private void ProcessSpeed(float delta) =>
        _speed = BlendSteps.ClampSpeed(_speed + _acceleration * delta, _initialSpeed, _maxSpeed);
}

/// <summary>Covers a share of what is left each second.</summary>
public sealed class LerpFloatBlender(float lerpStrength) : IFloatBlender
{
    private readonly float _lerpStrength = lerpStrength;

    public float Blend(float distance, float delta) => BlendSteps.ByShare(_lerpStrength, distance, delta);

    public void Reset() { }
}

/// <summary>Speeds up while the target is far and eases in when it is near.</summary>
public sealed class SpeedAndLerpFloatBlender(float initialSpeed, float maxSpeed, float acceleration, float lerpStrength)
    : IFloatBlender
{
    private readonly float _initialSpeed = initialSpeed;
    private readonly float _maxSpeed = maxSpeed;
    private readonly float _acceleration = acceleration;
    private readonly float _lerpStrength = lerpStrength;
    private float _speed = initialSpeed;

    /// <summary>Keeps the speed actually travelled, which falls while it eases in.</summary>
    public float Blend(float distance, float delta)
    {
        if (delta == 0)
            return 0;

        var speed = BlendSteps.ClampSpeed(_speed + _acceleration * delta, _initialSpeed, _maxSpeed);
        var step = MathF.Min(speed * delta, BlendSteps.ByShare(_lerpStrength, distance, delta));
        _speed = step / delta;
        return step;
    }

    public void Reset() => _speed = _initialSpeed;
}

/// <summary>The arithmetic that the blenders share.</summary>
file static class BlendSteps
{
    public static float AtSpeed(float speed, float distance, float delta) => MathF.Min(MathF.Max(speed * delta, 0), distance);

    public static float ByShare(float strength, float distance, float delta) => distance * Scalars.Clamp01(strength * delta);

    // Not Math.Clamp: authored bounds may cross.
    public static float ClampSpeed(float speed, float min, float max) => speed < min ? min : MathF.Min(speed, max);
}
