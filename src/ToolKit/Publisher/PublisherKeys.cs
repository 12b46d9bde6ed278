namespace Varnok.ToolKit;

/// <summary>The id of a rewarded advert placement, which converts to its full name.</summary>
public readonly struct RewardedKey(int key)
{
    [RewardedDropdown] private readonly int _key = key;

    public static implicit operator string(RewardedKey value) => PlovexSettings.I.GetRewardedKey(value._key);
}

/// <summary>The id of an interstitial advert placement, which converts to its full name.</summary>
public readonly struct InterstitialKey(int key)
{
    [InterstitialDropdown] private readonly int _key = key;

    public static implicit operator string(InterstitialKey value) => PlovexSettings.I.GetInterstitialKey(value._key);
}

/// <summary>The id of an event, which converts to its full name.</summary>
public readonly struct EventKey(int key)
{
    [PlovexEventDropdown] private readonly int _key = key;

    public static implicit operator string(EventKey value) => PlovexSettings.I.GetEventKey(value._key);
}
