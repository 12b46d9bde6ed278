namespace Varnok.Ironvale;

public sealed class ProtoUnitHealthBarSettings : Asset
{
    /// <summary>From a unit's root to its bar, in the root's axes.</summary>
    [Authored] public Vector3 BarOffset;

    /// <summary>In world units, at the unit's distance.</summary>
    [Authored] public float BarWidth;
}

/// <summary>
/// The bars placed so far in this frame by every system that shares it, as screen rectangles, so that the bars of both sides
/// stand in tiers instead of on each other.
/// </summary>
public sealed class BarTiers : Asset
{
    private readonly List<(Vector2 Center, Vector2 Size)> _placed = [];
    private long _frame = -1;

    /// <summary>Lifts a bar clear of those already placed in this frame.</summary>
    public Vector2 Unstacked(Vector2 center, Vector2 size)
    {
        if (_frame != Time.FrameCount)
        {
            _frame = Time.FrameCount;
            _placed.Clear();
        }

        for (var i = 0; i < _placed.Count; i++)
        {
            var (other, otherSize) = _placed[i];
            var reach = (size + otherSize) / 2;
            if (MathF.Abs(center.X - other.X) < reach.X && MathF.Abs(center.Y - other.Y) < reach.Y)
            {
                center.Y = other.Y + reach.Y * 1.2f;
                i = -1;
            }
        }

        _placed.Add((center, size));
        return center;
    }
}

/// <summary>Floats a bar over each wounded unit of one side.</summary>
public sealed class ProtoUnitHeathBarSystem : Component
{
    [Authored] internal ProtoUnitHealthBarSettings S = null!;

    /// <summary>As wide as the screen.</summary>
    [Authored] internal RectTransform barRoot = null!;

    [Authored] internal ProgressBarFactory factory = null!;

    /// <summary>Shared with the other side's system.</summary>
    [Authored] internal BarTiers tiers = new();

    private readonly Dictionary<IUnit, BarData> _bars = [];

    private IUnitFactory _unitFactory = NoneUnitFactory.Instance;
    private CameraSwitcher? _cameraSwitcher;
    private Camera? _mainCamera;

    private enum BarState
    {
        None,
        Hided,
        Showed,
    }

    public void Init() => factory.Init();

    public void Setup(IUnitFactory unitFactory, CameraSwitcher cameraSwitcher)
    {
        _cameraSwitcher = cameraSwitcher;
        if (unitFactory == _unitFactory)
            return;

        foreach (var data in _bars.Values)
            factory.Release(data.Bar);
        _bars.Clear();

        _unitFactory.UnitGenerated -= OnUnitGenerated;
        _unitFactory.UnitRemoved -= OnUnitRemoved;
        _unitFactory = unitFactory;
        unitFactory.UnitGenerated += OnUnitGenerated;
        unitFactory.UnitRemoved += OnUnitRemoved;
        foreach (var unit in unitFactory.Units)
            AddBar(unit);
    }

    protected override void LateFrameStep()
    {
        if (!_cameraSwitcher.IsAlive() || !_cameraSwitcher.TryGetCamera(out var camera))
            return;

        _mainCamera = camera;
        foreach (var (unit, data) in _bars)
        {
            var state = TryLocateBar(unit, _mainCamera, out var point) ? BarState.Showed : BarState.Hided;
            if (state != data.State)
                data.Bar.SetVisible(state == BarState.Showed);
            data.State = state;
            if (state == BarState.Showed)
                Place(data.Bar, unit, _mainCamera, point);
        }
    }

    /// <summary>False for a unit that shows no bar: unhurt, dead, switched off as a loser's units are, or out of view.</summary>
    private bool TryLocateBar(IUnit unit, Camera camera, out Vector3 viewportPoint)
    {
        viewportPoint = default;
        if (unit.FinalUnitStat.HP <= unit.HP || unit.HP <= BigStat.Zero || !unit.Root.SceneObject.ActiveInHierarchy)
            return false;

        viewportPoint = camera.WorldToViewport(unit.Root.Position + S.BarOffset.Rotated(unit.Root.Rotation));
        return viewportPoint is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };
    }

    private void Place(ProgressBarView bar, IUnit unit, Camera camera, Vector3 point)
    {
        var shareOfScreen = S.BarWidth / camera.ViewSizeAt(point.Z).X;
        var scale = shareOfScreen * barRoot.Size.X / bar.Rect.Size.X;
        var center = tiers.Unstacked(new Vector2(point.X * Screen.Width, point.Y * Screen.Height), bar.Rect.Size * scale);
        bar.Rect.Position = new Vector3(center, 0);
        bar.Rect.LocalScale = new Vector3(scale);
        bar.SetProgress(unit.HP / unit.FinalUnitStat.HP);
    }

    private void OnUnitGenerated(UnitID id, IUnit unit) => AddBar(unit);

    private void OnUnitRemoved(UnitID id, IUnit unit)
    {
        if (_bars.Remove(unit, out var data))
            factory.Release(data.Bar);
    }

    private void AddBar(IUnit unit)
    {
        if (_bars.ContainsKey(unit))
            return;

        var bar = factory.Get();
        bar.SetProgressImmediately(1);
        bar.HideImmediately();
        _bars.Add(unit, new BarData(bar));
    }

    private sealed record BarData(ProgressBarView Bar)
    {
        public BarState State { get; set; }
    }
}
