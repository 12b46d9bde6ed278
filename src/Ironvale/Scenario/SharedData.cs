using System.Diagnostics.CodeAnalysis;

namespace Varnok.Ironvale;

/// <summary>What the whole game reads during one run: the advert providers and the debug menu's two rule switches.</summary>
public static class SharedData
{
    /// <summary>The placement named in every advert request.</summary>
    public const string AdsPlacement = "unknown";

    /// <summary>Setting no provider leaves one that refuses every request.</summary>
    [AllowNull]
    public static IAds Interstitial
    {
        get => Current.Interstitial ?? NoneAds.Instance;
        set => Current.Interstitial = value;
    }

    /// <inheritdoc cref="Interstitial"/>
    [AllowNull]
    public static IAds Rewarded
    {
        get => Current.Rewarded ?? NoneAds.Instance;
        set => Current.Rewarded = value;
    }

    public static bool IsUnlimitedCash
    {
        get => Current.IsUnlimitedCash;
        set => Current.IsUnlimitedCash = value;
    }

    public static bool IsDebugBattleSpeed
    {
        get => Current.IsDebugBattleSpeed;
        set => Current.IsDebugBattleSpeed = value;
    }

    private static Values Current => World.Current.Shared<Values>();

    private sealed class Values
    {
        public IAds? Interstitial;
        public IAds? Rewarded;
        public bool IsUnlimitedCash;
        public bool IsDebugBattleSpeed;
    }
}
