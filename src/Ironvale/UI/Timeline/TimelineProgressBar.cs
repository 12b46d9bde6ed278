/*
 * Builds a row of dots and lines from two templates and spreads one progress value over their
 * fills. Setting MaxProgress adds elements where they are lacking, puts them in order and then
 * fills them again, while setting the progress only clamps and refills. The lists do not shrink
 * when the maximum falls, so a later rise uses the same elements again.
 */
namespace Varnok.Ironvale;

/// <summary>A bar with a dot at each whole number from zero to <see cref="MaxProgress"/>.</summary>
public interface ITimelineProgressBar : IView
{
    int MaxProgress { get; set; }
    float Progress { get; }

    void SetupProgress(float progress);
    void SetupProgressImmediately(float progress);
}

public sealed class TimelineProgressBarSettings : Asset
{
    [Authored] public TimelineProgressBarElement DotTemplate = null!;
    [Authored] public TimelineProgressBarElement LineTemplate = null!;
}

/// <summary>Dots joined by lines, filled as one stroke. It never animates by itself.</summary>
public sealed class TimelineProgressBar : View, ITimelineProgressBar
{
    [Authored] internal TimelineProgressBarSettings S = null!;
    [Authored] internal RectTransform contentRoot = null!;

    private readonly List<TimelineProgressBarElement> _dotElements = [];
    private readonly List<TimelineProgressBarElement> _lineElements = [];
    private int _maxProgress = 1;

    public int MaxProgress
    {
        get => _maxProgress;
        set
        {
            // There is one dot more than there are lines: a maximum of 3 gives 4 dots and 3 lines,
            // and 0 leaves a single dot.
            _maxProgress = Math.Max(value, 0);
            Keep(_dotElements, S.DotTemplate, _maxProgress + 1);
            Keep(_lineElements, S.LineTemplate, _maxProgress);
            for (var i = 0; i < _maxProgress; i++)
            {
                _dotElements[i].Rect.SetAsLastSibling();
                _lineElements[i].Rect.SetAsLastSibling();
            }

            _dotElements[_maxProgress].Rect.SetAsLastSibling();
            // Brings the old progress within the new maximum and gives new elements their fill.
            SetupProgressImmediately(Progress);
        }
    }

    public float Progress { get; private set; }

    public void SetupProgress(float progress) => SetupProgressImmediately(progress);

    public void SetupProgressImmediately(float progress)
    {
        Progress = Math.Clamp(progress, 0, MaxProgress);
        var (dot, line) = (S.DotTemplate.Rect.Size.X, S.LineTemplate.Rect.Size.X);
        for (var i = 0; i < _dotElements.Count; i++)
            _dotElements[i].Progress = dot == 0 ? 0 : (dot + line * (Progress - i)) / dot;
        for (var i = 0; i < _lineElements.Count; i++)
            _lineElements[i].Progress = line == 0 ? 0 : (dot / 2 + line * (Progress - i)) / line;
    }

    private void Keep(List<TimelineProgressBarElement> elements, TimelineProgressBarElement template, int count)
    {
        while (elements.Count < count)
            elements.Add(template.InstantiateAndInit(contentRoot));
        elements.ShowFirst(count);
    }
}
