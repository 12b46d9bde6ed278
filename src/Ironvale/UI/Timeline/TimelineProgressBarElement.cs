namespace Varnok.Ironvale;

/// <summary>A dot or a line of the timeline's bar.</summary>
public interface ITimelineProgressBarElement : IView
{
    float Progress { get; set; }
}

/// <summary>Shows its progress as an image's fill.</summary>
public sealed class TimelineProgressBarElement : View, ITimelineProgressBarElement
{
    [Authored] internal Image fillable = null!;

    public float Progress
    {
        get => fillable.FillAmount;
        set => fillable.FillAmount = Scalars.Clamp01(value);
    }
}
