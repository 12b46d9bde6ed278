/*
 * Lays the epochs out on a scrolling strip and moves it, together with the progress bar, to a
 * given progress. OnInit prepares the child views and subscribes FitStrip, so a change in the tile
 * count made by Setup also resizes the bar and the strip. Setup fills the tiles but leaves the
 * progress alone; that is set through SetProgress or SetProgressImmediately. Both go through
 * ApplyProgress, which keeps the stored progress, the bar and the strip's position in step.
 */
namespace Varnok.Ironvale;

/// <summary>The ids of all the epochs in order, and the index of the player's among them.</summary>
public readonly record struct TimelineScreenData(int TimelineNumber, int LastOpenedEpochIndex, IReadOnlyList<int> Epochs);

public sealed class TimelineScreenSettings : Asset
{
    [Authored] public string TitlePrefix = "";
    [Authored] public string TitleSuffix = "";
    [Authored] public float ProgressDuration;
    [Authored] public Ease ProgressEase;

    /// <summary>The strip's width with one epoch.</summary>
    [Authored] public float EpochDefaultWidth;

    /// <summary>From one tile to the next.</summary>
    [Authored] public float EpochInterval;
}

/// <summary>The chain of epochs as a strip that slides to the player's progress, which is counted in epochs from the first.</summary>
public sealed class TimelineScreen : ScreenView
{
    [Authored] internal TimelineScreenSettings S = null!;
    [Authored] internal ClickableView continueBtn = null!;
    [Authored] internal TimelineEpochDistributorView epochDistributor = null!;
    [Authored] internal TimelineProgressBar progressBar = null!;
    [Authored] internal RectTransform contentRoot = null!;
    [Authored] internal ScrollView scrollRect = null!;
    [Authored] internal Label title = null!;

    private Tween? _progressTween;
    private float _progress;

    public IClickableView ContinueBtn => continueBtn;

    public void Setup(TimelineScreenData data)
    {
        title.Text = $"{S.TitlePrefix}{data.TimelineNumber}{S.TitleSuffix}";
        epochDistributor.Count = data.Epochs.Count;
        foreach (var (index, epoch) in data.Epochs.Index())
        {
            var tile = epochDistributor.Get(index);
            tile.Setup(new TimelineEpochViewData(epoch));
            // The last opened epoch counts as opened: with an index of 2, tiles 0 to 2 are opened
            // and those from 3 on are locked.
            var isAhead = index > data.LastOpenedEpochIndex;
            tile.SetupStateImmediately(isAhead ? TimelineEpochViewState.Locked : TimelineEpochViewState.Opened);
        }
    }

    /// <summary>The strip cannot be dragged until it has arrived.</summary>
    public void SetProgress(float progress)
    {
        // Two running tweens would both write the progress and pull the strip in different
        // directions.
        _progressTween?.Kill();
        scrollRect.Enabled = false;
        // Starts from the progress last applied, not from where the player may have dragged the
        // strip since.
        _progressTween = Tween.Float(_progress, progress, S.ProgressDuration, ApplyProgress)
            .SetEase(S.ProgressEase)
            .SetTarget(this)
            .OnComplete(() => scrollRect.Enabled = true);
    }

    public void SetProgressImmediately(float progress)
    {
        _progressTween?.Kill();
        ApplyProgress(progress);
        // A tween killed before its end may have left scrolling switched off.
        scrollRect.Enabled = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        continueBtn.Init();
        epochDistributor.Init();
        progressBar.Init();
        // Has to be in place before Setup sets the count, or the bar and the strip would not
        // follow it.
        epochDistributor.CountChanged += FitStrip;
    }

    private void FitStrip(int tiles)
    {
        // With no tiles this passes -1, which the bar raises to 0.
        progressBar.MaxProgress = tiles - 1;
        // With a default width of 800 and an interval of 300, three tiles give 800 + 300 * 2 =
        // 1400. The Max keeps the width of one epoch when there are no tiles.
        contentRoot.SizeDelta = contentRoot.SizeDelta with { X = S.EpochDefaultWidth + S.EpochInterval * Math.Max(tiles - 1, 0) };
    }

    private void ApplyProgress(float progress)
    {
        _progress = progress;
        progressBar.SetupProgressImmediately(progress);
        // The strip moves left as progress grows: an interval of 300 and a progress of 2 give
        // -600. The value is not clamped here, whereas the bar clamps its own.
        contentRoot.AnchoredPosition = contentRoot.AnchoredPosition with { X = -S.EpochInterval * progress };
    }
}
