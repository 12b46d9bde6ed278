namespace Varnok.Ironvale;

/// <summary>Hands out flying coins, and takes each back by itself after its flight.</summary>
public sealed class CoinViewFactory : Component
{
    [Authored] internal CoinView coinTemplate = null!;

    private SelfReturningPool<CoinView> _pool = null!;

    public void Init() => _pool = new(Transform, coinTemplate, capacity: 0, (coin, takeBack) => coin.Animated += takeBack);

    /// <summary>An active coin of size 1.</summary>
    public CoinView Get() => _pool.Pop().Where(coin => coin.Size = 1);
}
