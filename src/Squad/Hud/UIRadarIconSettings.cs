namespace Varnok.Squad;

/// <summary>An indicator that slides along the screen's margin and points at a target beyond it.</summary>
public sealed class UIRadarIconSettings : Component
{
    private static readonly Vector2 Margin = new(15, 160);

    [Authored] internal RectTransform rectTransform = null!;
    [Authored] internal SceneObject globalVisNode = null!;
    [Authored] internal SceneObject spritesVisNode = null!;
    [Authored] internal SceneObject pointer = null!;

    [Authored] internal Transform? _target;
    [Authored] internal Label iconText = null!;

    /// <summary>How far above its target's feet the indicator points.</summary>
    internal float UIIconOffset;

    private float _minX;
    private float _maxX;
    private float _minY;
    private float _maxY;
    private Camera? _camera;

    public Transform? Target { get => _target; set => _target = value; }

    public Label IconText { get => iconText; set => iconText = value; }

    public static bool IsBetweenInclusive(float value, float bound1, float bound2) => value >= bound1 && value <= bound2;

    public void GlobalVisibility(bool value) => globalVisNode.SetActive(value);

    protected override void OnEnabled()
    {
        _camera = Camera.Main;
        UIIconOffset = 1;
        var min = rectTransform.Size / 2 + Margin;
        (_minX, _maxX, _minY, _maxY) = (min.X, Screen.Width - min.X, min.Y, Screen.Height - min.Y);
    }

    protected override void FrameStep()
    {
        // The camera may be enabled later in the same load than this indicator.
        if (!Target.IsAlive() || (_camera ??= Camera.Main) is not { } camera)
            return;

        var seen = camera.WorldToScreen(Target.Position + Vector3.Up * UIIconOffset).XY;
        spritesVisNode.SetActive(!IsBetweenInclusive(seen.X, _minX, _maxX) || !IsBetweenInclusive(seen.Y, _minY, _maxY));

        var place = Vector2.Clamp(WithinScreen(seen), new Vector2(_minX, _minY), new Vector2(_maxX, _maxY));
        Transform.Position = new Vector3(place, 0);

        var direction = (seen - place).Normalized();
        pointer.Transform.EulerAngles = new Vector3(0, 0, MathF.Atan2(direction.Y, direction.X) * Scalars.RadiansToDegrees - 90);
    }

    /// <summary>Where the way from the screen's middle to the point leaves the screen, or the point itself.</summary>
    private static Vector2 WithinScreen(Vector2 point)
    {
        var (w, h) = (Screen.Width, Screen.Height);
        foreach (var edge in (ReadOnlySpan<Vector4>)[new(w, 0, w, h), new(0, 0, 0, h), new(0, 0, w, 0), new(0, h, w, h)])
        {
            if (LineIntersection.FindIntersection(Screen.Size / 2, point, edge.X, edge.Y, edge.Z, edge.W, true, out var crossing))
                return crossing;
        }

        return point;
    }
}
