namespace Varnok.Squad;

/// <summary>An indicator that slides along the screen's margin and points at a target beyond it.</summary>
public sealed class UIRadarIconSettings : Component
{
    private const float UIIconOffset = 1;

    private static readonly Vector2 Margin = new(15, 160);

    [Authored] internal RectTransform rectTransform = null!;
    [Authored] internal SceneObject globalVisNode = null!;
    [Authored] internal SceneObject spritesVisNode = null!;
    [Authored] internal SceneObject pointer = null!;

    private Vector2 _min;
    private Vector2 _max;
    private Camera? _camera;

    [Authored] public Transform? Target { get; set; }

    [Authored] public Label IconText { get; set; } = null!;

    public static bool IsBetweenInclusive(float value, float bound1, float bound2) => value >= bound1 && value <= bound2;

    public void GlobalVisibility(bool value) => globalVisNode.SetActive(value);

    protected override void OnEnabled()
    {
        _camera = Camera.Main;
        _min = rectTransform.Size / 2 + Margin;
        _max = Screen.Size - _min;
    }

    protected override void FrameStep()
    {
        // The camera may be enabled later in the same load than this indicator.
        if (!Target.IsAlive() || (_camera ??= Camera.Main) is not { } camera)
            return;

        var seen = camera.WorldToScreen(Target.Position + Vector3.Up * UIIconOffset).XY;
        spritesVisNode.SetActive(!IsBetweenInclusive(seen.X, _min.X, _max.X) || !IsBetweenInclusive(seen.Y, _min.Y, _max.Y));

        var place = Vector2.Clamp(WithinScreen(seen), _min, _max);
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
