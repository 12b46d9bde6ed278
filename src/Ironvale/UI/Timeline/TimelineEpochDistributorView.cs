/*
 * Supplies epoch tiles to the base class by cloning the template of a settings asset under the
 * given root and initialising the clone before it is returned.
 */
namespace Varnok.Ironvale;

public sealed class TimelineEpochDistributorSettings : Asset
{
    [Authored] public TimelineEpochView Template = null!;
}

/// <summary>Keeps a number of epoch tiles.</summary>
public sealed class TimelineEpochDistributorView : ViewDistributorBase<ITimelineEpochView>
{
    [Authored] internal TimelineEpochDistributorSettings S = null!;

    protected override ITimelineEpochView InstantiateView(RectTransform root) => S.Template.InstantiateAndInit(root);
}
