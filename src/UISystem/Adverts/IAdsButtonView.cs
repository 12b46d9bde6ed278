namespace Varnok.UI;

public enum AdsType
{
    None,
    Interstitial,
    Rewarded,
}

/// <summary>A button that offers an advert and follows whether one is ready. It is set up in a chain.</summary>
public interface IAdsButtonView : IClickableView
{
    event Action OnAdsLoaded;

    event Action OnAdsUnloaded;

    IAdsButtonView SetupAds(IAds ads);

    IAdsButtonView SetupAdsPlacement(string placement);

    /// <summary>Starts asking the provider, the first time inside this call. Clicks fail while no advert is ready.</summary>
    IAdsButtonView StartCheckAds();

    /// <summary>Stops asking and lets clicks succeed again; the look stays as it is.</summary>
    IAdsButtonView StopCheckAds();

    /// <summary>Blinks whenever an advert is ready.</summary>
    IAdsButtonView StartAttendIfAdsReady();

    IAdsButtonView StopAttendIfAdsReady();
}
