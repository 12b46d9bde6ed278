namespace Varnok.Ironvale;

/// <summary>Runs the battle in fixed ticks, catching up after a slow frame.</summary>
public sealed class TickHandler : Component
{
    /// <summary>At this time scale and below, the battle stands still.</summary>
    public const float StoppedTimeScale = 0.0001f;

    // Keeps an absurd time scale from asking for endless ticks in one frame.
    private const double ShortestInterval = 1e-5;

    [Authored] internal List<BaseHandler> handlers = [];
    [Authored] internal float tickDelta = 0.01f;

    internal readonly List<IHandleable> objects = [];

    // Double: as floats, these stop resolving a tick after a few hours of play.
    private double _lastTickTime;
    private double _nextTickTime;
    private double _tickDelta;

    public event Action<int>? OnAfterTickEvent;

    public TickHandlerData Data { get; } = new();

    public bool TickUpdateIsActive { get; private set; }

    public int TickCount => Data.TickCount;

    public float TimeScale => Data.TimeScale;

    public void Init()
    {
        foreach (var handler in handlers)
            handler.Init(Data);
        SetTickDelta(tickDelta);
    }

    public void SetTickDelta(float delta)
    {
        Data.DeltaTime = tickDelta = delta;
        Retime();
    }

    /// <summary>Switching on starts again at tick 0, one interval from now.</summary>
    public void SetActive(bool active)
    {
        TickUpdateIsActive = active;
        _lastTickTime = Time.Now;
        Retime();
        if (active)
            Data.TickCount = 0;
    }

    public void SetTimeScale(float scale)
    {
        Data.TimeScale = scale > 0 ? MathF.Min(scale, float.MaxValue) : 0;
        foreach (var obj in objects)
            obj.SetTimeScale(Data.TimeScale);

        // The time spent standing still is not caught up.
        if (double.IsPositiveInfinity(_tickDelta))
            _lastTickTime = Time.Now;
        Retime();
    }

    public void Add(IHandleable obj)
    {
        foreach (var handler in handlers)
            handler.Add(obj);
        objects.Add(obj);
        obj.SetTimeScale(Data.TimeScale);
    }

    public void Remove(IHandleable obj)
    {
        foreach (var handler in handlers)
            handler.Remove(obj);
        objects.Remove(obj);
    }

    public void Clear()
    {
        foreach (var handler in handlers)
            handler.Clear();
    }

    protected override void FrameStep()
    {
        while (TickUpdateIsActive && Time.Now >= _nextTickTime)
        {
            foreach (var handler in handlers)
            {
                Data.ForgetTargets();
                handler.Execute();
            }

            OnAfterTickEvent?.Invoke(Data.TickCount);
            _lastTickTime = _nextTickTime;
            _nextTickTime += _tickDelta;
            Data.TickCount++;
        }
    }

    private static IEnumerable<Type> GetFilteredTypeList() =>
        TypeHelper.FindTypesOfBase(typeof(BaseHandler))
            .Where(type => type.Assembly == typeof(BaseHandler).Assembly && !type.IsGenericTypeDefinition);

    private void Retime()
    {
        _tickDelta = TimeScale > StoppedTimeScale
            ? Math.Max((double)tickDelta / TimeScale, ShortestInterval)
            : double.PositiveInfinity;
        _nextTickTime = _lastTickTime + _tickDelta;
    }
}
