/*
 * Lets a bar's fill trail the progress asked for. SetProgress only stores a clamped target, and
 * the late frame step moves the shown value towards it through the blender made from the settings.
 */
namespace Varnok.UI;

/// <summary>How a progress bar's fill follows its progress.</summary>
public sealed class ProgressBarViewSettings : Asset
{
    [Authored] public FloatBlenderInfo ProgressBlender = new();
}

/// <summary>Blends an image's fill towards the progress, a little every frame.</summary>
public class ProgressBarView : View, IProgressBarView
{
    [Authored] internal ProgressBarViewSettings S = null!;
    [Authored] internal Image fillImage = null!;

    private IFloatBlender? _progressBlender;
    private float _targetProgress;
    private float _currentProgress;

    public float Progress => _targetProgress;

    public void SetProgress(float progress) => _targetProgress = Scalars.Clamp01(progress);

    public void SetProgressImmediately(float progress)
    {
        // The target is set as well as the shown value, or the next frame would blend the fill
        // back to the old target.
        SetProgress(progress);
        fillImage.FillAmount = _currentProgress = _targetProgress;
    }

    protected override void OnInit()
    {
        _progressBlender = S.ProgressBlender.Create();
        // Starts the bar empty, so a progress set before initialisation is lost.
        SetProgressImmediately(0);
    }

    protected override void LateFrameStep()
    {
        if (_progressBlender is not null)
            fillImage.FillAmount = _currentProgress = _progressBlender.BlendFloat(_currentProgress, _targetProgress, Time.Delta);
    }
}

/// <summary>Hands out progress bars.</summary>
public sealed class ProgressBarFactory : ViewFactoryBase<ProgressBarView>;
