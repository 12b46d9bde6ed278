namespace Varnok.Desktop;

/// <summary>A camera's place and lens, turned into what OpenGL expects.</summary>
internal readonly struct Viewpoint
{
    private readonly Vector2 _halfSize;
    private readonly bool _orthographic;

    /// <param name="halfSize">Half the view's width and height: at distance 1, or everywhere when orthographic.</param>
    private Viewpoint(Vector3 eye, Quaternion rotation, Vector2 halfSize, bool orthographic, float near, float far)
    {
        (Eye, Rotation, _halfSize, _orthographic, Far) = (eye, rotation, halfSize, orthographic, far);
        Forward = Vector3.Forward.Rotated(rotation);
        var lens = orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * halfSize.X, 2 * halfSize.Y, near, far)
            : Matrix4x4.CreatePerspectiveLeftHanded(2 * halfSize.X * near, 2 * halfSize.Y * near, near, far);

        // Those lenses give depths from 0 to 1, and OpenGL wants them from -1.
        var toClipDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        WorldToClip = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * lens * toClipDepth;
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public float Far { get; }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Forward { get; }

    public static Viewpoint Of(Camera camera) => new(
        camera.Transform.Position, camera.Transform.Rotation, camera.ViewSizeAt(1) / 2, camera.Orthographic,
        camera.NearClip, camera.FarClip);

    public static Viewpoint Of(ModelSprite portrait)
    {
        var sight = portrait.Target - portrait.Eye;
        var halfHeight = MathF.Tan(portrait.FieldOfView / 2 * Scalars.DegreesToRadians);
        var halfSize = new Vector2(portrait.Size.X / portrait.Size.Y, 1) * halfHeight;
        return new Viewpoint(portrait.Eye, Rotations.Look(sight), halfSize, false, sight.Length() / 20, sight.Length() * 20);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public Vector3 SightTo(Vector3 point) => _orthographic ? Forward : point - Eye;

    /// <summary>The line of sight through a point of the view, from -1 to 1 each way. A step is one unit of depth.</summary>
    public (Vector3 Origin, Vector3 Step) SightLine(Vector2 point)
    {
        var aside = new Vector3(point * _halfSize, 0).Rotated(Rotation);
        return _orthographic ? (Eye + aside, Forward) : (Eye, Forward + aside);
    }
}
