/*
 * Holds one unit's health and announces its changes, and passes on the values of its config. Each
 * accepted write to Health raises ON_HEALTH_CHANGE, and the one that brings it to 0 or less also
 * raises ON_DIED. Config must be set before the getters that read through it are used.
 */
namespace Varnok.Squad;

/// <summary>One unit's kind and health.</summary>
public sealed class UnitModel
{
    public event Action? ON_HEALTH_CHANGE;

    public event Action? ON_DIED;

    private bool _isDead;
    private UnitConfig _config = null!;
    private float _health;

    public UnitConfig Config { get => _config; set => _config = value; }

    /// <summary>Never clamped. At 0 or less the unit dies, and later writes are ignored.</summary>
    public float Health
    {
        get => _health;
        set
        {
            if (_isDead)
                return;

            _health = value;
            ON_HEALTH_CHANGE?.Invoke();
            // A health handler may itself write a fatal value; testing _isDead again keeps ON_DIED
            // from being raised twice.
            if (_health > 0 || _isDead)
                return;

            // Set before the event, so that its handlers already find the unit dead.
            _isDead = true;
            Log.Message($"UnitModel. {GetID} is Dead.");
            ON_DIED?.Invoke();
        }
    }

    public bool GetIsDead => _isDead;

    public bool GetIsAvailable => Config.isAvailableByDefault || Preferences.GetInt(GetID) == 1;

    public string GetID => Config.ID;
    public int GetPrice => Config.price;
    public Sprite? GetIcon => Config.icon;
    public WeaponConfig? GetWeaponConfig => Config.weaponConfig;
    public float GetDiedDelay => Config.diedDelay;
    public float GetHurtOffsetDistance => Config.hurtOffsetDistance;
    public float GetHurtOffsetTime => Config.hurtOffsetTime;
    public int GetSpriteID => Config.spriteID;
    public string GetLocalizationKey => Config.localizationKey;
    public float GetSpeed => Config.speed;
    public float GetNominalHealth => Config.health;
    public int GetReward => Config.reward;
}
