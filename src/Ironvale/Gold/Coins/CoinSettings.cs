namespace Varnok.Ironvale;

/// <summary>How a world coin is flung, grows, idles and goes. Ranges are least and most; times are seconds.</summary>
public sealed class CoinSettings : Asset
{
    /// <summary>Degrees by which the throw swings about the vertical.</summary>
    [Authored] internal Vector2 XAngleRange;

    /// <summary>Degrees by which the throw is tilted upwards.</summary>
    [Authored] internal Vector2 YAngleRange;
    [Authored] internal Vector2 ForceRange;
    [Authored] internal ForceMode ForceMode;

    /// <summary>From the end of the growing to the effect.</summary>
    [Authored] internal float MoveDuration;

    /// <summary>From the end of the shrinking until the coin is free again.</summary>
    [Authored] internal float FxDuration;
    [Authored] internal float InScaleDuration;
    [Authored] internal float InScaleDelay;
    [Authored] internal Ease InScaleEase;
    [Authored] internal float OutScaleDuration;
    [Authored] internal float OutScaleDelay;
    [Authored] internal Ease OutScaleEase;

    /// <summary>The two ends of the bob.</summary>
    [Authored] internal Vector3 InIdlePosition;
    [Authored] internal Vector3 OutIdlePosition;

    /// <summary>Radians a second of the bob's cosine.</summary>
    [Authored] internal float IdleSpeed;

    /// <summary>Degrees a second.</summary>
    [Authored] internal float RotationSpeed;
}
