/*
 * Checks how publisher keys and texts are looked up in a registered settings asset, and what
 * stands in when the asset or an entry is missing.
 */
namespace Varnok.ToolKit.Tests;

public sealed class PublisherSettingsTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_key_is_its_prefix_and_postfix_and_falls_back_to_the_first_postfix_or_unknown()
    {
        NamedAssets.Register(new PlovexSettings
        {
            AssetName = "plovex_settings",
            rewardedKeys = [new() { id = 4, key = "double" }, new() { id = 1, key = "speed" }],
            localizationFallback = [new() { key = "play", fallbackValue = "Play" }],
        });

        // Ids are matched by value, not by position: 1 finds the second entry, while 9 finds none
        // and takes the first listed, "double". Lists left unset give "unknown".
        Assert.Equal<string>(
            ["ad_rewarded_speed", "ad_rewarded_double", "ad_interstitial_unknown", "event_unknown"],
            [new RewardedKey(1), new RewardedKey(9), new InterstitialKey(1), new EventKey(1)]);
        Assert.Equal(["Play", "quit"], new[] { "play", "quit" }.Select(PlovexSettings.I.GetFallbackLocalizationString));
    }

    [Fact]
    public void Without_the_asset_the_defaults_stand_in_after_one_warning()
    {
        Assert.Equal(("Level 0", "Tutorial"), (PlovexSettings.I.GetLevelKey(0), PlovexSettings.I.GetFirstTutorialKey()));
        Assert.Single(_host.Log.Warnings);
    }
}
