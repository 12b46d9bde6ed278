namespace Varnok.UI;

/// <summary>A bar that shows a progress from 0 to 1.</summary>
public interface IProgressBarView : IView
{
    /// <summary>What was asked for last, which the bar may not show yet.</summary>
    float Progress { get; }

    void SetProgress(float progress);

    void SetProgressImmediately(float progress);
}

/// <summary>A progress bar that is not there.</summary>
public sealed class NoneProgressBarView : NoneView, IProgressBarView
{
    private static readonly NoneProgressBarView _instance = new();

    public float Progress => 0;

    public static NoneProgressBarView Get() => _instance;

    public void SetProgress(float progress) { }

    public void SetProgressImmediately(float progress) { }
}
