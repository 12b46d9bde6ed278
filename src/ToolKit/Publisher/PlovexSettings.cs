/*
 * Builds publisher names from a prefix and the postfix that a list holds for an id. The shared
 * instance comes from the nested Loaded class, which loads the asset, or makes default settings,
 * and then fills the fallback dictionary. The getters read the authored fields directly, but
 * fallback texts come from that dictionary, so rows added to the list after loading do not show up
 * there.
 */
namespace Varnok.ToolKit;

/// <summary>The names that the publisher's tools use for advert placements, events and currencies.</summary>
public sealed class PlovexSettings : Asset
{
    internal const string ResourceName = "plovex_settings";

    [Authored] internal List<KeyContainer> rewardedKeys = [];
    [Authored] internal List<KeyContainer> interstitialKeys = [];
    [Authored] internal List<KeyContainer> eventKeys = [];
    [Authored] internal List<KeyContainer> softCurrencyKeys = [];
    [Authored] internal List<LocalizationKeyContainer> localizationFallback = [];
    [Authored] internal string rewardedPrefix = "ad_rewarded_";
    [Authored] internal string interstitialPrefix = "ad_interstitial_";
    [Authored] internal string eventPrefix = "event_";
    [Authored] internal string softCurrencyPrefix = "soft_";
    [Authored] internal string firstTutorialKey = "Tutorial";
    [Authored] internal string levelKey = "Level";

    /// <summary>Built from <see cref="localizationFallback"/> as the asset is loaded; of two rows with one key the first counts.</summary>
    private readonly Dictionary<string, string> _localizationFallback = [];

    /// <summary>Loaded on first use. When the asset is missing, the defaults stand in after a warning.</summary>
    public static PlovexSettings I => World.Current.Shared<Loaded>().Instance;

    /// <summary>
    /// With the default prefix, a row whose key is "revive" gives "ad_rewarded_revive".
    /// </summary>
    public string GetRewardedKey(int id) => rewardedPrefix + FindPostfix(rewardedKeys, id);

    public string GetInterstitialKey(int id) => interstitialPrefix + FindPostfix(interstitialKeys, id);

    public string GetEventKey(int id) => eventPrefix + FindPostfix(eventKeys, id);

    public string GetSoftCurrencyKey(int id) => softCurrencyPrefix + FindPostfix(softCurrencyKeys, id);

    public string GetFirstTutorialKey() => firstTutorialKey;

    /// <summary>
    /// Joined with a space, so level 3 gives "Level 3" by default.
    /// </summary>
    public string GetLevelKey(int nLevel) => $"{levelKey} {nLevel}";

    /// <summary>
    /// A key without a row comes back unchanged.
    /// </summary>
    public string GetFallbackLocalizationString(string key) => _localizationFallback.GetValueOrDefault(key, key);

    /// <summary>
    /// Hands out the settings' own list, so a caller that edits it changes later lookups.
    /// </summary>
    public List<KeyContainer> GetRewardedKeys() => rewardedKeys;

    public List<KeyContainer> GetInterstitialKeys() => interstitialKeys;

    public List<KeyContainer> GetEventKeys() => eventKeys;

    public List<KeyContainer> GetSoftCurrencyKeys() => softCurrencyKeys;

    internal void AddRewardedKey() => AddKey(rewardedKeys);

    internal void AddInterstitialKey() => AddKey(interstitialKeys);

    internal void AddEventKey() => AddKey(eventKeys);

    internal void AddSoftCurrencyKey() => AddKey(softCurrencyKeys);

    /// <summary>
    /// The id is sought within the given list, so the same id may stand for another key in another
    /// list.
    /// </summary>
    private static void AddKey(List<KeyContainer> list) => list.Add(new KeyContainer { id = list.FindNewId(IDHelper.Default) });

    /// <summary>
    /// An id that finds no row takes the first row's key, and "unknown" serves an empty list: with
    /// rows 1 "a" and 2 "b", id 7 gives "a".
    /// </summary>
    private static string FindPostfix(List<KeyContainer> list, int id) =>
        (list.FindById(id) ?? list.FirstOrDefault())?.key ?? "unknown";

    /// <summary>The world's copy of the settings.</summary>
    private sealed class Loaded
    {
        /// <summary>
        /// Set once as Loaded is constructed, so later reads neither load nor fill again.
        /// </summary>
        public PlovexSettings Instance { get; } = Fill(NamedAssets.Load<PlovexSettings>(ResourceName) ?? StandIn());

        private static PlovexSettings Fill(PlovexSettings settings)
        {
            // TryAdd skips a repeated key, where Add would throw and stop the loading.
            foreach (var row in settings.localizationFallback)
                settings._localizationFallback.TryAdd(row.key, row.fallbackValue);
            return settings;
        }

        private static PlovexSettings StandIn()
        {
            Log.Warning($"The asset {ResourceName} is missing; its defaults are used.");
            // Its lists are empty, so a rewarded key, for one, reads "ad_rewarded_unknown"
            // whatever the id.
            return new PlovexSettings();
        }
    }
}
