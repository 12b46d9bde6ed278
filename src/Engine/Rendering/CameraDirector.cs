namespace Varnok.Engine;

/// <summary>Gives the camera on its object the view of the leading virtual camera, blending when the lead changes.</summary>
public sealed class CameraDirector : Component
{
    private CameraView _shown;

    // A value, not a camera: the one blended from may be destroyed, and a blend may interrupt another.
    private CameraView _blendFrom;
    private float _blendLeft;

    [Authored] public float BlendTime { get; set; } = 0.8f;

    [Authored] public Ease BlendEase { get; set; } = Ease.InOutSine;

    /// <summary>The virtual camera being shown or blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendLeft > 0;

    internal void Show(VirtualCamera? leader, float seconds)
    {
        if (leader != Live)
        {
            _blendLeft = Live is null || leader is null ? 0 : BlendTime;
            (Live, _blendFrom) = (leader, _shown);
        }

        if (leader is null)
            return;

        _blendLeft -= seconds;
        _shown = IsBlending ? CameraView.Lerp(_blendFrom, leader.View, BlendEase.Evaluate(1 - _blendLeft / BlendTime)) : leader.View;
        Transform.Position = _shown.Position;
        Transform.Rotation = _shown.Rotation;
        SceneObject.Get<Camera>()?.FieldOfView = _shown.FieldOfView;
    }

    protected override void OnEnabled() => World.Current.Rendering.Directors.Add(this);

    protected override void OnDisabled()
    {
        Live = null;
        World.Current.Rendering.Directors.Remove(this);
    }
}
