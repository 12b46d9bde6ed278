namespace Varnok.ToolKit;

/// <summary>The kinds of blender that can be authored.</summary>
public enum FloatBlenderType
{
    None,
    SpeedAndLerp,
    ConstSpeed,
    DynamicSpeed,
    Lerp,
}

/// <summary>The authored choice of a blender and its numbers, which are per second.</summary>
public class FloatBlenderInfo
{
    [Authored] internal FloatBlenderType type;
    [Authored] internal float speed;
    [Authored] internal float initialSpeed;
    [Authored] internal float maxSpeed;
    [Authored] internal float acceleration;
    [Authored] internal float lerpStrength;

    public IFloatBlender Create() => type switch
    {
        FloatBlenderType.SpeedAndLerp => new SpeedAndLerpFloatBlender(initialSpeed, maxSpeed, acceleration, lerpStrength),
        FloatBlenderType.ConstSpeed => new ConstSpeedFloatBlender(speed),
        FloatBlenderType.DynamicSpeed => new DynamicSpeedFloatBlender(initialSpeed, maxSpeed, acceleration),
        FloatBlenderType.Lerp => new LerpFloatBlender(lerpStrength),
        _ => NoneFloatBlender.Get(),
    };
}
