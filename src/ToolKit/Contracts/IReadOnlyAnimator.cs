namespace Varnok.ToolKit;

/// <summary>Something whose animation may be running.</summary>
public interface IReadOnlyAnimator
{
    bool IsPlaying { get; }
}
