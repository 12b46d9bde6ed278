namespace Varnok.Ironvale;

/// <summary>Hands out world coins and takes each back when its show is over.</summary>
public sealed class CoinFactory : Component
{
    [Authored] internal CoinFactorySettings S = null!;

    private SelfReturningPool<Coin> _pool = null!;

    public void Init() => _pool = new(Transform, S.Template, capacity: 0, (coin, takeBack) => coin.Animated += takeBack);

    public Coin Get() => _pool.Pop();
}

public sealed class CoinFactorySettings : Asset
{
    [Authored] internal Coin Template = null!;
}
