namespace Varnok.Ironvale;

/// <summary>Hands out flying coins, and takes each back by itself after its flight.</summary>
public sealed class CoinViewFactory : Component
{
    [Authored] internal CoinView coinTemplate = null!;

    private readonly HashSet<CoinView> _coins = [];
    private Coilmark.Pool<CoinView> _pool = null!;

    public void Init() => _pool = new Coilmark.Pool<CoinView>(Transform, coinTemplate, capacity: 0, OnPush, OnPop);

    /// <summary>An active coin of size 1.</summary>
    public CoinView Get() => _pool.Pop();

    private static void OnPop(CoinView coin)
    {
        coin.SceneObject.SetActive(true);
        coin.Size = 1;
    }

    private void OnPush(CoinView coin)
    {
        if (_coins.Add(coin))
            coin.Animated += () => _pool.Push(coin);
        else
            coin.SceneObject.SetActive(false);
    }
}
