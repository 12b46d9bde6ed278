/*
 * Joins a building's config with an unlock flag kept in Preferences under the config's ID. Config
 * must be set before the getters are used, since they read through it.
 */
namespace Varnok.Squad;

/// <summary>A building's stored unlock flag.</summary>
public sealed class BuildingModel
{
    public event Action<BuildingModel>? ON_CONFIG_CHANGE;

    public event Action? ON_BECKOME_UNLOCKED;

    [Authored] internal BuildingConfig _config = null!;

    public BuildingConfig Config
    {
        get => _config;
        set
        {
            if (value == _config)
                return;
            _config = value;
            ON_CONFIG_CHANGE?.Invoke(this);
        }
    }

    public BuildingConfig GetConfig() => Config;

    public string GetID() => Config.ID;

    public int GetSpriteID() => Config.spriteID;

    public string GetLocalizationKey() => Config.localizationKey;

    public int GetDefaultStatus() => Config.availableByDefault ? 1 : 0;

    /// <summary>
    /// A stored value wins over the config's default, which counts only while nothing is stored
    /// under the ID.
    /// </summary>
    public bool GetIsAvailable() => Preferences.GetInt(GetID(), GetDefaultStatus()) == 1;

    public void SetBeckomeUnlocked()
    {
        // Stored before the event, so a handler that asks GetIsAvailable already gets true.
        Preferences.SetInt(GetID(), 1);
        ON_BECKOME_UNLOCKED?.Invoke();
    }
}
