namespace Varnok.Ironvale;

/// <summary>Where a coin starts and where it lands, as viewport points.</summary>
public readonly record struct CoinViewAnimateData(Vector2 InViewportPosition, Vector2 OutViewportPosition);

/// <summary>A coin that flies across the screen.</summary>
public interface ICoinView : IView
{
    /// <summary>The flight, whose callbacks are the caller's to set.</summary>
    Tween Animate(CoinViewAnimateData data);
}

public sealed class CoinViewSettings : Asset
{
    [Authored] public Vector2 DefaultSize;

    /// <summary>The least and the most that a flight bows out to one side.</summary>
    [Authored] public Vector2 MoveDeviationRange;

    [Authored] public float MoveDuration;
    [Authored] public Ease MoveEase;
}

/// <summary>Appears, flies along a random arc and disappears. It is anchored at its parent's lower left corner.</summary>
public sealed class CoinView : View, ICoinView
{
    private const float RestAfterLanding = 3;
    private const float ShortestBentFlight = 0.00001f;

    [Authored] internal CoinViewSettings S = null!;

    private Tween? _tween;
    private float _size = 1;

    /// <summary>Raised a while after the landing, when the coin is free for another flight.</summary>
    public event Action Animated = delegate { };

    public float Size
    {
        get => _size;
        set
        {
            _size = value;
            Rect.SizeDelta = S.DefaultSize * value;
        }
    }

    public Tween Animate(CoinViewAnimateData data)
    {
        _tween?.Kill();
        if (Rect.Parent is not RectTransform area)
            return new Sequence();

        var (from, to) = (data.InViewportPosition * area.Size, data.OutViewportPosition * area.Size);
        var bend = RandomBend(to - from);

        // Or it would appear where its last flight ended.
        Rect.AnchoredPosition = from;
        return _tween = new Sequence()
            .Append(Show())
            .Append(Tween.Float(0, 1, S.MoveDuration, Fly).SetEase(S.MoveEase).SetTarget(this))
            .Append(Hide())
            .AppendCallback(() => Tween.DelayedCall(RestAfterLanding, () => Animated()).SetUnscaled().SetTarget(this));

        void Fly(float v) => Rect.AnchoredPosition = Vector2.Lerp(from, to, Scalars.Clamp01(v)) + bend * (4 * v * (1 - v));
    }

    protected override void OnInit() => Size = 1;

    private Vector2 RandomBend(Vector2 path)
    {
        var direction = path.Length() > ShortestBentFlight ? Vector2.Normalize(path) : Vector2.Zero;
        var side = Rng.Range(0, 2) == 0 ? -1 : 1;
        return new Vector2(direction.Y, -direction.X) * side * S.MoveDeviationRange.GetRandomInRange();
    }
}
