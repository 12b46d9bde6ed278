/*
 * Shows one epoch as a tile whose identity and state are set apart from each other. Setup stores
 * the data and lets the preset's entry for that id fill the icon and the name, while the state
 * methods switch two groups of scene objects. Neither half touches the other, so a tile that is
 * given another epoch keeps its old state until that is set as well.
 */
namespace Varnok.Ironvale;

/// <summary>Which epoch a tile stands for.</summary>
public readonly record struct TimelineEpochViewData(int ID);

public enum TimelineEpochViewState
{
    None,
    Opened,
    Locked,
}

/// <summary>One epoch's tile on the timeline.</summary>
public interface ITimelineEpochView : IView
{
    TimelineEpochViewData Data { get; }
    TimelineEpochViewState State { get; }

    void Setup(TimelineEpochViewData data);
    void SetupState(TimelineEpochViewState state);
    void SetupStateImmediately(TimelineEpochViewState state);
}

/// <summary>An epoch's emblem and name, either opened or locked.</summary>
public sealed class TimelineEpochView : View, ITimelineEpochView
{
    [Authored] internal EpochUIPreset epochPreset = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Label nameText = null!;
    [Authored] internal SceneObject[] openedObjects = [];
    [Authored] internal SceneObject[] lockedObjects = [];

    public TimelineEpochViewData Data { get; private set; }
    public TimelineEpochViewState State { get; private set; }

    public void Setup(TimelineEpochViewData data)
    {
        Data = data;
        epochPreset.GetInfo(data.ID).ShowOn(icon, nameText);
    }

    /// <summary>
    /// There is no transition to play, so this takes effect at once.
    /// </summary>
    public void SetupState(TimelineEpochViewState state) => SetupStateImmediately(state);

    public void SetupStateImmediately(TimelineEpochViewState state)
    {
        State = state;
        // Each group is tested against its own state, so None turns both off and does not fall
        // back to the locked look.
        openedObjects.SetAllActive(state == TimelineEpochViewState.Opened);
        lockedObjects.SetAllActive(state == TimelineEpochViewState.Locked);
    }
}
