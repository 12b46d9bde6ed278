/*
 * Answers the advert-button calls without doing anything: one shared instance is returned from
 * each setup call, so that a chain runs through unchanged, and handlers added to the two advert
 * events are dropped and never called.
 */
namespace Varnok.UI;

/// <summary>An advert button that is not there.</summary>
public sealed class NoneAdsButtonView : NoneClickableView, IAdsButtonView
{
    private static readonly NoneAdsButtonView _instance = new();

    public event Action OnAdsLoaded { add { } remove { } }

    public event Action OnAdsUnloaded { add { } remove { } }

    public static new NoneAdsButtonView Get() => _instance;

    public IAdsButtonView SetupAds(IAds ads) => this;

    public IAdsButtonView SetupAdsPlacement(string placement) => this;

    public IAdsButtonView StartCheckAds() => this;

    public IAdsButtonView StopCheckAds() => this;

    public IAdsButtonView StartAttendIfAdsReady() => this;

    public IAdsButtonView StopAttendIfAdsReady() => this;
}
