namespace Varnok.Ironvale;

/// <summary>The timing of a tower's fall, in seconds from its death.</summary>
public struct TowerDestroySettings
{
    public float startShakingTime;
    public float shakingDuration;
    public int shakeVibration;
    public float shakeStrength;
    public int shakeRandomness;
    public float moveStartTime;
    public Vector3 moveDisplacement;
    public float moveDuration;
    public float delayBetweenExplosions;
}
