namespace Varnok.Ironvale;

/// <summary>Where a coin starts, and the direction to either side of which it is flung.</summary>
public readonly record struct CoinAnimateData(Vector3 Position, Vector3 Forward);

/// <summary>A coin in the battle's world.</summary>
public interface ICoin
{
    Tween Animate(CoinAnimateData data);
}
