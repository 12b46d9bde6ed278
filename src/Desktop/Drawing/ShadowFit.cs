namespace Varnok.Desktop;

/// <summary>
/// The box, seen from the sun, that the shadow map covers: just what the camera sees of the scene. It stays put for as long
/// as it fits, and moves by whole texels, so that shadows do not crawl when the camera does.
/// </summary>
internal sealed class ShadowFit(int mapSize)
{
    private const int SightLinesAcross = 5;
    private const float Room = 1.08f;
    private const float SizeStep = 1.1f;
    private const float LoosestFit = 1.35f;

    private Vector3 _sun;
    private Vector3 _heading;
    private Matrix4x4 _worldToSun;
    private Bounds _box;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The longer side of one texel, in world units.</summary>
    public float TexelSize => MathF.Max(_box.Size.X, _box.Size.Y) / mapSize;

    /// <summary>The map's width and height, in world units.</summary>
    public Vector2 Size => _box.Size.XY;

    /// <param name="scene">Holds everything in sight that a shadow can fall on.</param>
    public void Follow(in Viewpoint view, Bounds scene, RenderSettings settings)
    {
        var sun = settings.SunDirection.Normalized();
        if (sun != _sun || Vector3.Dot(view.Forward, _heading) < 0.9f)
        {
            (_sun, _heading, _box) = (sun, view.Forward, default);
            var along = (_heading + Vector3.Up.Rotated(view.Rotation)).WithY(0);
            _worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(sun, along)));
        }

        var needed = SeenPart(view, scene, settings.ShadowDistance);
        var size = Vector3.Max(needed.Size, Vector3.One);
        if (_box.Contains(needed.Min) && _box.Contains(needed.Max) && Vector2.LessThanAll(Size, size.XY * LoosestFit))
            return;

        size = new Vector3(Stepped(size.X * Room), Stepped(size.Y * Room), size.Z * 1.5f);
        var texel = size / mapSize;
        _box = new Bounds(Vector3.Round(needed.Center / texel) * texel, size);
        WorldToClip = _worldToSun * Matrix4x4.CreateTranslation(-_box.Center) * Matrix4x4.CreateScale(new Vector3(2) / size);
    }

    private static float Stepped(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length, SizeStep)));

    /// <summary>Where lines of sight enter and leave the scene's box, up to the shadow distance past the nearest ground.</summary>
    private Bounds SeenPart(in Viewpoint view, Bounds scene, float shadowDistance)
    {
        Span<(Vector3 Origin, Vector3 Step, float Enter, float Leave)> lines =
            stackalloc (Vector3, Vector3, float, float)[SightLinesAcross * SightLinesAcross];
        var (count, reach) = (0, view.Far);
        for (var i = 0; i < lines.Length; i++)
        {
            var point = new Vector2(i % SightLinesAcross, i / SightLinesAcross) * 2 / (SightLinesAcross - 1) - Vector2.One;
            var (origin, step) = view.SightLine(point);
            var (toMin, toMax) = ((scene.Min - origin) / step, (scene.Max - origin) / step);
            var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
            var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
            var leave = MathF.Min(MathF.Min(far.X, far.Y), far.Z);
            if (enter > leave)
                continue;
            lines[count++] = (origin, step, enter, leave);
            reach = MathF.Min(reach, leave + shadowDistance);
        }

        // A scene that does not fill the view can slip between the lines, and is small enough to be covered whole.
        if (count < lines.Length / 2 && scene.Size.Length() < shadowDistance || count == 0)
            return scene.Transformed(_worldToSun);

        Span<Vector3> points = stackalloc Vector3[2 * count];
        for (var i = 0; i < count; i++)
        {
            var (origin, step, enter, leave) = lines[i];
            points[2 * i] = Vector3.Transform(origin + step * MathF.Min(enter, reach), _worldToSun);
            points[2 * i + 1] = Vector3.Transform(origin + step * MathF.Min(leave, reach), _worldToSun);
        }

        return Bounds.Around(points);
    }
}
