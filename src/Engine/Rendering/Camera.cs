namespace Varnok.Engine;

/// <summary>A view along its transform's forward axis, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera that draws to the screen, if any.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Rendering.Cameras)
            {
                if (camera.TargetTexture is null)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5;

    [Authored] public float NearClip { get; set; } = 0.3f;

    [Authored] public float FarClip { get; set; } = 300;

    /// <summary>One bit for each layer that it draws.</summary>
    [Authored] public int LayerMask { get; set; } = ~0;

    /// <summary>The ground it clears to; the scene's sky when null.</summary>
    [Authored] public Color? Background { get; set; }

    /// <summary>Light and fog of its own, for a view that is no part of the scene; the scene's when null.</summary>
    [Authored] public RenderSettings? Lighting { get; set; }

    [Authored] public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize => TargetTexture is { } texture ? new Vector2(texture.Width, texture.Height) : Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public static float VerticalToHorizontalFieldOfView(float degrees, float aspect) =>
        2 * MathF.Atan(MathF.Tan(degrees / 2 * Scalars.DegreesToRadians) * aspect) * Scalars.RadiansToDegrees;

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>x and y from 0 to 1 across the view; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = (point - Transform.Position).Rotated(Quaternion.Conjugate(Transform.Rotation));
        var size = ViewSizeAt(local.Z);
        return new Vector3(size.Y == 0 ? new Vector2(0.5f) : local.XY / size + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + new Vector3((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z).Rotated(Transform.Rotation);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorld(new Vector3(point, NearClip));
        return new Ray(near, (ScreenToWorld(new Vector3(point, FarClip)) - near).Normalized());
    }

    /// <summary>The width and height of the view, in world units, at a distance in front of the camera.</summary>
    public Vector2 ViewSizeAt(float depth) =>
        new Vector2(Aspect, 1) * 2 * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Scalars.DegreesToRadians));

    protected override void OnEnabled() => World.Current.Rendering.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Rendering.Cameras.Remove(this);
}
