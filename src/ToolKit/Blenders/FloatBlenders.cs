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
    public float Blend(float distance, float delta) => BlendSteps.AtSpeed(speed, distance, delta);

    public void Reset() { }
}

/// <summary>Speeds up from an initial to a top speed.</summary>
public sealed class DynamicSpeedFloatBlender(float initialSpeed, float maxSpeed, float acceleration) : IFloatBlender
{
    private readonly float _initialSpeed = initialSpeed;
    private float _speed = initialSpeed;

    public float Blend(float distance, float delta)
    {
        if (delta == 0)
            return 0;
        _speed = BlendSteps.ClampSpeed(_speed + acceleration * delta, _initialSpeed, maxSpeed);
        return BlendSteps.AtSpeed(_speed, distance, delta);
    }

    public void Reset() => _speed = _initialSpeed;
}

/// <summary>Covers a share of what is left each second.</summary>
public sealed class LerpFloatBlender(float lerpStrength) : IFloatBlender
{
    public float Blend(float distance, float delta) => BlendSteps.ByShare(lerpStrength, distance, delta);

    public void Reset() { }
}

/// <summary>Speeds up while the target is far and eases in when it is near.</summary>
public sealed class SpeedAndLerpFloatBlender(float initialSpeed, float maxSpeed, float acceleration, float lerpStrength)
    : IFloatBlender
{
    private readonly float _initialSpeed = initialSpeed;
    private float _speed = initialSpeed;

    public float Blend(float distance, float delta)
    {
        if (delta == 0)
            return 0;

        var speed = BlendSteps.ClampSpeed(_speed + acceleration * delta, _initialSpeed, maxSpeed);
        var step = MathF.Min(speed * delta, BlendSteps.ByShare(lerpStrength, distance, delta));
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
